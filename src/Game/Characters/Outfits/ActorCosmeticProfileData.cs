/*
 * Collects the pieces and the gender that make up one outfit, and resolves saved ids into those
 * pieces. SetData fills a static list of pieces on first use, and FindCosmeticData searches that
 * list, so lookups by id find nothing until some profile has called SetData. GetCosmetic goes to
 * the resources directly and does not need the list.
 */
namespace Corvale.Game.Characters;

/// <summary>The outfit of one character. A slot left empty is not dressed.</summary>
public sealed class ActorCosmeticProfileData
{
    public const string CosmeticPrefix = "Cosmetics";
    public const string SkinsPrefix = "Skins";
    public const string HeadsPrefix = "Heads";
    public const string UpperBodiesPrefix = "Upper Bodies";
    public const string ExtraUpperBodiesPrefix = "Extra Upper Bodies";
    public const string LowerBodiesPrefix = "Lower Bodies";
    public const string ShoesPrefix = "Shoes";
    public const string SocksPrefix = "Socks";

    private static BaseCosmeticInfo[] COSMETIC_INFOS = [];

    public GenderType Gender;
    public SkinCosmeticInfo? Skin;
    public HeadCosmeticInfo? Head;
    public UpperBodyCosmeticInfo? UpperBody;
    public ExtraUpperBodyCosmeticInfo? ExtraUpperBody;
    public LowerBodyCosmeticInfo? LowerBody;
    public ShoesCosmeticsInfo? Shoes;
    public SocksCosmeticInfo? Socks;
    public BallCosmeticInfo? Ball;

    public ActorCosmeticProfileData() { }

    /// <summary>
    /// Copies references only: both profiles share the same piece assets, but a slot can be changed
    /// in one without touching the other.
    /// </summary>
    public ActorCosmeticProfileData(ActorCosmeticProfileData other)
    {
        Gender = other.Gender;
        Skin = other.Skin;
        Head = other.Head;
        UpperBody = other.UpperBody;
        ExtraUpperBody = other.ExtraUpperBody;
        LowerBody = other.LowerBody;
        Shoes = other.Shoes;
        Socks = other.Socks;
        Ball = other.Ball;
    }

    public static BaseCosmeticInfo? FindCosmeticData(string id) => Array.Find(COSMETIC_INFOS, piece => piece.ID == id);

    /// <summary>
    /// Loads from the given path on every call and returns the first match of type T, or null.
    /// </summary>
    public static T? GetCosmetic<T>(string resourcesPath, string id)
        where T : BaseCosmeticInfo => Resources.LoadAll<T>(resourcesPath).FirstOrDefault(piece => piece.ID == id);

    /// <summary>Fills the slots from cosmetic ids. An id that names no piece of the slot's kind empties it.</summary>
    public void SetData(
        string gender,
        string skin,
        string head,
        string upperBody,
        string extraUpperBody,
        string lowerBody,
        string shoes,
        string socks
    )
    {
        // Shared by all profiles and loaded once. A load that finds nothing leaves the length at
        // 0, so the next call tries again.
        if (COSMETIC_INFOS.Length == 0)
            COSMETIC_INFOS = [.. Resources.LoadAll<BaseCosmeticInfo>(CosmeticPrefix)];

        // Enum.Parse is case-sensitive and throws on an unknown name, which happens before any
        // slot has changed.
        Gender = Enum.Parse<GenderType>(gender);
        // The cast checks the kind: "upper.home_kit" given as a skin finds a shirt, and the slot
        // becomes null. The ball has no id here and keeps its value.
        Skin = FindCosmeticData(skin) as SkinCosmeticInfo;
        Head = FindCosmeticData(head) as HeadCosmeticInfo;
        UpperBody = FindCosmeticData(upperBody) as UpperBodyCosmeticInfo;
        ExtraUpperBody = FindCosmeticData(extraUpperBody) as ExtraUpperBodyCosmeticInfo;
        LowerBody = FindCosmeticData(lowerBody) as LowerBodyCosmeticInfo;
        Shoes = FindCosmeticData(shoes) as ShoesCosmeticsInfo;
        Socks = FindCosmeticData(socks) as SocksCosmeticInfo;
    }
}
