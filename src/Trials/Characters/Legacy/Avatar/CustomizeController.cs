/*
 * Builds one button for each outfit piece that it loads, then filters and redraws those buttons.
 * OnCreated reads the avatar's ids from the subclass, copies the template for each piece and opens
 * the shirt category. After that a tab only shows or hides buttons, and a gender event only
 * changes their icons. The Current properties read the ids by position, so they work only once
 * OnCreated has stored them.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Lists the outfit pieces for an avatar by category, in the cut of its gender.</summary>
public abstract class CustomizeController : GameEventListener
{
    public const string CosmeticPrefix = ActorCosmeticProfileData.CosmeticPrefix;

    public required Button _shirtButton;
    public required Button _shortsButton;
    public required Button _socksButton;
    public required Button _shoesButton;
    public required Button _hatButton;
    public Button? _shadesButton;
    public required Template _itemTemplate;
    public required Node _customizeContent;
    public Button? _actionButton;
    public Label? _actionText;

    private readonly List<CustomizeItemButton> _customizeItems = [];
    private string[] currentCosmetics = [];

    /// <summary>
    /// The positions follow the order that GetCosmeticData has to keep. Nothing here reads the ids
    /// again after creation, so a gender event does not replace the array.
    /// </summary>
    public string CurrentGender => currentCosmetics[0];
    public string CurrentSkin => currentCosmetics[1];
    public string CurrentHeadAccessory => currentCosmetics[2];
    public string CurrentUpperBody => currentCosmetics[3];
    public string CurrentLowerBody => currentCosmetics[4];
    public string CurrentShoes => currentCosmetics[5];
    public string CurrentSocks => currentCosmetics[6];

    /// <summary>
    /// Each read builds new delegates. Those passed to StopListening still equal those passed to
    /// Listen, because they share the same target and method.
    /// </summary>
    private (Button? Tab, Action Open)[] Tabs =>
        [
            (_shirtButton, GoToShirtCategory),
            (_shortsButton, GoToShortsCategory),
            (_socksButton, GoToSocksCategory),
            (_shoesButton, GoToShoesCategory),
            (_hatButton, GoToHatCategory),
            (_shadesButton, GoToShadesCategory),
        ];

    public virtual void GoToShirtCategory() => EnableCategory(typeof(UpperBodyCosmeticInfo));

    public virtual void GoToShortsCategory() => EnableCategory(typeof(LowerBodyCosmeticInfo));

    public virtual void GoToSocksCategory() => EnableCategory(typeof(SocksCosmeticInfo));

    public virtual void GoToShoesCategory() => EnableCategory(typeof(ShoesCosmeticsInfo));

    public virtual void GoToHatCategory() => EnableCategory(typeof(HeadCosmeticInfo));

    /// <summary>No kind of piece is a pair of shades, so the list stays as it is.</summary>
    public virtual void GoToShadesCategory() { }

    /// <summary>The avatar's gender, then the ids of its skin, head, upper body, lower body, shoes and socks.</summary>
    protected abstract string[] GetCosmeticData();

    protected override void OnCreated()
    {
        currentCosmetics = GetCosmeticData();
        var gender = GetGender(CurrentGender);
        // Pieces of all categories get their buttons here, so switching tabs later needs no
        // loading or copying.
        foreach (var piece in Resources.LoadAll<PurchasableCosmeticInfo>(CosmeticPrefix))
        {
            var button = _itemTemplate.Copy(_customizeContent).Named(piece.Name).Get<CustomizeItemButton>();
            button.SetCosmeticInfo(piece, gender);
            _customizeItems.Add(button);
        }
        // Has to follow the loop, because EnableCategory reaches only buttons that are already in
        // _customizeItems.
        GoToShirtCategory();
    }

    protected override void AddListeners()
    {
        Hear<CosmeticEvents.ChangePlayerGenderEvent>(OnPlayerChangedGender);
        // The shades tab is optional, so a null button is passed over here and in RemoveListeners.
        foreach (var (tab, open) in Tabs)
            tab?.Clicked.Listen(open);
    }

    protected override void RemoveListeners()
    {
        StopHearing();
        foreach (var (tab, open) in Tabs)
            tab?.Clicked.StopListening(open);
    }

    protected virtual void OnPlayerChangedGender(CosmeticEvents.ChangePlayerGenderEvent change) =>
        UpdateItems(change.Gender);

    protected virtual void UpdateItems(string gender) =>
        _customizeItems.ForEach(item => item.UpdateIcon(GetGender(gender)));

    /// <summary>
    /// Compares exact types, so a piece whose class derives from the category's class stays hidden,
    /// and so does a button without a piece.
    /// </summary>
    protected virtual void EnableCategory(Type category) =>
        _customizeItems.ForEach(item => item.Node.SetShown(item.Cosmetic?.GetType() == category));

    /// <summary>
    /// Case counts, and a name that GenderType does not know throws. This applies to the first id
    /// from GetCosmeticData and to the gender in each event.
    /// </summary>
    private static GenderType GetGender(string name) => Enum.Parse<GenderType>(name);
}
