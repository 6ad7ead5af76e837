/*
 * Takes charisma through training, claim and mastery, and watches how style is blocked and opened
 * meanwhile. States are read from the save, and the rest from the screen.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Trains an attribute up to its last level, claims it, and opens the star's page.</summary>
public sealed class StarListVisit : SceneVisit
{
    public override string Scene => "StarList";

    public override void Play(Player player)
    {
        // Both attributes are fetched once and read again after each step, so the checks need the
        // game to change these same objects.
        var charisma = CamplexSaveManager.GetCurrentStar().attributes.charisma;
        var style = CamplexSaveManager.GetCurrentStar().attributes.style;

        player.Press("btn_trainCharisma");
        player.WaitUntil(() => charisma.CurrentState == State.Claim, "the training to end");
        player.Press("btn_trainStyle");
        // Charisma has finished but is not claimed, and that alone must still block the others.
        player.Check(style.CurrentState == State.Blocked, "a star trains one attribute at a time");
        player.Snap("a level waits");

        // The button that started the training now claims its level, because the state has become
        // Claim.
        player.Press("btn_trainCharisma");
        player.Check(charisma is { CurrentLevel: 10, CurrentState: State.Mastered }, "the last level is mastery");
        player.Check(player.Read("EffectValue") == "+50%", "the popup says what the level gives");
        player.Snap("the level is claimed");
        player.Press("btn_ok");
        player.Check(style.CurrentState == State.Open, "the other attributes are open again");
        player.Check(!player.CanPress("btn_trainCharisma"), "neither a master nor a star at an event can train");

        player.Press("btn_details");
        player.WaitForScene("Star");
        player.Snap("the star's page");
    }
}
