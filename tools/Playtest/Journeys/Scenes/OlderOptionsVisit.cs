/*
 * Works the older controls one after another, checking the language and mute settings they store
 * and closing each alert before the next is opened.
 */
namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>The older language pickers, mute buttons and alerts.</summary>
public sealed class OlderOptionsVisit : SceneVisit
{
    public override string Scene => "OlderOptions";

    public override void Play(Player player)
    {
        // The list's buttons are clones that share a name, and the check expects this press to
        // reach the first.
        player.Press("Language(Clone)");
        player.Check(TextTables.Language == "en", "the first button of the list picks the first language");
        // Steps on from the language just picked, so "es" is right only after "en".
        player.Press("btn_cycle");
        player.Check(TextTables.Language == "es", "the one button steps to the next language");

        player.Press("btn_groupMusic");
        player.Check(Preferences.GetInt("Music Mute Data") == 1, "the group's mute is saved");
        player.Press("btn_sound");
        player.Check(Preferences.GetInt("SoundMuted") == 1, "the sound switch is saved");
        player.Snap("older-options");

        player.Press("btn_overlayAlert");
        player.Snap("overlay-alert");
        player.Press("btn_deny");
        player.WaitUntilClosed("AlertPopUp");

        player.Press("btn_modalAlert");
        player.Snap("modal-alert");
        player.Press("BotaoSim");
        player.WaitUntilClosed("AlertScreen");
    }
}
