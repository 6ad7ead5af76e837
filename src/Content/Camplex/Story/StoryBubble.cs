/*
 * Builds the node tree of the story overlay and hands its pieces to the controllers that drive it.
 * Build makes the bubble first, because its Ref calls fill the variables for the labels and
 * buttons that the view takes afterwards. Answer shapes the four buttons, Popping scales the
 * bubble in and out, and Hand makes the bobbing finger. The bubble, the hand, the highlight and
 * the touch mask start hidden, so when they appear is left to the controllers.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>How the story is shown: a speaker over a speech card, with the answers below.</summary>
public static class StoryBubble
{
    private const float PopSeconds = 0.2f;
    private const float ButtonWidth = 480;

    public static Node Build()
    {
        // Skip and the second option share the bottom left corner, Next and the first option the
        // bottom right, all at one size. Showing both of a pair would lay one button over the
        // other.
        var bubble = new Node("Bubble")
            .Sized(HubPage.Width, 1000)
            .At(Anchor.Bottom, 0, 276)
            .Hide()
            .With(new SoundOnShow(Sound.SoundIds.PopupOpen))
            .With(
                Ui.Picture("Speaker", null).Sized(460, 506).At(Anchor.BottomLeft, 24, 500).Ref(out Image speaker),
                Ui.Card("Speech", HubPage.Width, 348)
                    .At(Anchor.Bottom, 0, 168)
                    .With(
                        Ui.Text("Line", size: 48)
                            .Tinted(Palette.Ink)
                            .Aligned(Anchor.Left)
                            .Fill(48, 48, 48, 30)
                            .Ref(out Label line),
                        Ui.Banner(null, 440).Sized(440, 96).CentredAt(Anchor.TopRight, -270, 8).Ref(out Label name)
                    ),
                Answer("btn_skipStory", "story_skip", ButtonStyle.Quiet, Anchor.BottomLeft).Ref(out Button skip),
                Answer("btn_option2", null, ButtonStyle.Plain, Anchor.BottomLeft).Ref(out Button second),
                Answer("btn_next", "story_next", ButtonStyle.Main, Anchor.BottomRight).Ref(out Button next),
                Answer("btn_option1", null, ButtonStyle.Main, Anchor.BottomRight).Ref(out Button first)
            );

        // The dimmer, highlight and touch mask are made here but join the tree only in the return
        // below, so a new piece has to be added in both places.
        var fade = new FadeController
        {
            Alpha = 0.65f,
            sortButton = true,
            FadeTexture = Ui.Picture("Dimmer", null, Color.Clear).Get<Image>(),
            HighlightRender = Ui.Picture("Highlight", new Plate(Palette.AmberLight.WithAlpha(0.6f), Plates.Radius))
                .At(Anchor.Centre)
                .With(new Pulse { Amount = 0.16f })
                .Hide()
                .Get<Image>(),
            MaskTouchArea = new Node("TouchMask").At(Anchor.Centre).Hide().Add(new Touchable()),
        };
        var hand = Hand();
        var view = new NarrativeUIController
        {
            _fade = fade,
            _actorPicture = speaker,
            _actorName = name,
            _bubbleTMP = line,
            _handAnim = hand,
            _popupAnim = bubble.Add(new Animator(Popping()) { UsesRealTime = true }),
            _skipBT = skip,
            _nextBT = next,
            _op1BT = first,
            _op2BT = second,
        };
        skip.Clicked.Add(NarrativeController.SkipNarrative);
        next.Clicked.Add(view.NextLine);

        // The view sits on the canvas, above the bubble, which is where the end of PopOut looks
        // for it.
        return Ui.Canvas("Story", Layers.Story)
            .With(fade, view)
            .With(fade.FadeTexture.Node, fade.HighlightRender.Node, fade.MaskTouchArea.Node, bubble, hand.Node);
    }

    private static Node Answer(string name, string? key, ButtonStyle style, Vector2 corner)
    {
        // The shift runs from the corner to the button's centre: a corner X of 0 gives 0.5 * 480 =
        // 240 to the right, an X of 1 gives 240 to the left, and 72 is half the height. The button
        // thus lies wholly inside its corner.
        var button = Ui.Button(name, key, style: style)
            .Sized(ButtonWidth, 144)
            .CentredAt(corner, (0.5f - corner.X) * ButtonWidth, 72);
        // Still until the listener's activation switches this same pulse on.
        var pulse = button.Add(new Pulse { Amount = 0.04f, Enabled = false });
        return button.With(
            new CTAListener
            {
                OnActivateCTA = [() => pulse.Enabled = true],
                OnDeactivateCTA = [() => pulse.Enabled = false],
            }
        );
    }

    private static AnimatorGraph Popping()
    {
        var graph = new AnimatorGraph();
        var shown = graph.State(
            "PopIn",
            new("PopIn", PopSeconds, () => [Track.Scale("", time => Vector3.One * Ease.OutBack(time / PopSeconds))])
        );
        // The scale runs from 1 at the start to 0 at 0.2 s, the reverse of PopIn.
        var leaving = new AnimationClip("PopOut", PopSeconds, () =>
            [Track.Scale("", time => Vector3.One * (1 - Ease.InBack(time / PopSeconds)))]
        )
        {
            // Fires as the scale reaches 0, so the view hears of the end only once the bubble has
            // shrunk away; with no view above, nothing is called.
            Events = [new(PopSeconds, bubble => bubble.FindAbove<NarrativeUIController>()?.OnFinishPopOut())],
        };
        // "reset" replays PopIn from whatever state the graph is in, while "popOut" is answered
        // only from PopIn.
        graph.FromAny(shown).On("reset");
        shown.To(graph.State("PopOut", leaving)).On("popOut");
        return graph;
    }

    /// <summary>It points down at the button, over which the dimmer has lifted it.</summary>
    private static Animator Hand()
    {
        // One full sine turn in 0.8 s, 18 up at 0.2 s and back to 0 at the end, so the loop has no
        // jump. The track writes the position of Bobbing alone and leaves Spot where it is put.
        var bob = new AnimationClip("Bob", 0.8f, () =>
            [Track.Position("Bobbing", time => new(0, 18 * MathF.Sin(time / 0.8f * MathF.Tau), 0))]
        )
        {
            Loops = true,
        };
        var finger = Ui.Icon(Icons.Hand, 170).At(Anchor.Centre, 0, 140).Turned(180);
        return Ui.Group(
                "Hand",
                new Node("Spot").At(Anchor.Centre).With(new Node("Bobbing").At(Anchor.Centre).With(finger))
            )
            .With(new Canvas { SortingOrder = Layers.Story + 2 })
            .Hide()
            .Add(new Animator(bob) { UsesRealTime = true });
    }
}
