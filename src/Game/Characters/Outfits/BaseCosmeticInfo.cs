namespace Corvale.Game.Characters;

/// <summary>One outfit piece, with its items by gender.</summary>
public abstract class BaseCosmeticInfo : Asset
{
    public ItemData[] _mainCosmetic = [];
    private string _id = "";

    /// <summary>The id under which saves know the piece, such as "upper.home_kit".</summary>
    public string ID
    {
        get
        {
            if (_id.Length == 0)
                OnValidate();
            return _id;
        }
    }

    public abstract string TypeID { get; }

    /// <summary>Derives the id from the piece's kind and name.</summary>
    public virtual void OnValidate() =>
        _id = $"{TypeID}.{Name.Replace(' ', '_').Replace("#", "").Replace("-", "")}".ToLowerInvariant();

    public ItemData? GetMainItemByGender(GenderType gender) => ItemFor(gender, _mainCosmetic);

    protected static ItemData? ItemFor(GenderType gender, ItemData[] items) =>
        Array.Find(items, item => item.Gender == gender) ?? items.FirstOrDefault();
}
