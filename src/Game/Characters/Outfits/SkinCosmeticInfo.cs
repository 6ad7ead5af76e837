namespace Corvale.Game.Characters;

/// <summary>A character's skin: the main items are the upper body, beside those of the legs and the head.</summary>
public sealed class SkinCosmeticInfo : BaseCosmeticInfo
{
    public ItemData[] _legsSkin = [];
    public ItemData[] _headSkin = [];

    public override string TypeID => "skin";

    public ItemData? GetLegsItemByGender(GenderType gender) => ItemFor(gender, _legsSkin);

    public ItemData? GetHeadItemByGender(GenderType gender) => ItemFor(gender, _headSkin);
}
