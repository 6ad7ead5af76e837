/*
 * Assembles the scene of an arcade run from the parts that MatchSet, MatchHud and MatchCast
 * supply. The HUD is built first, because its counters yield the labels that the readouts need
 * later; scoring, cast, manager, tap judge, end controller and loader follow. The score manager
 * and the game manager are given the same GameRules.Arcade, so that both work to one set of rules.
 */
using Corvale.Content.Rules;
using Corvale.Content.Tutorial;
using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>The arcade run. It holds the tap judge alone, so every trick is answered with a tap.</summary>
public static class ArcadeGameplay
{
    public const string Name = "ExhibitionArcade";

    public static void Build(Scene scene)
    {
        var match = new MatchSet(scene);
        var readouts = Ui.Group(
            "Readouts",
            MatchHud.Combo(),
            MatchHud
                .Counter("Clock", Icons.Stopwatch, out var time)
                .At(Anchor.TopLeft, 48, -48)
                .With(new ArcadeTimerUI { _timer = time }),
            MatchHud.Score(out var score).With(new ArcadeScoreUI { _score = score }),
            MatchHud.Counter("Best", Icons.Trophy, out var best).At(Anchor.TopRight, -36, -48)
        );
        // The component goes on the group, so that the four readouts are hidden together.
        match.Hud.Add(readouts.With(new HiddenUnderEndScreen()));

        // No combo bonus: the backend sees only the hit counts, and would take the difference for cheating.
        match.Add("Score", new CorvaleArcadeScoreManager { _arcadeRules = GameRules.Arcade, _comboMultiplier = 0 });
        MatchCast.AddTo(match.Logic);
        match.AddFeedback();

        // Kept in a variable because ArcadeReadouts, added beside it, reads the remaining time
        // from it.
        var game = new CorvaleArcadeManager
        {
            _arcadeRules = GameRules.Arcade,
            _attributeRules = GameRules.Attributes,
            _specialTrickRules = TrickCards.Specials,
            _tutorialModal = HowToPlay.Taps,
            _tutorialSpecialModal = HowToPlay.Specials,
            _callToAction = match.AddTapHint(),
        };
        match.Add(
            "Manager",
            game,
            new ArcadeReadouts
            {
                Match = game,
                Time = time,
                Best = best,
            }
        );
        match.AddTapJudge(onArcade: true);
        match.Add("End", new CorvaleEndGameArcadeController { _delayTime = 1.4f });
        match.AddLoader();
    }
}
