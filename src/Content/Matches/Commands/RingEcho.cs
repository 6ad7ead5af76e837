/*
 * Turns the outcome of a command into a short animation on a copy of the ring. A perfect, special
 * or fail event goes through Begin, which refuses if the ring was not up just now, and otherwise
 * takes its last place and resets the face; the handler then sets colours and fills. OnLateFrame
 * plays the chosen ending in real time until the opacity reaches zero and Stop hides the face. An
 * outcome that Begin accepts meanwhile restarts it with the new ending.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>
/// What the ring leaves behind when it closes. A hit bursts outwards. A tap that came too early shakes its head, with
/// the bead where the tap fell and the stretch still to wait in red; a window let run out shrinks away.
/// </summary>
public sealed class RingEcho : GameEventListener
{
    private const float BurstSeconds = 0.35f;
    private const float BurstGrowth = 0.5f;
    private const float ShakeSeconds = 0.75f;
    private const float ShakeWidth = 30;
    private const float Shakes = 3.5f;
    private const float FadeSeconds = 0.45f;
    private const float ZoneAlpha = 0.55f;

    public required RingCue Cue { get; init; }
    public required Node Face { get; init; }
    public required FadeGroup Fade { get; init; }
    public required Image Zone { get; init; }
    public required Image Gap { get; init; }
    public required Node Bead { get; init; }
    public required Image BeadCore { get; init; }

    private Ending _ending;
    private float _age;

    private enum Ending
    {
        None,
        Hit,
        Early,
        RanOut,
    }

    /// <summary>Whether the echo is playing, and how.</summary>
    public string Showing => _ending == Ending.None ? "" : _ending.ToString().ToLowerInvariant();

    protected override void AddListeners()
    {
        Hear<CommandEvents.PerfectEvent>(OnPerfect);
        Hear<CommandEvents.SpecialEvent>(OnSpecial);
        Hear<CommandEvents.FailEvent>(OnFail);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnCreated() => Face.Hide();

    protected override void OnLateFrame()
    {
        if (_ending == Ending.None)
            return;

        _age += Clock.RealDelta;
        var box = Face.Get<Box>();
        switch (_ending)
        {
            case Ending.Hit:
                float burst = Math.Min(_age / BurstSeconds, 1);
                // Eases out: halfway through, the scale is already 1 + 0.5 * 0.75 = 1.375 on its
                // way to 1.5.
                Face.Scaled(1 + BurstGrowth * (1 - (1 - burst) * (1 - burst)));
                Fade.Alpha = 1 - burst;
                break;
            case Ending.Early:
                float shake = Math.Min(_age / ShakeSeconds, 1);
                box.Offset = new(ShakeWidth * MathF.Sin(shake * Shakes * MathF.Tau) * (1 - shake), 0);
                // Full opacity lasts for two thirds of the shake, 0.5 s, and the last 0.25 s fade
                // it out.
                Fade.Alpha = Math.Clamp((1 - shake) * 3, 0, 1);
                break;
            case Ending.RanOut:
                float fade = Math.Min(_age / FadeSeconds, 1);
                Face.Scaled(1 - 0.35f * fade);
                Fade.Alpha = 1 - fade;
                break;
        }

        if (Fade.Alpha <= 0)
            Stop();
    }

    private void OnPerfect(CommandEvents.PerfectEvent perfect) => Hit(Palette.Perfect);

    private void OnSpecial(CommandEvents.SpecialEvent special) => Hit(Palette.Special);

    private void Hit(Color color)
    {
        if (!Begin(Ending.Hit))
            return;

        Zone.Fill = 1;
        Zone.Color = color;
        Gap.Node.Hide();
        BeadCore.Color = color;
    }

    private void OnFail(CommandEvents.FailEvent fail)
    {
        var ring = Cue.Ring;
        // The time fill runs down, so one still above the perfect fill, say 0.6 against 0.25,
        // means the green had not been reached.
        bool early = ring._timeArea.Fill > ring._perfectArea.Fill;
        if (!Begin(early ? Ending.Early : Ending.RanOut))
            return;

        Zone.Fill = ring._perfectArea.Fill;
        Zone.Color = Palette.Perfect.WithAlpha(ZoneAlpha);
        // With those fills the red covers 0.6 of the turn and the green zone 0.25, so the part
        // between is red alone: the wait that was left. A window that ran out gets a full red
        // ring.
        Gap.Fill = early ? ring._timeArea.Fill : 1;
        Gap.Color = early ? Palette.Miss : Palette.Miss.WithAlpha(ZoneAlpha);
        Gap.Node.Show();
        BeadCore.Color = Palette.Miss;
    }

    /// <summary>Takes the ring's place and look, if the ring was up for this command.</summary>
    private bool Begin(Ending ending)
    {
        if (!Cue.WasJustShown)
            return false;

        (Node.Position, Node.Rotation) = Cue.LastPlace;
        RingCue.Place(Bead, Cue.Ring._timeArea.Fill * RingCue.FullTurn, Cue.Radius);
        // An ending cut off by a new one leaves its shift or scale behind, and even a finished one
        // leaves the scale at 1.5 or 0.65.
        Face.Get<Box>().Offset = Vector2.Zero;
        Face.Scaled(1);
        Fade.Alpha = 1;
        Face.Show();
        (_ending, _age) = (ending, 0);
        return true;
    }

    private void Stop()
    {
        _ending = Ending.None;
        Face.Hide();
    }
}
