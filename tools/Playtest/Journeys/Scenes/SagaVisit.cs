/*
 * Follows the map marker from its start to its stop, then opens and closes the last level's popup.
 */
using Corvale.Trials.Modes.Legacy;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Watches the marker glide to the last level, and opens and closes that level's popup.</summary>
public sealed class SagaVisit : SceneVisit
{
    public override string Scene => "Saga";

    public override void Play(Player player)
    {
        var marker = player.WaitFor<SagaPlayerMarker>();
        // The marker is also still before it sets off, so waiting only for it to stand still could
        // succeed at once.
        player.WaitUntil(() => marker._isMoving, "the marker to set off");
        player.WaitUntil(() => !marker._isMoving, "the marker to arrive");
        var miss = marker.Node.Get<Box>().Offset - marker._targetPosition.AsVector2();
        // The distance may be up to 0.01, as floats seldom meet exactly.
        player.Check(miss.Length() < 0.01f, "the marker stops on its target");
        player.Check(player.Read("XP") == "1560" && !player.Sees("LastLevel"), "the profile shows, and no popup");
        player.Snap("the map");

        player.Press("btn_lastLevel");
        player.Snap("the last level");
        player.Press("btn_close");
        player.WaitUntilGone("LastLevel");
    }
}
