namespace Corvale.Game.Gameplay;

/// <summary>The club's ring, which also draws the special area as an arc inside the perfect part.</summary>
public class CorvaleTapFeedbackController : TapFeedbackController
{
    // The special area's mask knows its trims by these names: the one at the end, and the one at the start.
    public const string ArcPrefix1 = "_Arc1";
    public const string ArcPrefix2 = "_Arc2";

    private const float FullTurn = 360;

    public required Image _specialArea;

    private RadialMask? _radial;

    /// <summary>Lays the arc between two fractions of the perfect part, itself a fraction of the ring.</summary>
    public void SetInitialSpecialArea(float min, float max, float perfect)
    {
        // All rings start out with one shared mask.
        _specialArea.Mask = _radial ??= _specialArea.Mask?.Copy();
        _radial?.SetTrim(ArcPrefix1, FullTurn - FullTurn * perfect * max);
        _radial?.SetTrim(ArcPrefix2, FullTurn * perfect * min);
        SetSpecialArea(min);
    }

    public void SetActiveSpecial(bool shown) => _specialArea.Node.SetShown(shown);

    public void SetSpecialArea(float fraction) => _specialArea.Fill = fraction;
}
