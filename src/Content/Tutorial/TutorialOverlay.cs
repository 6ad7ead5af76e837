/*
 * Assembles the tutorial's canvas: a hint for a button, a hint for a touch and a message with two
 * buttons. Each Add method puts a hidden group under the root, then adds a component to the root
 * that holds references to that group and its parts. Build passes the three components to the
 * controller, which is therefore added last.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Tutorial;

/// <summary>The tutorial's three widgets, of which each load of the scene shows one.</summary>
public static class TutorialOverlay
{
    /// <summary>
    /// Used by the button hint; the message has a lighter dimmer of its own, at 0.4.
    /// </summary>
    private const float Shade = 0.62f;

    public static void Build(Scene scene)
    {
        var root = scene.Add(Ui.Canvas("TutorialCanvas", Layers.Tutorial).With(new HitArea()));
        root.Add(
            new TutorialController
            {
                tutorialCallbackToAction = AddButtonHint(root),
                tutorialCallTouch = AddTouchHint(root),
                tutorialMessage = AddMessage(root),
            }
        );
    }

    private static TutorialCallToAction AddButtonHint(Node root)
    {
        var dimmer = Ui.Dimmer(Shade);
        // With isOnButton set, the hand measures its parent's box on each late frame and moves the
        // finger to the rim, so 60 holds only where no box is found or the finger's line misses
        // it.
        var hand = PointingHand.Build("TutorialHand", reach: 60, isOnButton: true);
        var note = Note(out var text);
        return root.Add(
            new TutorialCallToAction
            {
                canvas = root.Add(Ui.Group("ButtonHint", dimmer, hand, note).Hide()),
                background = dimmer.Get<Image>(),
                handImage = hand.Get<Box>(),
                textCanvas = note,
                txtMessage = text,
            }
        );
    }

    private static TutorialCallToActionTouch AddTouchHint(Node root)
    {
        // This hand is not on a button, so its finger stays 48 units ahead of the node, along the
        // arm's lean.
        var hand = PointingHand.Build("TutorialHand", reach: 48);
        var note = Note(out var text).CentredAt(Anchor.Centre, 0, 420);
        var area = root.Add(Ui.Group("TouchHint", hand, note).With(new HitArea()).Hide());
        var hint = new TutorialCallToActionTouch
        {
            canvas = area,
            handHint = hand,
            textCanvas = note,
            txtMessage = text,
        };
        // The click needs the component's method and the component needs the area, so the area is
        // built first and wired up last.
        area.Clickable(hint.OnClick);
        return root.Add(hint);
    }

    // It sits low, so that the star and the ball stay in view.
    private static TutorialMessageController AddMessage(Node root)
    {
        var cancel = Ui.Button("btn_tutorialCancel", "ftue_NoThanks").Sized(396, 144);
        var ok = Ui.MainButton("btn_tutorialOk", "general_Ok").Sized(396, 144);
        // The text's bottom margin of 204 clears the button row, which is 144 high and 42 above
        // the edge (186 in all). A taller row needs a larger margin.
        var card = Ui.Card("Card", 1044, 492)
            .CentredAt(Anchor.Bottom, 0, 276)
            .With(
                Ui.Icon(Icons.Crest, 168).CentredAt(Anchor.Top, 0, 12),
                Ui.Text("TutorialText", size: 48).Tinted(Palette.Ink).Fill(48, 84, 48, 204).Ref(out Label text),
                Ui.Row("Buttons", 3 * Ui.Gap, cancel, ok).Across(Anchor.Bottom, 144, 42)
            );
        // The component sits on the root, not in the group that starts hidden. Only the card pops
        // in; the dimmer behind it does not.
        return root.Add(
            new TutorialMessageController
            {
                canvas = root.Add(Ui.Group("Message", Ui.Dimmer(0.4f), card.PoppingIn()).Hide()),
                txtContent = text,
                btnContinue = ok.Get<Button>(),
                btnCancel = cancel.Get<Button>(),
            }
        );
    }

    /// <summary>
    /// Each call makes a new card with its own label, so the two hints never share text. Its canvas
    /// sorts one below the pointing hand's, which keeps the finger in front of the note.
    /// </summary>
    private static Node Note(out Label text) =>
        Ui.Card("Note", 1008, 228)
            .CentredAt(Anchor.Centre, 0, -120)
            .With(
                Ui.Icon(Icons.Crest, 144).At(Anchor.Left, 30),
                Ui.Text("TutorialText", size: 46)
                    .Tinted(Palette.Ink)
                    .Aligned(Anchor.Left)
                    .Fill(198, 18, 36, 18)
                    .Ref(out text)
            )
            .With(new Canvas { SortingOrder = Layers.TutorialHint - 1 })
            .PoppingIn(delay: 0.3f);
}
