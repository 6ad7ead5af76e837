namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Looks trick cards up by the kind of their command.</summary>
public static class TrickDeckFunctions
{
    private static readonly string[] trickTypes = ["Juggles", "Swipes", "Stalls"];

    /// <summary>The cards of the given kinds, in that order; of every kind when none is given.</summary>
    public static List<TrickCard> GetAllTricks(params string[]? selectedTypes) =>
        [
            .. (selectedTypes is { Length: > 0 } ? selectedTypes : trickTypes).SelectMany(type =>
                Resources.LoadAll<TrickCard>("Tricks/" + type.Trim())
            ),
        ];

    public static TrickCard? GetTrick(string trick) => GetAllTricks().Find(card => card.Name == trick);
}
