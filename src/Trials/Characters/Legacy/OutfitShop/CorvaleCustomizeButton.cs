/*
 * Presents one cosmetic of the shop and remembers whether the star owns it. SetCosmetic fills the
 * button in, and Unlock removes the padlock and price tag, either there or later when the item is
 * bought. A click changes nothing here: it publishes the item's ID on the bus, and the shop
 * controller answers by calling SetSelected.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>One item of the outfit shop, with its price until it is owned.</summary>
public sealed class CorvaleCustomizeButton : Component
{
    /// <summary>The currency of event points.</summary>
    public const string Currency = "SC";

    public required Sprite _notSelectedBG;
    public required Sprite _selectedBG;
    public required Image _background;
    public required Image _icon;
    public required Button _action;
    public required RequirementData _requirement;
    private bool _isUnlocked;
    private PurchasableCosmeticInfo? _cosmeticInfo;

    public bool IsUnlocked => _isUnlocked;
    public PurchasableCosmeticInfo? CosmeticInfo => _cosmeticInfo;
    public int Price => _cosmeticInfo?.GetCurrencyValue(Currency) ?? 0;

    public void SetCosmetic(PurchasableCosmeticInfo? item, StarSave star)
    {
        if (item is null)
            return;
        // Stored before the next lines because HaveItem and Price both read it; with no item they
        // give false and 0.
        _cosmeticInfo = item;
        _isUnlocked = item.UnlockedOnStart || HaveItem(star);
        _requirement.Text.Text = $"{Price:00}";
        // An item without a main item or icon keeps the sprite that the button already has.
        _icon.Sprite = item.GetMainItemByGender(GenderType.Any)?.Icon ?? _icon.Sprite;
        if (_isUnlocked)
            Unlock();
    }

    /// <summary>
    /// Looks through the owned IDs of all categories, not only the item's own; an empty save owns
    /// nothing.
    /// </summary>
    public bool HaveItem(StarSave star) =>
        _cosmeticInfo is { } item && !star.IsEmpty && star.ownedCosmetics.Values.Any(ids => ids.Contains(item.ID));

    public void Unlock()
    {
        _isUnlocked = true;
        _requirement.Locked.Hide();
        _requirement.Event.Hide();
    }

    public void SetSelected(bool selected) => _background.Sprite = selected ? _selectedBG : _notSelectedBG;

    public void SelectItem() => Bus.Publish(new CamplexEvents.SetCustomizeItemEvent(_cosmeticInfo?.ID ?? ""));

    protected override void OnCreated() => _action.Clicked.Listen(SelectItem);

    protected override void OnDestroyed() => _action.Clicked.StopListening(SelectItem);

    /// <summary>The padlock and the price tag of an item that is not owned.</summary>
    public sealed record RequirementData(Node Locked, Node Event, Image Icon, Label Text);
}
