/*
 * Plays the tutorial in three languages and looks at the screen after each frame for a hint whose
 * text or hand hides something the player needs to see. TutorialBot does the playing, and Look
 * compares the rectangles whenever a pointing hand sits on a button. Faults are collected by name
 * and reported together at the end, so one run shows them all. Subjects serves twice: it names
 * what must stay visible, and its keys are the buttons that have to be met on the way.
 */
using Corvale.Content.Tutorial;

namespace Corvale.Tests;

public sealed class HintPlacementTests
{
    private const string Resistance = "StarTrain/Page/Sheet/Body/Attributes/Rows/Resistance";

    /// <summary>What each hint speaks of, by the button that its hand points at.</summary>
    private static readonly Dictionary<string, string[]> Subjects = new()
    {
        ["btn_buy"] = ["Equipment_Item(Clone)"],
        ["BTN_skillSelection (3)"] = [Resistance],
        ["btnTrain"] = [Resistance, "StarTrain/Page/Sheet/Body/Description"],
        ["btn_skip(Clone)"] = ["Training/Time"],
        ["btn_claim"] = ["Training/Claim/train_Done"],
        ["Area_HireButton"] = ["Jory Pellam/Name", "Jory Pellam/Portrait"],
        ["btn_instantTrain(Clone)"] = ["Offer/Points", "StarName"],
    };

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void No_hint_covers_its_button_or_what_it_speaks_of(string language)
    {
        using var game = new Installation { Language = language };
        List<string> covered = [];
        HashSet<string> seen = [];
        game.Launch(player =>
        {
            player.FrameTime = () => 1 / 30f;
            using var bot = new TutorialBot(player);
            while (!TutorialBot.IsFinished)
            {
                bot.Act();
                player.Frame();
                if (Stage.Find<PointingHand>() is { Node.Parent: { } target } hand && target.Find<Button>() is not null)
                    Look(target, hand.Footprint);
            }
        });

        Assert.True(covered is [], string.Join("\n", covered));
        // Without this, a renamed button would no longer match its key, and its subjects would go
        // unchecked in silence.
        Assert.Empty(Subjects.Keys.Except(seen));

        void Look(Node target, Rect hand)
        {
            seen.Add(target.Name);
            var button = target.Get<Box>().ScreenRect;
            if (Stage.Find("ButtonHint/Note") is { } note)
            {
                var size = note.Get<Box>().Size;
                // The note's own size is laid around its centre on the screen, so a note that is
                // drawn smaller for the moment is still judged at full size.
                var text = new Rect(note.Get<Box>().ScreenRect.Centre - size / 2, size);
                Expect(!Overlap(text, button), "its button", "text");
                Expect(!Overlap(text, hand), "its hand", "text");
                Expect(Screen.Bounds.Overlap(text) == text, "the screen's edge", "text");
                foreach (var subject in SubjectsOf(target))
                    Expect(!Overlap(text, Shown(subject)), subject.Name, "text");
            }
            // A subject that contains the button is left out, since a hand on the button cannot
            // help covering it. The text gets no such exemption.
            foreach (var subject in SubjectsOf(target).Where(subject => !target.IsUnder(subject)))
                Expect(!Overlap(hand, Shown(subject)), subject.Name, "hand");

            void Expect(bool clear, string what, string part)
            {
                // The same fault tends to last for many frames, so it is noted just once.
                var fault = $"The {part} of the hint on '{target.Name}' covers {what}";
                if (!clear && !covered.Contains(fault))
                    covered.Add(fault);
            }
        }
    }

    /// <summary>
    /// A button without an entry has no subjects, and a subject that is not on the stage is dropped
    /// by OfType, so neither counts as a fault.
    /// </summary>
    private static IEnumerable<Node> SubjectsOf(Node target) =>
        Subjects.GetValueOrDefault(target.Name, []).Select(Stage.Find).OfType<Node>();

    /// <summary>Where a node shows: of a text, only the part that its letters take up.</summary>
    private static Rect Shown(Node node) =>
        node.Find<Label>() is { } label
            ? label.TextRect.Transformed(Canvas.ToScreen(node))
            : node.Get<Box>().ScreenRect;

    /// <summary>
    /// Touching edges and slivers do not count: a strip 10 wide and 0.4 high is no overlap, as both
    /// sides have to exceed 0.5.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Overlap(b) is { Width: > 0.5f, Height: > 0.5f };
}
