namespace Corvale.Game.Gameplay;

/// <summary>The club's ring, which also draws the special area as an arc inside the perfect part.</summary>
public class CorvaleTapFeedbackController : TapFeedbackController
{
    private const float FullTurn = 360;

    public required Image _specialArea;

    /// <summary>Lays the arc between two fractions of the perfect part, itself a fraction of the ring.</summary>
    public void SetInitialSpecialArea(float min, float max, float perfect)
    {
        _specialArea.Arc = (FullTurn * perfect * min, FullTurn * perfect * max);
        SetSpecialArea(min);
    }

    public void SetActiveSpecial(bool shown) => _specialArea.Node.SetShown(shown);

    public void SetSpecialArea(float fraction) => _specialArea.Fill = fraction;
}
