namespace Corvale.Content.Stars;

/// <summary>The cuts that the club's barber knows.</summary>
public enum HairStyle
{
    Quiff,
    Tousled,
    Ponytail,
    Spikes,
    Puffs,
    FlatTop,
    Bob,
    Braids,
}

/// <summary>A head of hair. The accent is the colour of its bands and beads.</summary>
public sealed record HairLook(HairStyle Style, Color Color, Color Accent, bool Beard = false);
