/*
 * Keeps one outfit piece and draws its icon for a given gender; SetCosmeticInfo stores the piece,
 * and UpdateIcon can then redraw it for another gender.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Shows one outfit piece in the avatar's list.</summary>
public sealed class CustomizeItemButton : Component
{
    public required Image _icon;
    private PurchasableCosmeticInfo? _cosmetic;

    public PurchasableCosmeticInfo? Cosmetic => _cosmetic;

    public void SetCosmeticInfo(PurchasableCosmeticInfo cosmetic, GenderType gender)
    {
        _cosmetic = cosmetic;
        UpdateIcon(gender);
    }

    /// <summary>
    /// With no piece, or no item for this gender, the sprite becomes null, so the icon of the
    /// former gender does not linger.
    /// </summary>
    public void UpdateIcon(GenderType gender) => _icon.Sprite = _cosmetic?.GetMainItemByGender(gender)?.Icon;
}
