/*
 * Turns a match's commands into touches. Respond picks a tap, a swipe or a stall and returns it as
 * a sequence, which MatchBot advances by one step per frame. Each step reads the live screen, then
 * moves the finger through Hold and Lift, which share _heldAt. A caller that drops a gesture
 * halfway must call Lift itself, for the gesture's own last step will not run.
 */
namespace Corvale.Playtest;

/// <summary>The gestures of a match, made with one finger from what the screen shows. Each step of one is a frame.</summary>
internal sealed class Hand
{
    private const int Finger = 0;
    private const int FramesPerLeg = 6;
    private const float LastMoment = 0.03f;
    private const float LateSwipeStart = 0.8f;
    private const float LateRelease = 2;

    // How hard the joystick is pushed against the marker's distance from the centre, and against its speed.
    private const float PushPerUnit = 0.004f;
    /// <summary>
    /// Damps the push, so that a marker already rolling back is not driven past the centre.
    /// </summary>
    private const float PushPerSpeed = 0.3f;

    private static readonly Vector2 TapSpot = new(540, 560);

    /// <summary>
    /// Null while the finger is up; it tells Hold whether to press or to move.
    /// </summary>
    private Vector2? _heldAt;

    /// <summary>Whether a tap would reach the catcher now.</summary>
    public static bool CanTap => HitTest.At(TapSpot)?.Find<TapInput>() is not null;

    public void Tap()
    {
        Hold(TapSpot);
        Lift();
    }

    public void Lift()
    {
        // Does nothing when the finger is up, so callers need not check first.
        if (_heldAt is { } point)
            Touchscreen.Release(Finger, point);
        _heldAt = null;
    }

    /// <summary>Waits for whatever the command puts on the screen, and answers that. A demonstration is watched to its end.</summary>
    public IEnumerable<Wait> Respond(CommandInfo command, Answer answer)
    {
        if (answer == Answer.None)
            return [];
        // A ring on screen means a tap, whatever the command's type. The choice is made at the
        // call, but the chosen gesture starts only with its first step.
        if (Stage.Find<CorvaleTapFeedbackController>() is { } ring)
            return TapInTime(ring, command, answer);
        return command is SwipeInfo swipe ? Swipe(swipe, answer) : Stall(answer);
    }

    private IEnumerable<Wait> TapInTime(CorvaleTapFeedbackController ring, CommandInfo command, Answer answer)
    {
        var arc = ring._specialArea.Arc;
        // The share of the ring still filled at which to tap. Early's 1 lets the tap go as soon as
        // it can land. Special aims nine tenths along its arc: from 30 to 60 degrees that is 57 /
        // 360, about 0.16. Without an active special area it falls through to the perfect timing.
        float timeLeft = answer switch
        {
            Answer.Early => 1,
            Answer.Late => LastMoment,
            Answer.Special when ring._specialArea.Node.IsActive => float.Lerp(arc.From, arc.To, 0.9f) / 360,
            _ => command._timePerfect - LastMoment,
        };

        // Also waits while something covers the catcher; if the ring goes away first, no tap is
        // made.
        while (ring.Node.IsActive && (ring._timeArea.Fill > timeLeft || !CanTap))
            yield return Wait.Frame;
        if (ring.Node.IsActive)
            Tap();
    }

    private IEnumerable<Wait> Swipe(SwipeInfo swipe, Answer answer)
    {
        if (Stage.Find<SwipeFeedbackUI>() is not { } guide)
            yield break;

        // The delay of a late swipe is counted only once time runs again. For a command of 2
        // seconds it is 1.6.
        while (Clock.TimeScale == 0)
            yield return Wait.Frame;

        float start = Clock.Time + (answer == Answer.Late ? LateSwipeStart * swipe._timeCommand : 0);
        while (Clock.Time < start)
            yield return Wait.Frame;

        var route = swipe._swipePoints.Select(point => guide.GetButtonPositionByPoint(point).AsVector2()).ToList();
        if (answer == Answer.Early)
            route.Reverse();

        Hold(route[0]);
        // The last of the six steps has a factor of 1, so each leg ends exactly on its point.
        // Three points make two legs, or 12 frames.
        foreach (var (from, to) in route.Zip(route.Skip(1)))
            for (int frame = 1; frame <= FramesPerLeg; frame++)
            {
                yield return Wait.Frame;
                Hold(Vector2.Lerp(from, to, (float)frame / FramesPerLeg));
            }

        Lift();
    }

    private IEnumerable<Wait> Stall(Answer answer)
    {
        BalanceBarController? stall;
        while ((stall = Stage.Find<BalanceBarController>()) is null || Clock.TimeScale == 0)
            yield return Wait.Frame;

        // Only a late answer lets go by itself; the others hold on until the bar is gone.
        float end = answer == Answer.Late ? Clock.Time + LateRelease : float.MaxValue;
        float before = 0;
        var joystick = stall._virtualJoystickInput;
        while (stall.Node.IsActive && Clock.Time < end && joystick.Node.Parent is { } track)
        {
            float marker = stall._balanceBar._ballMarkerTransform.Offset.X;
            // Pushes against the marker's offset and speed. At 100, coming from 98, that is -(0.4
            // + 0.6), a full push to the left. Early always pushes right.
            float push = answer == Answer.Early ? 1 : -(PushPerUnit * marker + PushPerSpeed * (marker - before));
            before = marker;

            var centre = HitTest.ScreenPointOf(track);
            // The finger first goes down at the centre, and only when the joystick is what it
            // would touch; steering starts a frame later.
            if (_heldAt is not null)
                Hold(centre + Vector2.UnitX * Math.Clamp(push, -1, 1) * joystick._joystickVisualDistance);
            else if (HitTest.At(centre)?.IsUnder(joystick.Node) == true)
                Hold(centre);
            yield return Wait.Frame;
        }

        Lift();
    }

    private void Hold(Vector2 point)
    {
        if (_heldAt is null)
            Touchscreen.Press(Finger, point);
        else
            Touchscreen.Move(Finger, point);
        _heldAt = point;
    }
}
