/*
 * Presses the widgets in turn and checks what each shows or raises, ending with the policies
 * button because it leads to another scene.
 */
using Corvale.Trials.Camplex.Legacy;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Works each of the hub's spare widgets.</summary>
public sealed class HubWidgetsVisit : SceneVisit
{
    public override string Scene => "HubWidgets";

    public override void Play(Player player)
    {
        player.Press("btn_left");
        player.Press("btn_right");
        player.Check(
            player.Sees("Dialogue/Left") && player.Sees("Dialogue/Right"),
            "the second speaker joins the first"
        );
        player.Check(player.Read("UnlockedRooms") == "0/500", "a requirement shows its progress");
        player.Check(
            player.WaitFor<PropLoader>().PropCards[0].CardName == player.Read("PropName"),
            "the prize is named"
        );
        player.Snap("the widgets", settle: 1.2f);

        // A second press on the left speaker takes the right one away again, which the earlier
        // check had seen beside it.
        player.Press("btn_left");
        player.Check(!player.Sees("Dialogue/Right"), "the first speaker is alone again");
        player.Press("btn_claim");
        // The prize leaves by shrinking, so a scale close to zero counts as gone.
        player.WaitUntil(() => player.WaitFor("Prize").LocalScale.X < 0.01f, "the prize to leave");

        // Recording has to begin before the press, or the event would be missed.
        var backPresses = player.Record<InputEvents.BackButtonPressEvent>();
        player.Press("btn_backKey");
        player.Check(backPresses.Count == 1, "the back key is heard");
        player.Press("btn_policies");
        player.WaitForScene("GDPR_IDFA");
    }
}
