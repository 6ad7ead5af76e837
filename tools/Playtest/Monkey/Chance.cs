namespace Corvale.Playtest;

/// <summary>The monkey's ways of drawing lots. It never uses the game's dice, which would change the game.</summary>
internal static class Chance
{
    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;

    public static float Between(this Random chance, float least, float most) =>
        float.Lerp(least, most, chance.NextSingle());

    public static T Pick<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static Vector2 ScreenPoint(this Random chance) =>
        new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;
}
