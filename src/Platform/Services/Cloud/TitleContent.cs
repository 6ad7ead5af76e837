namespace Corvale.Platform.Services;

/// <summary>What a backend must know of the game that it serves: its title data, and what arcade hits are worth.</summary>
public sealed record TitleContent(IReadOnlyDictionary<string, string> Data, int NormalHitPoints, int SpecialHitPoints)
{
    /// <summary>What one arcade run can hold. Without them, any count of hits is taken.</summary>
    public ArcadeBounds? Arcade { get; init; }
}

/// <summary>The arcade's clock, in scaled seconds, and the least of it that each kind of hit uses up.</summary>
/// <param name="Seconds">The clock of a run.</param>
/// <param name="SecondsPerSpecial">What a special hit gives back to the clock.</param>
/// <param name="ShortestHit">The shortest window: after a perfect hit it runs on to its end.</param>
/// <param name="SoonestSpecial">The soonest after a window opens that a special hit can come.</param>
public sealed record ArcadeBounds(double Seconds, double SecondsPerSpecial, double ShortestHit, double SoonestSpecial)
{
    /// <summary>Whether one run can have these hits. The window open when the clock runs out may still score.</summary>
    public bool CanHold(long normalHits, long specialHits) =>
        normalHits >= 0
        && specialHits >= 0
        && normalHits * ShortestHit + specialHits * SoonestSpecial
            <= Seconds + specialHits * SecondsPerSpecial + ShortestHit;
}
