namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The prototype judge's ring.</summary>
public sealed class PrototypeTapFeedbackController : CorvaleTapFeedbackController
{
    public void SetInitialArea(float min, float max, float perfect) => SetInitialSpecialArea(min, max, perfect);
}
