using Corvale.Content.Rules;
using Corvale.Content.Tutorial;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The exhibition match, played by the star who stands in the stadium.</summary>
public static class ExhibitionGameplay
{
    public const string Name = "ExhibitionGameplay";

    public static void Build(Scene scene)
    {
        var rules = GameRules.Attributes;
        var match = new MatchSet(scene);
        var readouts = Ui.Group(
            "Readouts",
            MatchHud.Combo(),
            MatchHud.Energy().At(Anchor.TopLeft, 48, -48),
            MatchHud.Score(out var score).With(new ExhibitionScoreControllerUI { _counter = score }),
            MatchHud.Coins().At(Anchor.TopRight, -36, -48),
            RankBar.Build().At(Anchor.Bottom, 0, 36)
        );
        match.Hud.With(readouts.With(new HiddenUnderEndScreen()), SwipePad.Build(), StallBar.Build());

        // The score must hear an answer before the manager does, since the manager has the last word on the win
        // flag. So must the cast, to tell a special from a perfect.
        match.Add("Score", new CorvaleScoreManager { _rules = rules, _rank = MatchRules.Ranks });
        MatchCast.AddTo(match.Logic);
        match.AddFeedback();
        var lesson = TutorialContent.Match(match.AddTapHint());

        var game = new CorvaleExhibitionManager { _attributeRules = rules, _specialTrickRules = TrickCards.Specials };
        match.Add(
            "Manager",
            new ExhibitionController { gameExhibition = game, tutorialExhibition = lesson },
            game,
            lesson
        );
        match.AddTapJudge(onArcade: false);
        match.Add("SwipeJudge", new SwipeInputController());
        match.Add(
            "End",
            new MatchSummary(),
            new CorvaleEndGameController
            {
                _rules = rules,
                _delayTimeWinGame = 1.7f,
                _delayTimeLoseGame = 1.3f,
            }
        );
        match.AddLoader();
    }
}
