using Newtonsoft.Json;

namespace Corvale.Game.Camplex;

/// <summary>
/// An owned star. It is a value: a changed copy is written back with <see cref="CamplexSave.UpdateStar" />, but all
/// copies share the attributes and the outfit maps. Lookups that find no star give the empty record.
/// </summary>
public struct StarSave
{
    /// <summary>The shelves of the outfit shop, in the order in which they are read.</summary>
    public static readonly IReadOnlyList<string> OutfitFolders = ["Ball", "Socks", "Foot", "Lower", "Upper"];

    public string starKey;
    public Vector3 latePosition;
    public float lateRoll;
    public StarAttributes attributes;
    public StarsState CurrentState;
    public Dictionary<string, string> equippedCosmetics = [];
    public Dictionary<string, List<string>> ownedCosmetics = [];

    [JsonIgnore]
    public ActorPresetInfo? defaultCosmetics;

    public StarSave(string starKey, ActorPresetInfo? defaultCosmetics = null)
    {
        this.starKey = starKey;
        this.defaultCosmetics = defaultCosmetics;
        attributes = new StarAttributes();
    }

    public StarSave(
        string starKey,
        StarAttributes attributes,
        List<string>? tricks,
        List<string>? cosmetics,
        Vector3 position,
        float roll
    )
    {
        this.starKey = starKey;
        this.attributes = attributes;
        latePosition = position;
        lateRoll = roll;
    }

    [JsonIgnore]
    public readonly bool IsEmpty => string.IsNullOrEmpty(starKey);

    /// <summary>The star's catalogue card, if there is one.</summary>
    [JsonIgnore]
    public readonly VellStar? BaseData => VellStar.GetStarCard(starKey);

    /// <summary>The catalogue card, for callers that cannot do without it.</summary>
    [JsonIgnore]
    public readonly VellStar Card =>
        BaseData ?? throw new InvalidOperationException($"The catalogue has no star \"{starKey}\".");

    [JsonIgnore]
    public readonly int MaxEnergy =>
        Card.status.energyStart + attributes.resistance.CurrentLevel * Card.status.energyUpgrade;

    [JsonIgnore]
    public readonly int FanBonusPercentage =>
        Card.status.fansStart + attributes.charisma.CurrentLevel * Card.status.extraFanPercentage;

    [JsonIgnore]
    public readonly float StallDurationDecrementPercent =>
        Card.status.stallTimeDiscountStart + Card.status.stallTimeDiscountPercentage * attributes.style.CurrentLevel;

    [JsonIgnore]
    public readonly float SwipeDurationIncrementPercent =>
        Card.status.swipeDurationStart + Card.status.swipeDurationPercentage * attributes.style.CurrentLevel;

    /// <summary>The outfit items that every star may wear from the start.</summary>
    public static List<PurchasableCosmeticInfo> UnlockedCosmetics() =>
        OutfitFolders
            .SelectMany(folder => Resources.LoadAll<PurchasableCosmeticInfo>("StoreItems/Cosmetics/" + folder))
            .Where(item => item._unlockedOnStart)
            .ToList();

    public readonly StarUpgradeableAttribute? GetAttribute(Attributes attribute) =>
        attribute switch
        {
            Attributes.Resistance => attributes.resistance,
            Attributes.Charisma => attributes.charisma,
            Attributes.Style => attributes.style,
            Attributes.Control => attributes.control,
            _ => null,
        };

    /// <summary>The level of an attribute; 0 for the empty record.</summary>
    public readonly int LevelOf(Attributes attribute) => IsEmpty ? 0 : GetAttribute(attribute)?.CurrentLevel ?? 0;

    public readonly int FansfromScore(int score) => (int)MathF.Floor((FanBonusPercentage / 100f + 1) * score);

    /// <summary>Owns the item and puts it on.</summary>
    public readonly void AddCosmetic(string category, string itemId)
    {
        Own(category, itemId);
        equippedCosmetics[category] = itemId;
    }

    /// <summary>Owns the start items, and puts on the default outfit when the record has one.</summary>
    public readonly void UnlockStartCosmetics()
    {
        foreach (var item in UnlockedCosmetics())
            Own(CategoryOf(item.ID), item.ID);

        if (defaultCosmetics?.Profile is not { } preset)
            return;
        BaseCosmeticInfo?[] outfit = [preset.UpperBody, preset.LowerBody, preset.Socks, preset.Shoes, preset.Ball];
        foreach (var item in outfit.OfType<BaseCosmeticInfo>())
            equippedCosmetics[CategoryOf(item.ID)] = item.ID;
    }

    private static string CategoryOf(string itemId) => itemId.Split('.')[0];

    private readonly void Own(string category, string itemId)
    {
        ownedCosmetics.TryAdd(category, []);
        ownedCosmetics[category].Add(itemId);
    }
}
