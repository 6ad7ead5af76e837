// The one place that draws from Random; everything else draws from the dice.
#pragma warning disable RS0030

namespace Corvale.Platform.Assets;

/// <summary>A source of chance. There are two, so that a sparkle more or less never changes how a match goes.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public static Dice Rules { get; private set; } = new(0);

    public static Dice Decoration { get; private set; } = new(1);

    public static void Seed(int seed) => (Rules, Decoration) = (new(seed), new(seed ^ 0x5EED));

    /// <summary>From 0 up to 1.</summary>
    public float Fraction() => _random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="end"/>; <paramref name="min"/> if that leaves nothing.</summary>
    public int Range(int min, int end) => end <= min ? min : _random.Next(min, end);

    public float Range(float min, float max) => min + (max - min) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
