namespace Corvale.Game.Modes;

/// <summary>A hand on one of the game's own buttons, which is lifted over the dimmed screen.</summary>
public sealed class TutorialCallToAction : TutorialWidget
{
    /// <summary>Real seconds for the screen to settle before the button can be pressed.</summary>
    private const float DelayedExhibitionTime = 1;
    private const float RotatedAngle = -210;

    /// <summary>How far apart the places are that the text tries, and how far it keeps from the screen's edge.</summary>
    private const float Step = 24;

    private const float Margin = 24;

    /// <summary>The turns, from the one asked for, that the hand tries so as to leave the subjects in view.</summary>
    private static readonly float[] Turns = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    public required Image background;
    public required Box handImage;
    public required Node textCanvas;
    public required Label txtMessage;
    public Vector3 offset = new(100, 30, 0);

    private Node? m_toHighlight;
    private Button? m_target;
    private Node[] m_subjects = [];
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
        Node[]? extras,
        Node[]? subjects = null
    )
    {
        (m_toHighlight, m_target, m_subjects) = (toHighlight, target, subjects ?? []);
        handImage.Node.Hide();
        if (!showBackground)
            background.Color = Color.Clear;

        // The text comes with the hand, once the screen has settled and it is known where the two can go.
        Say(text, textCanvas, txtMessage);
        var says = txtMessage.Text != "";
        textCanvas.Hide();
        Open(callback);
        Run(Highlight(rotate, handOffset, handRotation, extras, says));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        handImage.Node.DestroyNow();
        _heldList?.Enabled = true;
    }

    private IEnumerable<Wait> Highlight(
        bool rotate,
        Vector2? handOffset,
        Vector3? handRotation,
        Node[]? extras,
        bool says
    )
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
        var home = handImage.Offset;
        handImage.Offset += handOffset ?? Vector2.Zero;
        var turn = handRotation ?? new(0, 0, rotate ? RotatedAngle : 0);
        hand.Rotation = Maths.Euler(turn);
        var subjects = RectsOf(m_subjects);
        if (subjects.Length > 0)
            MoveHandAwayFrom(subjects, home, handOffset ?? Vector2.Zero, turn);

        if (says)
            PlaceText(subjects, [.. RectsOf([m_toHighlight, .. extras ?? []])]);
        textCanvas.SiblingIndex = int.MaxValue;
        TutorialController.m_showing = true;
    }

    /// <summary>
    /// Turns the hand about the button, from where it was asked to stand and then from nearer the button's middle and
    /// its sides, until it covers neither the subjects nor the button's caption, and as little other writing as it can.
    /// </summary>
    private void MoveHandAwayFrom(Rect[] subjects, Vector2 home, Vector2 askedShift, Vector3 askedTurn)
    {
        if (handImage.Node.Find<IHandReach>() is not { } hand)
            return;

        var texts = RectsOf(Stage.FindAll<Label>().Select(label => label.Node));
        Rect[] mustStayClear =
        [
            .. subjects,
            .. RectsOf(m_target!.Node.FindAllBelow<Label>().Select(label => label.Node)),
        ];
        var quarter = m_target!.Node.Get<Box>().Rect.Size / 4;
        Vector2[] shifts =
        [
            askedShift,
            Vector2.Zero,
            -quarter * Vector2.UnitY,
            quarter * Vector2.UnitY,
            -quarter * Vector2.UnitX,
            quarter * Vector2.UnitX,
        ];
        var best = (Shift: askedShift, Turn: 0f, Score: (float.MaxValue, float.MaxValue, float.MaxValue));
        foreach (var shift in shifts.Distinct())
        foreach (var turn in Turns)
        {
            Pose(shift, turn);
            var reach = hand.Reach;
            var score = (IsOnScreen(reach) ? 0 : 1f, Covered(reach, mustStayClear), Covered(reach, texts));
            if (score.CompareTo(best.Score) < 0)
                best = (shift, turn, score);
        }
        Pose(best.Shift, best.Turn);

        void Pose(Vector2 shift, float turn)
        {
            handImage.Offset = home + shift;
            handImage.Node.Rotation = Maths.Euler(askedTurn + new Vector3(0, 0, turn));
        }
    }

    /// <summary>
    /// Moves the text up or down from its place to the nearest spot where it covers neither the button, the hand nor the
    /// subjects, and, if there is room, nothing else that was lifted into view.
    /// </summary>
    private void PlaceText(Rect[] subjects, Rect[] lifted)
    {
        var note = textCanvas.Get<Box>();
        List<Rect> mustStayClear = [.. subjects, m_target!.Node.Get<Box>().ScreenRect];
        if (handImage.Node.Find<IHandReach>() is { } hand)
            mustStayClear.Add(hand.Reach);

        // Hidden, the text has not yet followed its anchors.
        var home = note.Offset;
        note.Offset = home;
        var centre = note.ScreenRect.Centre;
        var room = Screen.SafeArea;
        var (lowest, highest) = (room.Y + note.Size.Y / 2 + Margin, room.Max.Y - note.Size.Y / 2 - Margin);
        var best = (Rise: 0f, Score: (float.MaxValue, float.MaxValue));
        for (var step = 0; step <= (highest - lowest) / Step; step++)
        {
            foreach (var rise in step == 0 ? [0] : new[] { step * Step, -step * Step })
            {
                var y = centre.Y + rise;
                if (y < lowest || y > highest)
                    continue;
                var rect = new Rect(new Vector2(centre.X, y) - note.Size / 2, note.Size);
                var score = (Covered(rect, mustStayClear), Covered(rect, lifted));
                if (score.CompareTo(best.Score) < 0)
                    best = (rise, score);
            }
            if (best.Score == (0, 0))
                break;
        }
        note.Offset = home + new Vector2(0, best.Rise);
        textCanvas.Show();
    }

    /// <summary>Where the nodes show on the screen: of a text, only the part that its letters take up.</summary>
    private static Rect[] RectsOf(IEnumerable<Node?> nodes) =>
        [
            .. nodes
                .Where(node => node.Exists() && node.IsActive && node.Find<Box>() is not null)
                .Select(node =>
                    node!.Find<Label>() is { } label
                        ? label.TextRect.Transformed(Canvas.ToScreen(node))
                        : node.Get<Box>().ScreenRect
                ),
        ];

    private static float Covered(Rect rect, IEnumerable<Rect> others) =>
        others.Sum(other => rect.Overlap(other) is var overlap ? overlap.Width * overlap.Height : 0);

    private static bool IsOnScreen(Rect rect) => Screen.Bounds.Overlap(rect).Size == rect.Size;
}

/// <summary>The hand of a hint, which can tell how much of the screen its tapping covers.</summary>
public interface IHandReach
{
    /// <summary>The part of the screen that the hand covers as it taps, turned as it now is.</summary>
    Rect Reach { get; }
}
