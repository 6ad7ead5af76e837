/*
 * Tries a name that is too short, lengthens it, changes the avatar's look and confirms, in that
 * order because the refusal must be seen first.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Changes the avatar, looks through the kit and confirms a name.</summary>
public sealed class AvatarCreationVisit : SceneVisit
{
    public override string Scene => "AvatarCreation";

    public override void Play(Player player)
    {
        player.Press("input_name");
        player.Type("Wren");
        player.Snap("the name is too short");
        player.Check(!player.CanPress("btn_confirm"), "four letters cannot be confirmed");

        // Typing adds to the four letters already there, making the six of "Wrenna", which can be
        // confirmed.
        player.Type("na");
        player.Press("btn_gender");
        player.Press("btn_skin");
        player.Press("tab_boots");
        player.Snap("another look");
        player.Press("tab_hair");
        player.Press("btn_confirm");
        player.WaitFor("GDPR");
        player.Snap("the name is accepted");
        player.Press("btn_ok");
    }
}
