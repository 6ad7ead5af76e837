namespace Corvale.Game.Modes;

/// <summary>The first-time tutorial. As a component of the overlay scene, it starts the widget that was asked for.</summary>
public sealed partial class TutorialController : Component
{
    public required TutorialCallToAction tutorialCallbackToAction;
    public required TutorialMessageController tutorialMessage;
    public required TutorialCallToActionTouch tutorialCallTouch;

    private bool m_hasStarted;

    protected override void OnFirstFrame()
    {
        m_hasStarted = true;
        LowerShield();

        // The request was withdrawn while this scene was loading.
        if (!m_loaded)
            Stage.Unload(Node.Scene);
        else if (m_type == TutorialType.CallToActionTouch)
            tutorialCallTouch.Show(m_pos ?? Vector2.Zero, m_text, m_callback, m_extraHighlights);
        else if (m_type == TutorialType.CallToAction)
            tutorialCallbackToAction.Show(
                m_toHighlight,
                m_target,
                m_text,
                m_callback,
                m_rotate,
                m_pos,
                m_rot,
                m_showBackground,
                m_extraHighlights,
                m_subjects
            );
        else
            tutorialMessage.Show(m_text, m_messageType, m_callback, m_extraHighlights);
    }

    // Torn down before it came up, as when the stage gives way in the same frame: its catcher goes with it.
    protected override void OnDestroyed()
    {
        if (!m_hasStarted)
            LowerShield();
    }
}
