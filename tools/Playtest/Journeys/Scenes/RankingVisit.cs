/*
 * Reads two rows of the ranking by their paths: the last rival's and, right below it, the
 * player's, which shows a place beyond 100 and a score of five zeros.
 */
using Corvale.Trials.Scenes;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Finds a new player under the ten rivals.</summary>
public sealed class RankingVisit : SceneVisit
{
    public override string Scene => RankingScene.Name;

    public override void Play(Player player)
    {
        player.Snap("ranking");
        player.Check(player.Read("Row 10/Place") == "10", "the rivals are numbered");
        player.Check(
            player.Read("Row 11/Place") == ">100" && player.Read("Row 11/Score") == "00000",
            "the player comes last"
        );
    }
}
