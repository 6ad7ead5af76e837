/*
 * Keeps a list of playing clips, newest last, and turns it into weighted poses for a mixer.
 * Advance moves the playheads and then enters at most one state, from a request or from a
 * transition. Mix shares the pose out from the newest clip down and drops those that no longer
 * show, while events, effects and transitions follow the newest clip alone. Request only stores a
 * wish, which the next Advance carries out ahead of any transition.
 */
using System.Runtime.InteropServices;

namespace Corvale.Platform.Animation;

/// <summary>Runs one layer of a graph for one animator: its current state and the clips fading out under it.</summary>
internal sealed class LayerPlayer(Animator animator, GraphLayer layer)
{
    private const float SubstituteFade = 0.1f;

    // Oldest first. Each fades in over the blend of those before it, so an interrupted fade never jumps.
    private readonly List<Playing> _playing = [];
    private (AnimatorState State, float Fade)? _requested;

    public AnimatorState? State => _playing.Count > 0 ? _playing[^1].State : null;

    public float Played => _playing.Count > 0 ? _playing[^1].Played : 0;

    public float ClipLength => _playing.Count > 0 ? _playing[^1].Clip.Length : 0;

    /// <summary>The share of the last mixed pose that came from states which plant the feet.</summary>
    public float PlantedShare { get; private set; }

    public void Request(string stateName, float fade)
    {
        // An unknown name leaves an earlier request standing; a known one replaces it.
        if (layer.Find(stateName) is { } state)
            _requested = (state, fade);
    }

    public void Rewind()
    {
        _playing.Clear();
        _requested = null;
    }

    public void Advance(float delta)
    {
        if (_requested is null && _playing.Count == 0 && layer.States.Count > 0)
            _requested = (layer.States[0], 0);

        if (_requested is var (requested, fade))
        {
            _requested = null;
            // Moved before the new state is added, so that its clip starts at 0. This path raises
            // no events and tries no transitions.
            MovePlayheads(delta);
            Enter(requested, fade);
        }
        else if (State is { } state)
        {
            if (animator.ClipOf(state) != _playing[^1].Clip)
                _playing.Add(new Playing(state, animator.ClipOf(state), SubstituteFade));

            // Read after a substitute may have been added, so a swapped clip counts its events
            // from 0.
            var before = Played;
            MovePlayheads(delta);
            RaiseEvents(_playing[^1].Clip, before, Played);

            // An event may have asked for a state, or hidden the animator.
            if (_requested is null && _playing.Count > 0 && TakeTransition(state) is { } transition)
                Enter(transition.Target, transition.Fade);
        }
    }

    public void Mix(PoseMixer mixer)
    {
        var remaining = 1f;
        PlantedShare = 0;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var playing = _playing[i];
            // The oldest clip takes whatever is left, so the shares sum to 1. With weights of 0.5
            // on the two newest of three clips, the shares are 0.5, 0.25 and 0.25.
            var share = i == 0 ? remaining : remaining * playing.Weight;
            remaining -= share;
            mixer.Add(playing.Clip, playing.Clip.TimeAfter(playing.Played), share);
            if (playing.State.PlantsFeet)
                PlantedShare += share;
            if (remaining <= 0)
            {
                _playing.RemoveRange(0, i);
                break;
            }
        }
        mixer.EndLayer();
    }

    public void ApplyEffects(PoseMixer mixer)
    {
        if (_playing.Count > 0)
            mixer.ApplyEffects(_playing[^1].Clip, _playing[^1].Clip.TimeAfter(Played));
    }

    private void MovePlayheads(float delta)
    {
        // Playing is a struct, so the loop needs references into the list to change the entries
        // themselves.
        foreach (ref var playing in CollectionsMarshal.AsSpan(_playing))
        {
            playing.Age += delta;
            playing.Played += delta * animator.SpeedOf(playing.State);
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        if (!animator.RaisesClipEvents || to <= from)
            return;

        for (var i = 0; i < clip.Events.Count; i++)
        {
            var due = Math.Min(clip.Events[i].Time, clip.Length);
            // Moves the event to its first turn at or after the old playhead. In a clip of 2
            // seconds, an event at 0.5 with the playhead going from 3.9 to 4.6 falls due at 4.5.
            if (clip.Loops && clip.Length > 0 && due < from)
                due += MathF.Ceiling((from - due) / clip.Length) * clip.Length;
            // An event exactly at the old playhead belonged to the previous step, except at 0,
            // which no step came before.
            if (due <= to && (due > from || from == 0))
                clip.Events[i].Action(animator.Node);
        }
    }

    private Transition? TakeTransition(AnimatorState state)
    {
        foreach (var transition in layer.FromAnyState)
        {
            // Without the trigger, a condition that stays true would restart its own target again
            // and again.
            if ((transition.Target != state || transition.IsTriggered) && TryTake(transition))
                return transition;
        }
        foreach (var transition in state.Transitions)
        {
            if (TryTake(transition))
                return transition;
        }
        return null;
    }

    private bool TryTake(Transition transition) => transition.TryTake(animator.Parameters, Played, ClipLength);

    private void Enter(AnimatorState state, float fade)
    {
        _playing.Add(new Playing(state, animator.ClipOf(state), fade));
        animator.ReportEntry(state);
    }

    private record struct Playing(AnimatorState State, AnimationClip Clip, float Fade)
    {
        public float Age { get; set; }

        public float Played { get; set; }

        /// <summary>
        /// The comparison also keeps a fade of 0 from dividing by zero.
        /// </summary>
        public readonly float Weight => Age >= Fade ? 1 : Ease.InOut(Age / Fade);
    }
}
