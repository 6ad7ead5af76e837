/*
 * Checks over three launches of one installation that consent, options and the chosen stage are
 * kept. The first accepts the terms, silences the game, changes the language twice and leaves on
 * the Camplex stage. The second finds all that again, loses the connection and then moves to the
 * exhibition stage. The third opens there, which shows that saving still worked after the loss.
 */
namespace Corvale.Playtest.Journeys;

/// <summary>A first launch, the options and both stages; then a second launch that finds it all as it was left.</summary>
public sealed class LaunchJourney : Journey
{
    public override void Play(Installation game)
    {
        // Lives outside the launches so that the second can compare its button with the language
        // chosen in the first.
        var language = "";
        game.Launch(player =>
        {
            StartAndConsent(player);
            ChangeOptions(player);
            // In upper case because the language button's text is compared with it as it stands.
            language = TextTables.Language.ToUpperInvariant();
            player.Press("BTN_Menu Camplex");
            player.WaitForScene("CamplexMenu");
            player.WaitForTransitions();
            player.Snap("camplex");
        });

        game.Launch(player =>
        {
            player.WaitForMenu();
            player.Check(player.IsIn("CamplexMenu"), "the game opens on the stage it was left on");
            SkipStory(player);
            player.Press("BTN_Options");
            player.WaitFor("btn_music/options_Off");
            player.WaitFor("btn_sound/options_Off");
            player.Check(player.Read("btn_language") == language, "the language is kept");
            player.Check(IsSilent(), "the game starts muted");
            player.Back();
            player.WaitUntilClosed("Options");

            LoseConnection(player);
            // The lost connection sends the game back through the intro to the menu, so the story
            // has to be skipped a second time.
            SkipStory(player);
            player.Press("BTN_Menu Exhibition");
            player.WaitForScene("ExhibitionMenu");
            player.Snap("menu-third-language", settle: 1.5f);
        });

        game.Launch(player =>
        {
            player.WaitForMenu();
            player.Check(player.IsIn("ExhibitionMenu"), "saving works again after the connection was lost");
        });
    }

    private static void StartAndConsent(Player player)
    {
        // The tutorial has a journey of its own.
        TutorialController.SaveFirstGameplay();
        TutorialController.CurrentID = TutorialController.Finished;

        // Slow answers keep the loading scene up long enough for its picture; Restore then ends
        // the delay.
        player.Connection.Latency = TimeSpan.FromSeconds(0.3);
        player.Snap("intro", settle: 1.1f);
        player.WaitForScene("Loading");
        player.Snap("loading", settle: 0.7f);
        player.Connection.Restore();

        player.WaitFor("GDPRWindow");
        player.Snap("terms");
        player.Press("btn_acceptTerms");
        player.Snap("advertising");
        player.Press("btn_allowAds");
        player.Snap("wipe", settle: 0.12f);
        player.WaitForMenu();
        player.Snap("menu", settle: 1);
    }

    private static void ChangeOptions(Player player)
    {
        player.Press("BTN_Options");
        player.Snap("options");
        // Without this check, the silence after the switches would prove nothing.
        player.Check(!IsSilent(), "the game can be heard");
        player.Press("btn_music");
        player.Press("btn_sound");
        player.Check(IsSilent(), "the two switches silence the game");

        player.Press("btn_credits");
        player.Snap("credits");
        player.Snap("credits-end", settle: 12);
        player.Back();
        player.WaitUntilClosed("Credits");

        player.Press("btn_language");
        player.Snap("options-second-language");
        player.Press("btn_adChoice");
        player.Snap("advertising-second-language");
        player.Press("btn_refuseAds");
        // Both flags are needed: AcceptedIDFA alone would also be false if no answer had been
        // given.
        player.Check(PolicySave.RespondedToIDFA && !PolicySave.AcceptedIDFA, "the new answer is stored");

        player.Press("btn_language");
        player.Snap("options-third-language");
        player.Press("OptionsWindow/Window/btn_close");
        player.WaitUntilClosed("Options");
    }

    private static void LoseConnection(Player player)
    {
        player.Connection.IsOffline = true;
        player.WaitFor("AlertWindow");
        player.Snap("alert");
        player.Connection.Restore();
        // The alert is confirmed only once the connection is back, so that the restart through the
        // intro can reach the menu.
        player.WaitUntil(() => NetworkController.IsConnected, "the connection to return");
        player.Press("btn_alertOk");
        player.WaitForScene("Intro");
        player.WaitForMenu();
    }

    private static void SkipStory(Player player)
    {
        player.Wait(1);
        new HubBot(player).SkipStory();
    }

    /// <summary>
    /// All is true for an empty sequence, so a stage without sound sources counts as silent, and a
    /// false result means at least one source has gain.
    /// </summary>
    private static bool IsSilent() => Stage.FindAll<SoundSource>().All(source => source.Gain == 0);
}
