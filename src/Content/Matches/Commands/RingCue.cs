using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>
/// Spells out what the ring's colours say. Before the green, the green is pale and the bead white; in it, the green
/// lights up, the bead swells green and a word says to tap; a star marks where the special begins.
/// </summary>
public sealed class RingCue : Component
{
    internal const float FullTurn = 360;
    private const float HaloAlpha = 0.4f;
    private const float PaleAlpha = 0.45f;
    private const float SwollenBead = 1.3f;

    private long _shownOn = -1;

    public required CorvaleTapFeedbackController Ring { get; init; }
    public required float Radius { get; init; }
    public required Node Bead { get; init; }
    public required Node Star { get; init; }
    public required Label Word { get; init; }
    public required Image BeadCore { get; init; }

    /// <summary>The ring's echo, which must outlive the ring's closing and so leaves it for the top of the scene.</summary>
    public Node? Echo { get; set; }

    /// <summary>Whether the ring was up in this frame or the last, so that what just closed it was meant for it.</summary>
    public bool WasJustShown => _shownOn >= Clock.Frame - 1;

    /// <summary>Where the ring was last seen. A miss may send the ball home before the echo hears of it.</summary>
    public (Vector3 Position, Quaternion Rotation) LastPlace { get; private set; }

    internal static void Place(Node marker, float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        marker.Get<Box>().Offset = new Vector2(sin, cos) * radius;
    }

    protected override void OnFirstFrame()
    {
        var top = Node;
        while (top.Parent is { } parent)
            top = parent;
        Echo?.SetParent(top);
    }

    protected override void OnDestroyed() => Echo?.Destroy();

    protected override void OnLateFrame()
    {
        _shownOn = Clock.Frame;
        LastPlace = (Node.Position, Node.Rotation);
        float now = Ring._timeArea.Fill * FullTurn;
        var (from, to) = Ring._specialArea.Arc;
        bool offersSpecial = Ring._specialArea.Node.IsShown;
        bool inSpecial = offersSpecial && from <= now && now <= to;
        bool inPerfect = Ring._perfectEffect.Node.IsShown;
        var color = inSpecial ? Palette.Special : Palette.Perfect;

        Place(Bead, now, Radius);
        Place(Star, Math.Min(now, to), Radius);
        Bead.SetShown(!inSpecial);
        Bead.Scaled(inPerfect ? SwollenBead : 1);
        BeadCore.Color = inPerfect ? Palette.Perfect.Lighter(0.3f) : Palette.Chalk;
        Ring._perfectArea.Color = Palette.Perfect.WithAlpha(inPerfect ? 1 : PaleAlpha);
        Ring._perfectEffect.Color = color.WithAlpha(offersSpecial && !inSpecial ? 0 : HaloAlpha);
        Word.Color = color.Lighter(0.2f);
        Word.Node.SetShown(offersSpecial ? inSpecial : inPerfect);
    }
}
