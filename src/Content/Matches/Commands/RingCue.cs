using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>Spells out what the ring's colours say: a bead for now, a star where the special begins, a word when to tap.</summary>
public sealed class RingCue : Component
{
    private const float FullTurn = 360;
    private const float HaloAlpha = 0.4f;

    public required CorvaleTapFeedbackController Ring { get; init; }
    public required float Radius { get; init; }
    public required Node Bead { get; init; }
    public required Node Star { get; init; }
    public required Label Word { get; init; }

    protected override void OnLateFrame()
    {
        float now = Ring._timeArea.Fill * FullTurn;
        var (from, to) = Ring._specialArea.Arc;
        bool offersSpecial = Ring._specialArea.Node.IsShown;
        bool inSpecial = offersSpecial && from <= now && now <= to;
        var color = inSpecial ? Palette.Special : Palette.Perfect;

        Place(Bead, now);
        Place(Star, Math.Min(now, to));
        Bead.SetShown(!inSpecial);
        Ring._perfectEffect.Color = color.WithAlpha(offersSpecial && !inSpecial ? 0 : HaloAlpha);
        Word.Color = color.Lighter(0.2f);
        Word.Node.SetShown(offersSpecial ? inSpecial : Ring._perfectEffect.Node.IsShown);
    }

    private void Place(Node marker, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        marker.Get<Box>().Offset = new Vector2(sin, cos) * Radius;
    }
}
