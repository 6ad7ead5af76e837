using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The tapping hand. It keeps out of sight for the second after a miss or a replay in which taps are ignored.</summary>
public sealed class TapHint : Component
{
    private const float FadeSeconds = 0.15f;

    public required CommandController Commands { get; init; }
    public required FadeGroup Group { get; init; }

    /// <summary>Shown only before a run; within one, the hand alone says when to tap.</summary>
    public required Node KickOffCaption { get; init; }

    private bool TapsCount => Commands.State is not (CommandState.NoState or CommandState.Ended);

    public static Node Build(CommandController commands)
    {
        var caption = Ui.Glass("KickOff", 760, 108)
            .CentredAt(Anchor.Centre, 0, 520)
            .With(Ui.Heading("match_KickOff", 60).Fill(36, 6, 36, 6))
            .With(new Pulse { Amount = 0.025f });
        var hand = Ui.Group(
                "Hand",
                Ui.Icon(Icons.Tap, 190, Palette.AmberLight).With(new Pulse { Amount = 0.2f, Seconds = 0.7f }),
                Ui.Icon(Icons.Hand, 200)
                    .CentredAt(Anchor.Centre, 16, -84)
                    .With(new Pulse { Amount = -0.07f, Seconds = 0.7f })
            )
            .Sized(200)
            .CentredAt(Anchor.Bottom, 330, 560);

        var hint = Ui.Group("TapHint", caption, hand);
        return hint.With(
            new TapHint
            {
                Commands = commands,
                Group = hint.Add(new FadeGroup()),
                KickOffCaption = caption,
            }
        );
    }

    protected override void OnEnabled() => Group.Alpha = 0;

    protected override void OnLateFrame()
    {
        Group.Alpha = Maths.MoveTowards(Group.Alpha, TapsCount ? 1 : 0, Clock.RealDelta / FadeSeconds);
        KickOffCaption.SetShown(Commands.State == CommandState.WaitingToStart);
    }
}
