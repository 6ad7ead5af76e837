/*
 * Plays the game through bots and checks which analytics events come out. The tests that launch an
 * Installation act inside the callback and afterwards read the journal that each service keeps in
 * the data folder, one JSON object to a line. Journal turns those lines into short texts and
 * filters them by the start of the event's name. The remaining tests stay in the process and look
 * at the controller, or at a Receiver that records what it is sent.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Framework = Kickform.NetworkSystem.Analytics;

namespace Corvale.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Each_service_gets_each_shape_of_event_in_its_own_form_in_any_culture()
    {
        using var game = new Installation();
        game.LaunchToMenu(_ =>
        {
            // The thread gets a culture that writes 2.5 as "2,5", which would spoil the JSON if a
            // number were formatted by it. The old culture is put back before the game goes on.
            var culture = Thread.CurrentThread.CurrentCulture;
            Thread.CurrentThread.CurrentCulture = new("")
            {
                NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            };
            var analytics = Assert.IsType<CorvaleAnalyticsController>(AnalyticsController.CurrentInstance);
            Dictionary<string, object?> map = new()
            {
                ["a"] = "007",
                ["b"] = 1.5,
                ["c"] = true,
                ["d"] = null,
            };
            analytics.SendData("g", "p", "t_map", AnalyticsEventType.PassingObjectValue, data: map);
            analytics.SendData(
                "g",
                "p",
                "t_empty",
                AnalyticsEventType.PassingObjectValue,
                data: new Dictionary<string, object?>()
            );
            // For a number the first argument becomes the event's name and the second the
            // parameter's, as in t_number {"p":2.5}. The third is used for object events only and
            // must not turn up in a journal.
            analytics.SendData("t_number", "p", "unsent", AnalyticsEventType.PassingNumberValue, 2.5f);
            analytics.SendData("t_none", "p", "unsent", AnalyticsEventType.PassingNumberValue);
            Thread.CurrentThread.CurrentCulture = culture;
        });

        const string Map = """t_map {"a":"007","b":1.5,"c":true,"d":null}""";
        const string Number = """t_number {"p":2.5}""";
        // Firebase gets plain numbers and strings: "007" becomes 7.0, true becomes "True" and null
        // becomes "{null}". The empty map and the missing number are not reported to it at all.
        Assert.Equal(["""t_map {"a":7.0,"b":1.5,"c":"True","d":"{null}"}""", Number], Journal(game, "firebase", "t_"));
        // Singular keeps the types as they were but also leaves out the two events without a
        // value, while Facebook gets all four.
        Assert.Equal([Map, Number], Journal(game, "singular", "t_"));
        Assert.Equal([Map, "t_empty {}", Number, """t_none {"p":null}"""], Journal(game, "facebook", "t_"));
    }

    [Fact]
    public void Sessions_steps_and_clicks_are_reported_once_each_also_after_a_reload()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            player.Wait(6);
            BaseSceneManager.instance.ReloadApplication();
            player.Frames(5);
            player.WaitForMenu();
            // The two absences lie a second to either side of half an hour.
            player.GoAway(TimeSpan.FromSeconds(1799));
            player.GoAway(TimeSpan.FromSeconds(1801));
            GameEventManager.Bus.Publish(new FtueEvents.WelcomeTapEvent());
            GameEventManager.Bus.Publish(new FtueEvents.MissSeeTutorialAgainEvent(false));
            CoinsController.Coins = 250;
            player.Press("BTN_Text Match");
            player.Frames(2);
        });
        game.LaunchToMenu(player => player.Wait(6));

        // Cuts each line down to its last digit and the closing brace. This fixes both the number
        // of session starts over the two launches, which is four, and the last value of each.
        Assert.Equal(
            ["0}", "0}", "1}", "0}"],
            Journal(game, "singular", "qv_session_start").Select(line => line[^2..])
        );
        // Both launches share one installation, so a first opening that was not remembered would
        // be reported twice.
        Assert.Single(Journal(game, "singular", "general"), line => line.Contains("General:FirstGameOpen"));
        Assert.Contains(
            """exhibition {"Exhibition":"Exhibition:Play:001Level:250Coins"}""",
            Journal(game, "singular", "exhibition")
        );
        // The welcome tap was published first and is entry 0, so the answer is entry 1. Its false
        // argument is what gives "Deny".
        Assert.Contains("MissSeeTutorialAgain:Deny:UpTo180Min", Journal(game, "singular", "ftue")[1]);
        Assert.EndsWith(
            """
            "step_name":"MissSeeTutorialAgain","step_number":1,"onboarding_version":1,"optional":1}
            """,
            Journal(game, "singular", "qv_tutorial_step_finished")[1]
        );
    }

    [Fact]
    public void A_purchase_a_training_and_a_claim_are_reported_with_the_counts_after_them()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            CoinsController.Coins = 100;
            var hub = new HubBot(player);
            hub.Enter();
            hub.SkipStory();
            hub.Buy(Attributes.Resistance);
            hub.Train(Attributes.Resistance);

            var offer = new TimedStoreOffer
            {
                _offerName = "Pack",
                _offerResetInterval = 12,
                _stackSize = 5,
            };
            // The saved record bears the offer's name and says that 2 of its stack of 5 are used,
            // which is where the "03" packs left below comes from.
            CamplexSaveManager.StoredData.storeOfferSavedData.Add(new() { _offerName = "Pack", _timesRedeemed = 2 });
            GameEventManager.Bus.Publish(
                new StoreEvents.StoreDailyOfferClaimEvent(offer, new(9, "Coin", 80, TransactionSource.FreeCoins12h))
            );
        });

        var transactions = Journal(game, "singular", "qv_virtual_transaction");
        Assert.Matches(
            """equip_count":"01".*"credit_current":100,"credit_delta":-20,.*EquipmentBuy""",
            transactions[0]
        );
        Assert.Matches("""packs_left":"03".*FreeCoins12h""", transactions[1]);
        Assert.Contains("TrainingByStar:OrvinDask:Resistance:001SkillPoints", Journal(game, "singular", "training")[2]);
    }

    [Fact]
    public void A_lost_first_match_and_a_long_look_at_the_stars_are_reported()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            bot.Play(Answer.Early);
            bot.Leave();
            var hub = new HubBot(player);
            hub.Enter();
            hub.SkipStory();
            player.Press("BTN_Stars");
            player.Press(VellStar.Stars[^1].CardName);
            player.Press(VellStar.Stars[0].CardName);
            player.Wait(61);
        });

        // The lines are joined without breaks, since a dot does not match one, and so the pattern
        // also proves that the start comes before the end. The single dots stand for quotation
        // marks.
        Assert.Matches(
            "ExhibitionStarted.,.step_number.:0.*ExhibitionEnded.,.step_number.:1",
            string.Concat(Journal(game, "singular", "qv_tutorial_step_finished"))
        );
        Assert.Contains(Journal(game, "singular", "star"), line => line.Contains(":Locked"));
        Assert.Contains(Journal(game, "singular", "general"), line => line.Contains("00StarsTraining"));
    }

    [Fact]
    public void The_journal_of_a_whole_tutorial_holds_its_steps_in_order()
    {
        using var game = new Installation();
        game.Launch(player =>
        {
            using var bot = new TutorialBot(player);
            bot.Finish();
            player.Wait(1);
        });

        // The whole list is compared, so a step that is missing, repeated or out of place fails
        // the test. Splitting at both line-end characters makes the result the same however the
        // source file ends its lines.
        const string Steps = """
            WelcomeTap FirstTunnelCutscene FirstStarClaim FirstExhibitionMenu PlayButtonTap ExhibitionStarted
            HowToPlayTap ExhibitionIntroTap Level2 OutEnergyTap SpecialTutorialText SpecialTutorialGif Level3
            CompletedSpecialTutorial CheckCamplex CamplexButton EquipmentsButton BuyFirstEquip CloseEquipsButton
            FirstTrainingButtonTap TrainButton EquipTapAfterTrain SkipTrainButton ClaimTrainButton
            TrainTutorialCompletedTap StarButton SecondStarHired SecondTunnelCutscene InstantTrainingClaim FinishedFTUE
            """;
        Assert.Equal(
            Steps.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
            Journal(game, "firebase", "qv_tutorial_step_finished")
                .Select(line => $"{JObject.Parse(line[line.IndexOf('{')..])["step_name"]}")
        );
    }

    [Fact]
    public void Play_time_is_counted_once_and_the_frame_rate_ignores_slow_motion()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            (Clock.TimeScale, player.FrameTime) = (0.5f, () => 1 / 20f);
            // Frames take 1/20 of a second, which is 20 a second and belongs under "UpTo25FPS".
            // Measured in the halved game time they would seem to take 1/40, and 40 a second would
            // not fit that label.
            player.Wait(250);
            // Play time added up twice would come out at double the uptime.
            Assert.Equal(Clock.Uptime, SavedPlaytime.Update(), tolerance: 0.01f);
        });
        Assert.Equal(2, Journal(game, "singular", "exhibition").Count(line => line.Contains("UpTo25FPS")));
    }

    [Fact]
    public void Without_a_glossary_labels_are_empty_and_nothing_throws() =>
        Rig.Run(_ =>
        {
            var analytics = Stage.Add("Analytics").Add(new CorvaleAnalyticsController());
            GameEventManager.Bus.Publish(new AdEvents.RewardedAdEarnEvent(default));
            // A label that cannot be found comes back empty, and the advertisement is still
            // counted, from nothing to 1.
            Assert.Equal(("", 1), (analytics.Label("FPS", 60), Preferences.GetInt("LifetimeAdsWatched")));
        });

    [Fact]
    public void The_framework_listener_reports_a_level_without_a_saga_save_and_routes_by_tag() =>
        Play.FromMenu(_ =>
        {
            var (tagged, plain) = (new Receiver { analyticTags = ["rare"] }, new Receiver());
            Framework.AnalyticsController.instance.services.AddRange(tagged, plain);

            GameEventManager.Bus.Publish(new LevelEvents.ExitEvent());
            Framework.AnalyticsController.CallEvent(null, "rare");

            // The exit event carries no tag and reaches both receivers. The call tagged "rare"
            // reaches only the one that lists that tag, so the plain receiver has a single event
            // and the tagged one has a second at index 1.
            Assert.EndsWith("level_id=0,selected_star=custom,likes=0}", Assert.Single(plain.Events));
            Assert.Equal("fail {}", tagged.Events[1]);
        });

    /// <summary>
    /// Gives each entry as its name, a space and its parameters in compact JSON, such as t_number
    /// {"p":2.5}. The order of the file is kept, and tests that pick an entry by index rely on
    /// that.
    /// </summary>
    private static List<string> Journal(Installation game, string service, string eventPrefix) =>
        File.ReadLines(Path.Combine(game.DataFolder, "analytics", service + ".jsonl"))
            .Select(JObject.Parse)
            .Select(line => $"{line["event"]} {line["parameters"]?.ToString(Formatting.None)}")
            .Where(line => line.StartsWith(eventPrefix, StringComparison.Ordinal))
            .ToList();

    /// <summary>
    /// Keeps each event as text in place of sending it, in the order of arrival.
    /// </summary>
    private sealed class Receiver : Framework.BaseAnalyticService
    {
        public List<string> Events { get; } = [];

        public override object? CallEvent(string name, Dictionary<string, object?> data)
        {
            Events.Add($"{name} {Framework.AnalyticsController.ToDebugString(data)}");
            return null;
        }
    }
}
