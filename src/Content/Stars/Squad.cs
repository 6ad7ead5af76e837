/*
 * Reads the club's stars from one data file and turns each into the VellStar card that the game
 * loads from its "VellStars" resource folder. A star's key finds its outfit in the Wardrobe, and
 * from that outfit Portraits makes the card's three pictures. Register must have run before that
 * folder is asked for.
 */
namespace Corvale.Content.Stars;

/// <summary>The club's stars, as Data/Stars/stars.json describes them.</summary>
public sealed record Squad(StarModifiers Modifiers, KitLook ArchivedKit, Squad.Star[] Stars)
{
    /// <summary>
    /// The file is read on first use and the result kept, so later changes to it are not seen while
    /// the game runs.
    /// </summary>
    public static Squad Current => field ??= DataFile.Read<Squad>("Stars/stars.json");

    public static void Register()
    {
        Resources.RegisterFolder("VellStars", () => Current.Stars.Select(Card));
        Wardrobe.Register();
    }

    private static VellStar Card(Star star) => Card(star, Wardrobe.ProfileOf(star.Key));

    /// <summary>
    /// Name and ID both take the key, which also finds the outfit; the name for display goes only
    /// into _cardName.
    /// </summary>
    private static VellStar Card(Star star, ActorCosmeticProfileData outfit) =>
        new()
        {
            Name = star.Key,
            ID = star.Key,
            _cardName = star.Name,
            Gender = star.Look.Gender,
            info = new() { birthdate = star.Born, countryFlag = Flags.Of(star.Country) },
            activeIcon = Portraits.Face(outfit),
            disableIcon = Portraits.Shadowed(outfit),
            renderIcon = Portraits.HalfLength(outfit),
            status = Current.Modifiers,
            requirements =
            [
                new() { type = UnlockRequirements.RequirementType.Rank, value = star.Rank },
                new() { type = UnlockRequirements.RequirementType.UnlockedRooms, value = star.Rooms },
                new() { type = UnlockRequirements.RequirementType.TotalStarSkills, value = star.Skills },
            ],
        };

    /// <summary>One star. Rank, rooms and skills are what the player needs before hiring them.</summary>
    public sealed record Star(
        string Key,
        string Name,
        string Born,
        Country Country,
        int Rank,
        int Rooms,
        int Skills,
        StarLook Look
    );
}
