namespace Corvale.Game.Modes;

/// <summary>Covers the hub between two hints, so that nothing can be pressed out of turn.</summary>
public sealed class TutorialInputBlocker : Component
{
    public Node? _inputBlocker;

    public static bool IsBlocking { get; private set; }

    /// <summary>Despite its name, true until the last three steps.</summary>
    public static bool IsThisLastTutorialIDs() =>
        TutorialController.CurrentID is not (>= TutorialStep.InstantTraining and <= TutorialController.Finished);

    protected override void OnEnabled() => Follow();

    // Late, so that a hint that has just gone leaves no frame uncovered.
    protected override void OnLateFrame() => Follow();

    protected override void OnDisabled() => IsBlocking = false;

    private void Follow()
    {
        IsBlocking = !TutorialController.m_showing && IsThisLastTutorialIDs();
        _inputBlocker?.SetShown(IsBlocking);
    }
}
