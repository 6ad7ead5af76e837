/*
 * Opens and closes each coach message in turn and ends with the notice, which must come last
 * because it leaves the scene.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Both coach messages, then the connection notice, which starts over through the older loader.</summary>
public sealed class CoachPopupsVisit : SceneVisit
{
    public override string Scene => "CoachPopups";

    public override void Play(Player player)
    {
        player.Press("btn_centre");
        player.Snap("coach-centre");
        player.Press("btn_coachOk");
        player.WaitUntilGone("Coach_Center");

        player.Press("btn_peripheral");
        player.Snap("coach-peripheral");
        // The same button was pressed at the start, so it is the open message that blocks it now.
        player.Check(!player.CanPress("btn_centre"), "only the button pointed at can be pressed");
        player.Press("btn_target");
        player.WaitUntilGone("Coach_Periferal");

        player.Press("btn_notice");
        player.Snap("connection-notice");
        player.Press("btn_noticeOk");
        player.WaitForScene("InitialSettings");
    }
}
