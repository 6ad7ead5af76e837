/*
 * Plays the tutorial in one launch and checks in a second that its end and the training were
 * saved. A TutorialBot answers the commands by a script, and each PlayUntil stops it where a
 * picture is due or its behaviour has to change.
 */
namespace Corvale.Playtest.Journeys;

/// <summary>A newcomer's way through the whole tutorial, with a miss answered each way.</summary>
public sealed class TutorialJourney : Journey
{
    public override void Play(Installation game)
    {
        game.Launch(PlayThrough);
        game.Launch(player =>
        {
            player.WaitForMenu();
            player.Snap("free-to-play", settle: 1.5f);
            player.Check(player.CanPress("BTN_Menu Camplex"), "the tutorial stays finished");
            player.Check(
                CamplexSaveManager.StoredData is { stars.Count: 2 } save && save.AllStarsTotalSkills() == 6,
                "both stars keep their training"
            );
        });
    }

    private static void PlayThrough(Player player)
    {
        // Commands 1 and 4 are answered too early to cause the two misses, and the others get a
        // special. WantsReminder decides how the bot answers when a miss offers the tutorial
        // again.
        using var bot = new TutorialBot(player)
        {
            Script = command => command is 1 or 4 ? Answer.Early : Answer.Special,
            WantsReminder = true,
            BeforePress = asked =>
                player.Snap($"step-{TutorialController.StoredID:00}", settle: asked.Name == "btn_gotIt" ? 1.4f : 0.7f),
        };
        var retries = player.Record<FtueEvents.MissSeeTutorialAgainEvent>();

        bot.PlayUntil(() => player.IsIn("Tunnel"));
        player.Snap("step-03-tunnel", settle: 4.5f);
        bot.PlayUntil(() => retries.Count == 1);
        // The wish changes only after the first answer is recorded, which gives the order checked
        // below: true, then false.
        bot.WantsReminder = false;
        bot.PlayUntil(() => retries.Count == 2);
        bot.PlayUntil(() => player.Sees("TapRing(Clone)") && player.Sees("TapHint/Hand"));
        player.Snap("step-05-slow-motion", settle: 0.15f);
        // The script plays specials from the beginning, so a record started earlier could end the
        // next wait at once.
        var specials = player.Record<CommandEvents.SpecialEvent>();
        bot.PlayUntil(() => specials.Count > 0);
        player.Snap("step-08-special", settle: 0.15f);
        bot.Finish();

        player.Check(
            retries is [{ seeTutorialAgain: true }, { seeTutorialAgain: false }],
            "a miss was answered each way"
        );
        player.Check(bot.UnguidedPresses is [], "the tutorial asked for every press");
        player.Wait(1);
    }
}
