namespace Corvale.Content.Motion;

/// <summary>Every trick that a star can play, by name.</summary>
public static class TrickMoves
{
    public static IReadOnlyList<TrickMove> All { get; } = [.. PlainMoves.All(), .. SpecialMoves.All()];

    public static TrickMove Get(string name) =>
        All.FirstOrDefault(move => move.Name == name)
        ?? throw new ArgumentException($"There is no move named '{name}'.");
}
