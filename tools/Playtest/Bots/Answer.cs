namespace Corvale.Playtest;

/// <summary>How a <see cref="MatchBot"/> answers one command.</summary>
public enum Answer
{
    /// <summary>A tap early in the perfect zone, a clean swipe, a steady stall.</summary>
    Perfect,

    /// <summary>A tap in the special zone while there is one; otherwise as perfect.</summary>
    Special,

    /// <summary>A tap before the perfect zone, a swipe from the wrong end, a stall pushed the wrong way.</summary>
    Early,

    /// <summary>A tap or swipe at the last moment, which may or may not be in time; a stall let go of too soon.</summary>
    Late,

    None,
}
