using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>The two covers that hide a scene change. Both run in real time, since a match may have slowed the game.</summary>
public static class Transitions
{
    private const float WipeTravel = 2.2f * Screen.Width;

    /// <summary>A plain colour, which each route chooses.</summary>
    public static TransitionController Fade()
    {
        var group = new FadeGroup { Alpha = 0 };
        var cover = Ui.Picture("Cover", null, Color.Black).With(group);
        return Transition("Fade", cover, seconds: 0.3f, place => group.Alpha = 1 - MathF.Abs(place));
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
        return Transition("Wipe", cover, seconds: 0.4f, place => band.Get<Box>().Offset = new(place * WipeTravel, 0));
    }

    private static Node Stripe(Color color, float width) =>
        Ui.Picture("Stripe", null, color).Sized(width, 2800).At(Anchor.Centre).Turned(-14);

    /// <param name="pose">Takes -1 before the cover has come, 0 while it covers, and 1 when it has gone.</param>
    private static TransitionController Transition(string name, Node cover, float seconds, Action<float> pose)
    {
        var graph = new AnimatorGraph();
        graph.State("Transition_in", Clip(progress => Ease.Out(progress) - 1));
        graph.State(TransitionController.HideState, Clip(Ease.In));

        var animator = cover.Hide().Add(new Animator(graph) { UsesRealTime = true });
        return Ui.Canvas(name, Layers.Transition)
            .With(cover)
            .Add(new TransitionController { _background = cover.Get<Image>(), _transitionAnim = animator });

        AnimationClip Clip(Easing place) =>
            new(name, seconds, () => [Track.Effect("", (_, time) => pose(place(time / seconds)))])
            {
                Events = [new(seconds, node => node.FindAbove<TransitionController>()?.OnFinishTransition())],
            };
    }
}
