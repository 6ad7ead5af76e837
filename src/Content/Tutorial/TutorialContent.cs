using Corvale.Content.Matches;
using Corvale.Content.Rules;
using Corvale.Content.Widgets;

namespace Corvale.Content.Tutorial;

/// <summary>What the tutorial adds to the match and to the hub.</summary>
public static class TutorialContent
{
    /// <summary>Exactly ten taps: the match pauses at the fourth, and knows the tenth for the last.</summary>
    private static readonly string[] Deck =
    [
        "InstepRight",
        "InstepLeft",
        "InsideRight",
        "InsideLeft",
        "KneeRight",
        "Chest",
        "InstepLeft",
        "Head",
        "ShoulderRight",
        "InstepRight",
    ];

    public static TutorialCorvaleExhibitionManager Match(CorvaleExhibitionCallToAction tapHint) =>
        new()
        {
            _allTricks = [.. Deck.Select(TrickCards.Get)],
            callToAction = tapHint,
            tutorialModal = HowToPlay.Taps,
            tutorialSpecialModal = HowToPlay.Specials,
            _attributeRules = GameRules.Attributes,
            _specialTrickRules = TrickCards.Specials,
            _rankRules = MatchRules.Ranks,
        };

    public static Node HubSteps()
    {
        var betweenHints = Cover("BetweenHints");
        var duringShowcase = Cover("DuringShowcase");
        return Ui.Canvas("Tutorial", Layers.Tutorial - 1)
            .With(betweenHints, duringShowcase)
            .With(
                new TutorialCamplex { lockInteraction = duringShowcase },
                new TutorialInputBlocker { _inputBlocker = betweenHints }
            );
    }

    /// <summary>Says what an advertisement's button reads when the tutorial gives its reward away.</summary>
    public static Node FreeInTutorial(this Node button, string captionKey) =>
        button.With(
            new TutorialGiftLook
            {
                Icon = button.FindAllBelow<Image>().First(image => image.Sprite == Icons.Video),
                Gift = Icons.Gift,
                Caption = button.FindAllBelow<Label>().First(),
                CaptionKey = captionKey,
            }
        );

    private static Node Cover(string name) => Ui.Group(name).With(new HitArea()).Hide();
}
