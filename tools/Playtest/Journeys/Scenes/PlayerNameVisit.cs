/*
 * Presses confirm twice on the name screen: the first press may only fill the field, the second
 * must ask for the map.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Confirms an empty name, and then the one that is offered in its place.</summary>
public sealed class PlayerNameVisit : SceneVisit
{
    public override string Scene => "PlayerName";

    public override void Play(Player player)
    {
        // Recording starts before the first press, so the later pattern proves a single request in
        // all.
        var requests = player.Record<SceneEvents.SingleSceneLoadEndEvent>();
        player.Press("btn_eyes");
        player.Press("btn_confirm");
        player.Snap("a name is offered");
        player.Check(
            requests.Count == 0 && player.Read("input_name") == "Player123456789",
            "an empty name is replaced, and the screen stays"
        );

        player.Press("btn_confirm");
        player.Check(requests is [{ NextScene: "SagaMap" }], "a name leads on");
    }
}
