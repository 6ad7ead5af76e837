/*
 * Builds one button for each cosmetic found in the resources and lets the star select and buy what
 * they show. Selection travels over the bus: a button publishes its ID, and
 * OnItemCustomizationSetted finds that button again, marks it and decides whether the purchase
 * button appears. ResetItem uses the same event to go back to the worn item when the category
 * changes or the shop is quit. Ownership, points and worn items are read from _currentStar, which
 * must be loaded before the buttons are made.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>The outfit shop: the selected star browses items by category and buys them with event points.</summary>
public sealed class CorvaleCustomizeController : GameEventListener
{
    public const string StorePath = "StoreItems/Cosmetics/";

    public required Sprite _activeBG;
    public required Sprite _notActiveBG;
    public required Button _shirtButton;
    public required Button _shortButton;
    public required Button _socksButton;
    public required Button _ballButton;
    public required Template _itemTemplate;
    public required Node _content;
    public required Button _actionButton;
    public required Label _eventPoints;

    private readonly List<CorvaleCustomizeButton> _customizeButtons = [];
    private CorvaleCustomizeButton? _selectedButton;
    private StarSave _currentStar;
    private Type? _lastCategory;

    /// <summary>
    /// Built anew on each read, yet StopListening can match what Listen was given, since delegates
    /// for the same method and object compare equal.
    /// </summary>
    private (Button Button, Action Click)[] Bindings =>
        [
            (_shirtButton, GoToShirtCategory),
            (_shortButton, GoToShortCategory),
            (_socksButton, GoToSocksCategory),
            (_ballButton, GoToBallCategory),
            (_actionButton, PurchaseItem),
        ];

    private int Points => _currentStar.IsEmpty ? 0 : _currentStar.attributes.eventPoints;

    /// <summary>
    /// Having exactly the price is enough: 50 points buy an item of 50, 49 do not. An unlocked item
    /// is refused, so it is not paid for twice.
    /// </summary>
    private bool CanPurchase =>
        !_currentStar.IsEmpty && _selectedButton is { IsUnlocked: false } && Points >= GetPurchasableValue();

    /// <summary>
    /// The folder name is joined on without a separator, which is why StorePath ends in a slash.
    /// </summary>
    public static List<PurchasableCosmeticInfo> LoadAllCosmetics(string resourcePath) =>
        [
            .. StarSave.OutfitFolders.SelectMany(folder =>
                Resources.LoadAll<PurchasableCosmeticInfo>(resourcePath + folder)
            ),
        ];

    public static bool IsEquipped(PurchasableCosmeticInfo? item, StarSave star) =>
        item is not null && !star.IsEmpty && star.equippedCosmetics.ContainsValue(item.ID);

    public CorvaleCustomizeButton? GetCustomizeButton(string itemId) =>
        _customizeButtons.Find(button => button.CosmeticInfo?.ID == itemId);

    public int GetPurchasableValue() => _selectedButton?.Price ?? 0;

    public void GoToShirtCategory() => GoTo<UpperBodyCosmeticInfo>(_shirtButton);

    public void GoToShortCategory() => GoTo<LowerBodyCosmeticInfo>(_shortButton);

    public void GoToSocksCategory() => GoTo<SocksCosmeticInfo>(_socksButton);

    public void GoToBallCategory() => GoTo<BallCosmeticInfo>(_ballButton);

    public void PurchaseItem()
    {
        if (!CanPurchase || _selectedButton?.CosmeticInfo is not { } item)
            return;

        // The new item and the lowered points both have to be in place before Save, so that they
        // go into the same save. With 120 points and a price of 50, the label then reads "70".
        _currentStar.AddCosmetic(item.TypeID, item.ID);
        _selectedButton.Unlock();
        _actionButton.Node.Hide();
        _currentStar.attributes.eventPoints -= GetPurchasableValue();
        _eventPoints.Text = $"{Points:00}";
        CamplexSaveManager.Save();
    }

    /// <summary>Takes the selection back from an item that was only looked at to the one that the star wears.</summary>
    public void ResetItem()
    {
        // Acts only on a locked selection; an owned item stays selected. If nothing is worn in
        // that category, nothing is published and the locked item stays selected too.
        if (
            _selectedButton is { IsUnlocked: false, CosmeticInfo: { } item }
            && !_currentStar.IsEmpty
            && _currentStar.equippedCosmetics.TryGetValue(item.TypeID, out var worn)
        )
            Bus.Publish(new CamplexEvents.SetCustomizeItemEvent(worn));
    }

    protected override void OnCreated()
    {
        _currentStar = CamplexSaveManager.StoredData.GetStarSave();
        _eventPoints.Text = $"{Points:000}";
        foreach (var (button, click) in Bindings)
            button.Clicked.Listen(click);
        CreateAllCosmetics();
        // Needs the buttons to exist, since a category is shown by switching their nodes on and
        // off.
        GoToShirtCategory();
        _actionButton.Node.Hide();
    }

    protected override void OnDestroyed()
    {
        foreach (var (button, click) in Bindings)
            button.Clicked.StopListening(click);
    }

    protected override void AddListeners()
    {
        Hear<CamplexEvents.SetCustomizeItemEvent>(OnItemCustomizationSetted);
        Hear<CamplexEvents.CustomizeQuitEvent>(OnCustomizationQuitted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void CreateAllCosmetics()
    {
        foreach (var item in LoadAllCosmetics(StorePath))
        {
            var button = _itemTemplate.Copy(_content).Named(item.Name).Get<CorvaleCustomizeButton>();
            button.SetCosmetic(item, _currentStar);
            button.SetSelected(IsEquipped(item, _currentStar));
            _customizeButtons.Add(button);
        }
    }

    private void OnItemCustomizationSetted(CamplexEvents.SetCustomizeItemEvent selection)
    {
        // An ID without a button clears the selection but leaves the marks as they were;
        // PurchaseItem then does nothing.
        _selectedButton = GetCustomizeButton(selection.Item);
        if (_selectedButton is null)
            return;
        _customizeButtons.ForEach(button => button.SetSelected(button == _selectedButton));
        _actionButton.Interactable = CanPurchase;
        _actionButton.Node.SetShown(CanPurchase);
    }

    private void OnCustomizationQuitted(CamplexEvents.CustomizeQuitEvent _) => ResetItem();

    private void GoTo<TCategory>(Button tab)
    {
        EnableCategory(typeof(TCategory));
        SetActiveButton(tab);
    }

    private void EnableCategory(Type category)
    {
        // _lastCategory starts as null, so the first call goes through.
        if (category == _lastCategory)
            return;
        // Gives up a locked item picked in the category being left, before its button is hidden.
        ResetItem();
        foreach (var button in _customizeButtons)
        {
            // The exact type is compared, so an item of a derived class would not appear under its
            // parent's tab.
            button.Node.SetShown(button.CosmeticInfo?.GetType() == category);
            button.SetSelected(IsEquipped(button.CosmeticInfo, _currentStar));
        }
        _lastCategory = category;
    }

    private void SetActiveButton(Button active)
    {
        foreach (var tab in (ReadOnlySpan<Button>)[_shirtButton, _shortButton, _socksButton, _ballButton])
            tab.Node.Get<Image>().Sprite = tab == active ? _activeBG : _notActiveBG;
    }
}
