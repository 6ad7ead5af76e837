/*
 * Shows one machine card as a shop row and keeps the counts and prices it was last given.
 * SetupElement runs first and fills in what stays fixed for the card, then UpdateFields and
 * UpdatePrices bring in the changing numbers, in that order, because the buttons are judged by
 * both. The row decides nothing about buying: it exposes its buttons, and EquipmentControllerUI
 * listens to them. A language change rewrites the title and description from the remembered
 * attribute.
 */
namespace Corvale.Game.Camplex;

/// <summary>One kind of machine in the shop: what it trains, how many are owned, and its prices.</summary>
public sealed class EquipmentListItemUI : GameEventListener
{
    /// <summary>
    /// Used for the displayed bonus: 3 upgrades give 6.57, shown as "+ 7%", and 10 give 21.9, shown
    /// as "+ 22%".
    /// </summary>
    private const float BonusPercentPerUpgrade = 2.19f;

    public Node? _buyPanel;
    public Node? _upgradePanel;
    public Image? _iconField;
    public Image? _previewField;
    public Label? _skillNameField;
    public Label? _descriptionField;
    public Label? _equipmentValueField;
    public Label? _trainingTimeField;
    public required Button _buttonBuyEquipment;
    public required Button _buttonUpgradeEquipmentValue;
    public required Button _buttonUpgradeTrainingTime;
    public LocalizedAttributeDataUI[] _localizedAttributes = [];

    private float _timesBought;
    private float _timesUpgraded;
    private int _buyPrice;
    private int _trainPrice;
    private Attributes _selectedAttribute;

    public Button ButtonBuyEquipment => _buttonBuyEquipment;
    public Button ButtonUpgradeEquipmentValue => _buttonUpgradeEquipmentValue;
    public Button ButtonUpgradeTrainingTime => _buttonUpgradeTrainingTime;

    public void SetupElement(EquipmentCard card, int buys, int upgrades)
    {
        if (card.icon is not null)
            _iconField?.Sprite = card.icon;
        if (card.previewImage is not null)
            _previewField?.Sprite = card.previewImage;
        SetText(_skillNameField, card._cardName);
        // Has to be set before UpdatedLocalization, which looks up its keys by this attribute and
        // then replaces the card name written above.
        _selectedAttribute = card.attributeType;
        UpdatedLocalization();
        UpdateFields(buys, upgrades);
    }

    public void UpdateFields(int buys, int upgrades)
    {
        (_timesBought, _timesUpgraded) = (buys, upgrades);
        // The two panels exclude each other: the first machine bought swaps the buy panel for the
        // upgrade panel.
        _buyPanel?.SetShown(buys <= 0);
        _upgradePanel?.SetShown(buys > 0);
        SetText(_equipmentValueField, $"{_timesBought}/{CamplexManager.MaxEquipmentCount}");
        SetText(_trainingTimeField, $"+ {MathF.Round(_timesUpgraded * BonusPercentPerUpgrade)}%");
    }

    public void UpdatePrices(int buyPrice, int upgradePrice)
    {
        (_buyPrice, _trainPrice) = (buyPrice, upgradePrice);
        SetupPriceFields();
        SetButtonsInteractivity();
    }

    public void SetupPriceFields()
    {
        ShowPrice(_buttonBuyEquipment, _buyPrice);
        ShowPrice(_buttonUpgradeEquipmentValue, _buyPrice);
        ShowPrice(_buttonUpgradeTrainingTime, _trainPrice);
    }

    public void SetButtonsInteractivity()
    {
        var canBuy = CoinsController.HasEnoughCoins(_buyPrice);
        _buttonBuyEquipment.Interactable = canBuy;
        // The comparison is strict, so the button goes dead as soon as the count reaches the
        // maximum, however many coins there are. Training below follows the same rule with its own
        // limit.
        _buttonUpgradeEquipmentValue.Interactable = canBuy && _timesBought < CamplexManager.MaxEquipmentCount;
        _buttonUpgradeTrainingTime.Interactable =
            CoinsController.HasEnoughCoins(_trainPrice) && _timesUpgraded < CamplexManager.MaxEquipmentTrainingUpgrades;
    }

    public void UpdatedLocalization()
    {
        // An attribute without an entry leaves the texts as they are, so the card name from
        // SetupElement stays visible.
        if (GetLocalizedAttributeData(_selectedAttribute) is not { } keys)
            return;
        SetText(_skillNameField, LocalizationManager.GetValue(keys.TitleKey));
        SetText(_descriptionField, LocalizationManager.GetValue(keys.DescriptionKey));
    }

    public LocalizedAttributeDataUI? GetLocalizedAttributeData(Attributes attribute) =>
        _localizedAttributes.FirstOrDefault(keys => keys.Attribute == attribute);

    /// <summary>
    /// Raises the row's own count alone; texts and buttons do not follow by themselves, and the
    /// next UpdateFields overwrites it.
    /// </summary>
    public void UIAddEquipment() => _timesBought++;

    public void UITrain() => _timesUpgraded++;

    protected override void AddListeners() => Hear<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);

    protected override void RemoveListeners() => StopHearing();

    private static void SetText(Label? field, string text) => field?.Text = text;

    /// <summary>
    /// Pads to at least three digits, so 5 reads "005" and 1250 stays "1250". Hidden labels are
    /// searched too, so that a button gets its price even while its label is not showing.
    /// </summary>
    private static void ShowPrice(Button button, int price) =>
        SetText(button.Node.FindBelow<Label>(includeHidden: true), price.ToString("000"));

    private void OnLanguageUpdated(LanguageEvents.LanguageUpdated e) => UpdatedLocalization();

    /// <summary>
    /// The description key comes before the title key; both are strings, so a swap would still
    /// compile.
    /// </summary>
    public sealed record LocalizedAttributeDataUI(Attributes Attribute, string DescriptionKey, string TitleKey);
}
