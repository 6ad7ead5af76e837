using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The two covers that hide a scene change. Both run in real time, since a match may have slowed the game.</summary>
public static class Transitions
{
    private const float WipeTravel = 2.2f * Screen.Width;

    /// <summary>How far the fade darkens the still, or lightens it in a light colour.</summary>
    private const float FadeDepth = 0.6f;

    /// <summary>
    /// A veil of a colour that each route chooses, over a still of the screen as it was. The still hides the change of
    /// scenes, and then dissolves into the new ones: the screen dims, but never goes blank.
    /// </summary>
    public static TransitionController Fade()
    {
        var (veil, still) = (new FadeGroup { Alpha = 0 }, new FadeGroup { Alpha = 0 });
        var colour = Ui.Picture("Veil", null, Color.Black).With(veil);
        var cover = Ui.Group("Cover", Ui.Picture("Still", ScreenStill.Screen).With(still), colour)
            .With(new TakesStill());
        return Transition("Fade", cover, colour.Get<Image>(), seconds: 0.3f, place =>
        {
            veil.Alpha = FadeDepth * (1 - MathF.Abs(place));
            still.Alpha = MathF.Min(1, 1 - place);
        });
    }

    /// <summary>A band in the club's colours that sweeps in with the crest, and leaves by the other side.</summary>
    public static TransitionController Wipe()
    {
        var band = Ui.Group(
                "Band",
                Stripe(Palette.Amber, 2100),
                Stripe(Palette.Chalk, 1860),
                Stripe(Palette.Teal, 1800),
                Ui.Icon(Shapes.Rays, 1700, Palette.TealLight.WithAlpha(0.3f)),
                Ui.Icon(Icons.Crest, 480)
            )
            .Sized(Screen.Width, Screen.Height)
            .At(Anchor.Centre, -WipeTravel);
        var cover = Ui.Picture("Cover", null, Color.Clear).With(band);
        return Transition("Wipe", cover, cover.Get<Image>(), seconds: 0.4f, place =>
            band.Get<Box>().Offset = new(place * WipeTravel, 0)
        );
    }

    private static Node Stripe(Color color, float width) =>
        Ui.Picture("Stripe", null, color).Sized(width, 2800).At(Anchor.Centre).Turned(-14);

    /// <param name="pose">Takes -1 before the cover has come, 0 while it covers, and 1 when it has gone.</param>
    private static TransitionController Transition(
        string name,
        Node cover,
        Image background,
        float seconds,
        Action<float> pose
    )
    {
        var graph = new AnimatorGraph();
        graph.State("Transition_in", Clip(progress => Ease.Out(progress) - 1));
        graph.State(TransitionController.HideState, Clip(Ease.In));

        var animator = cover.Hide().Add(new Animator(graph) { UsesRealTime = true });
        return Ui.Canvas(name, Layers.Transition)
            .With(cover)
            .Add(new TransitionController { _background = background, _transitionAnim = animator });

        AnimationClip Clip(Easing place) =>
            new(name, seconds, () => [Track.Effect("", (_, time) => pose(place(time / seconds)))])
            {
                Events = [new(seconds, node => node.FindAbove<TransitionController>()?.OnFinishTransition())],
            };
    }

    /// <summary>Takes a still of the screen each time the cover comes.</summary>
    private sealed class TakesStill : Component
    {
        protected override void OnEnabled() => ScreenStill.Screen.Take();
    }
}
