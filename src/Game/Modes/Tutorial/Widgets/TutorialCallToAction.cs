namespace Corvale.Game.Modes;

/// <summary>A hand on one of the game's own buttons, which is lifted over the dimmed screen.</summary>
public sealed class TutorialCallToAction : TutorialWidget
{
    /// <summary>Real seconds for the screen to settle before the button can be pressed.</summary>
    private const float DelayedExhibitionTime = 1;
    private const float RotatedAngle = -210;

    public required Image background;
    public required Box handImage;
    public required Node textCanvas;
    public required Label txtMessage;
    public Vector3 offset = new(100, 30, 0);

    private Node? m_toHighlight;
    private Button? m_target;
    private ScrollList? _heldList;

    public void Show(
        Node? toHighlight,
        Button? target,
        string? text,
        Action<bool>? callback,
        bool rotate,
        Vector2? handOffset,
        Vector3? handRotation,
        bool showBackground,
        Node[]? extras
    )
    {
        (m_toHighlight, m_target) = (toHighlight, target);
        handImage.Node.Hide();
        if (!showBackground)
            background.Color = Color.Clear;
        Say(text, textCanvas, txtMessage);
        Open(callback);
        Run(Highlight(rotate, handOffset, handRotation, extras));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        handImage.Node.DestroyNow();
        _heldList?.Enabled = true;
    }

    private IEnumerable<Wait> Highlight(bool rotate, Vector2? handOffset, Vector3? handRotation, Node[]? extras)
    {
        yield return Wait.RealSeconds(DelayedExhibitionTime);
        if (!m_target.Exists())
        {
            // The dimmer would block the game for good.
            TutorialController.StartStepOver();
            yield break;
        }

        m_target.Clicked.Listen(() => Answer(true));
        Lift(m_toHighlight ?? m_target.Node, takesInput: true);
        LiftIntoView(extras);

        // A drag on the button would scroll it out of reach.
        _heldList = m_target.Node.FindAbove<ScrollList>();
        _heldList?.Enabled = false;

        var hand = m_target.Node.Add(handImage.Node).Show();
        if (rotate)
            hand.LocalPosition += offset;
        handImage.Offset += handOffset ?? Vector2.Zero;
        hand.Rotation = Maths.Euler(handRotation ?? new(0, 0, rotate ? RotatedAngle : 0));

        textCanvas.SiblingIndex = int.MaxValue;
        TutorialController.m_showing = true;
    }
}
