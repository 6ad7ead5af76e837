/*
 * Each call appends clips and cues at a running time, so the order of calls is the order of the
 * show. Play moves that time on, while Cue and Fly leave it alone and so run alongside the next
 * clip. The ball is either carried by the star's animated ball node or flown by code in the star's
 * own space. Read Timeline once all moves are written.
 */
using Corvale.Content.Motion;
using Corvale.Trials.Characters.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>Writes a show-off's timeline, move by move: the star's clips on one track, the ball's way on another.</summary>
internal sealed class ShowoffRoutine(Node ball, Node star)
{
    private const float FlightTime = 0.9f;
    private const float FlightHeight = 1.1f;

    private readonly List<PreviewControlClip> _clips = [];
    private readonly List<TimelineClip> _cues = [];
    private readonly Node _animatedBall = star.GetChild("BallRig/AnimatedBall");
    private float _time;

    public Timeline Timeline => new("Showoff", new PreviewControlTrack(_clips), new TimelineTrack(_cues));

    public void Cue(Action action) => _cues.Add(TimelineClip.At(_time, action));

    /// <summary>
    /// Without seconds the clip lasts its own length; with them it fills exactly that span.
    /// </summary>
    public void Play(AnimationClip clip, float? seconds = null)
    {
        _clips.Add(new PreviewControlClip(_time, seconds ?? clip.Length) { _template = new() { _clip = clip } });
        _time = _clips[^1].End;
    }

    public void KickOff(AnimationClip kickoff)
    {
        Cue(Carry);
        Play(kickoff);
    }

    public void Special(TrickMove move)
    {
        // Receive ends SpecialTouch before the ball lands, so adding SpecialTouch to the new time
        // puts Carry at the landing.
        Receive(move, TrickMove.SpecialTouch);
        _cues.Add(TimelineClip.At(_time + TrickMove.SpecialTouch, Carry));
        Play(move.Initial);
        Play(move.Final);
    }

    public void Stall(TrickMove move, float seconds, Node timer)
    {
        // No Carry is cued here: the ball stays at the contact point through the loop, then flies
        // back to its spot during the final clip.
        Receive(move, TrickMove.Strike);
        Play(move.Initial);
        Cue(() => timer.Show());
        Play(move.Loop ?? move.Initial, seconds);
        Cue(() => timer.Hide());
        Fly(StarClips.BallSpot);
        Play(move.Final);
    }

    /// <summary>Puts the ball back on the grass, from wherever the show-off was left.</summary>
    public void Rest()
    {
        ball.SetParent(star);
        ball.LocalPosition = StarClips.BallSpot;
    }

    private void Receive(TrickMove move, float touchTime)
    {
        Fly(move.Contact);
        // The wait is shortened by the touch time, so the move's first clip is already that far in
        // when the ball arrives. The touch time must stay below the 0.9 flight.
        Play(StarClips.Waiting, FlightTime - touchTime);
    }

    private void Carry()
    {
        ball.SetParent(_animatedBall);
        ball.LocalPosition = Vector3.Zero;
    }

    private void Fly(Vector3 to)
    {
        // The start is read when the cue plays, since the ball's place is unknown while the
        // timeline is being written.
        var from = Vector3.Zero;
        Cue(() =>
        {
            ball.SetParent(star, keepWorldPlacement: true);
            from = ball.LocalPosition;
        });

        // It ends a moment early, so that the clips never take the ball before it has landed.
        _cues.Add(TimelineClip.Span(_time, FlightTime - 0.001f, progress =>
            {
                // The added height is zero at both ends and peaks halfway: 4 * 1.1 * 0.5 * 0.5 =
                // 1.1.
                ball.LocalPosition =
                    Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * FlightHeight * progress * (1 - progress));
                ball.LocalRotation = Maths.Euler(360 * progress, 0, 0);
            }));
    }
}
