/*
 * Edits a rule in the panel, then plays until the first score arrives, which shows whether the
 * edit reached the match.
 */
using Corvale.Content.Rules;
using Corvale.Trials.Scenes;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Changes the points of a trick, has a typing slip refused, and scores by the new rule.</summary>
public sealed class RulesPanelVisit : SceneVisit
{
    public override string Scene => RulesPanel.Name;

    public override void Play(Player player)
    {
        player.Press("NormalScore");
        player.Type("2");
        player.Press("Apply");
        player.Snap("rules panel");
        player.Press("NormalScore");
        player.Type("x");
        // Nothing is checked at this point: the score below tells whether the refused "x" left the
        // earlier 2 in force.
        player.Press("Apply");

        var scored = player.Record<ScoreEvents.UpdateAddedScoreEvent>();
        player.Press("TryRules");
        using var bot = new MatchBot(player);
        bot.PlayUntil(() => scored.Count > 0, Answer.Perfect);
        player.Check(
            scored[0].AddedScore == 12 && GameRules.Attributes.AddNormalScore == 1,
            "the match plays by the edited copy"
        );
    }
}
