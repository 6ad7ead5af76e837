/*
 * Presses each short cut and checks its effect on the coins, the star requirements or the log.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Uses the testers' short cuts.</summary>
public sealed class DebugAidsVisit : SceneVisit
{
    public override string Scene => "DebugAids";

    public override void Play(Player player)
    {
        var before = CoinsController.Coins;
        player.Press("btn_gold");
        player.Press("btn_coins");
        // The sum of both gifts, so one that is missing or given twice fails the check.
        player.Check(CoinsController.Coins == before + 10010, "both gifts arrive");

        var last = new StarSave(VellStar.Stars[^1].ID);
        // A function and not a stored value, because the answer must be worked out again after
        // btn_stars is pressed.
        bool IsRankReached() =>
            CamplexSaveManager.StarRequirementFufiled(last, UnlockRequirements.RequirementType.Rank);
        player.Check(!IsRankReached(), "the last star is out of reach at first");
        player.Press("btn_stars");
        player.Check(IsRankReached(), "the requirements are lifted");

        player.Press("btn_item");
        player.Check(player.Log.Lines.Contains("Test item"), "the purchase is logged");
        player.Snap("the aids", settle: 1);
    }
}
