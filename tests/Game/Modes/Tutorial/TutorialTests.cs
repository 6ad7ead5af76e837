/*
 * Takes the tutorial through its awkward moments: quits, failed saves, double clicks, links that
 * arrive midway, misses and a new installation. Most tests use PlayTo to reach a stored step with
 * a given sight on screen, disturb the game there, and let FinishTutorial play on and check that
 * gifts and purchases came out right. A launch ends when its callback returns, and the next launch
 * of the same installation finds what the first one left behind. PlayTo leaves the hint
 * unanswered, so the disturbance meets it still open.
 */
using Corvale.Playtest.Journeys;
using Newtonsoft.Json.Linq;

namespace Corvale.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each case, so launches within a
    /// test share this installation while tests do not.
    /// </summary>
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_journals_hold_the_steps_of_a_whole_tutorial_in_order()
    {
        _game.Launch(player => player.FinishTutorial());

        // Index pairs each name with its position from 0, so WelcomeTap is step 0 and
        // FinishedFTUE, the last of thirty, is step 29. A step that is missing, doubled or out of
        // order breaks the comparison.
        var expected = """
            WelcomeTap FirstTunnelCutscene FirstStarClaim FirstExhibitionMenu PlayButtonTap ExhibitionStarted
            HowToPlayTap ExhibitionIntroTap Level2 OutEnergyTap SpecialTutorialText SpecialTutorialGif Level3
            CompletedSpecialTutorial CheckCamplex CamplexButton EquipmentsButton BuyFirstEquip CloseEquipsButton
            FirstTrainingButtonTap TrainButton EquipTapAfterTrain SkipTrainButton ClaimTrainButton
            TrainTutorialCompletedTap StarButton SecondStarHired SecondTunnelCutscene InstantTrainingClaim FinishedFTUE
            """.Split([' ', '\n']).Index();
        foreach (var service in (string[])["firebase", "singular", "facebook"])
            Assert.Equal(
                expected,
                File.ReadLines(Path.Combine(_game.DataFolder, "analytics", service + ".jsonl"))
                    .Select(JObject.Parse)
                    .Where(line => $"{line["event"]}" == "qv_tutorial_step_finished")
                    .Select(line =>
                        (
                            (int?)line.SelectToken("parameters.step_number") ?? -1,
                            $"{line.SelectToken("parameters.step_name")}"
                        )
                    )
            );
    }

    [Fact]
    public void A_newcomer_from_a_competition_link_learns_in_the_arcade_and_goes_on_from_there()
    {
        _game.Launch(
            player =>
            {
                // The step numbers are the same as on the usual way in; what differs is the scene,
                // which has to be the arcade.
                player.PlayTo(TutorialStep.HowToPlay, "HowToPlay(Clone)");
                Assert.True(player.IsIn("ExhibitionArcade"));
                player.PlayTo(TutorialStep.HowToSpecial, "HowToSpecial(Clone)");
                player.PlayTo(TutorialStep.SpecialMatch, ArcadeJourney.EndScreen);
                player.FinishTutorial();
            },
            ArcadeJourney.LinkFor("ada")
        );
    }

    [Fact]
    public void A_link_that_arrives_under_a_hint_leaves_the_step_alone() =>
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.OpenShop, "BTN_Equipments/TutorialHand");
            AppLinks.Deliver(ArcadeJourney.LinkFor("ada"));
            player.WaitForScene("ExhibitionArcade");
            // The link may change the scene but not the stored step, from which FinishTutorial
            // then has to find its way back.
            Assert.Equal(TutorialStep.OpenShop, TutorialController.StoredID);
            player.FinishTutorial();
        });

    [Fact]
    public void A_hint_whose_overlay_goes_before_it_comes_up_leaves_the_menu_pressable() =>
        _game.LaunchToMenu(player =>
        {
            // The scene is replaced straight after the hint is asked for, with no frame in
            // between. A blocker left behind by the hint would make the button below unpressable.
            TutorialController.Show("", TutorialMessageController.MessageType.Ok, null);
            Stage.LoadAlone("ExhibitionMenu");
            player.Wait(1);

            Assert.True(player.CanPress("BTN_Text Match"));
        });

    /// <summary>
    /// The two cases quit with and without a save after the press. Either way the second launch
    /// must show exactly 30 coins more than before: a lost payment is made up for, and a stored one
    /// is not repeated.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_is_paid_once_despite_a_double_click_and_a_quit(bool wasSaved)
    {
        // Declared outside both launches, because the balance from before the gift is compared in
        // the second one.
        var before = 0;
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.OpenShop, "BTN_Equipments/TutorialHand");
            before = CoinsController.Coins;
            var answers = player.Record<FtueEvents.EquipmentsButtonEvent>();
            var button = HitTest.ScreenPointOf(player.WaitFor("BTN_Equipments"));
            player.Touch(button);
            player.Lift();
            player.Touch(button);
            player.Lift();
            player.Frames(2);
            // Two complete touches were made, but just one may be answered.
            Assert.Single(answers);
            if (wasSaved)
                CamplexSaveManager.Save();
            player.Frames(5);
        });
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.BuyMachine, "btn_buy/TutorialHand");
            Assert.Equal(before + 30, CoinsController.Coins);
        });
    }

    [Fact]
    public void Nothing_but_the_hinted_button_can_be_pressed_or_closed_in_the_shop() =>
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.BuyMachine, "BTN_Home");
            // Back is pressed in thirty frames running. That the buy button can still be pressed
            // afterwards shows that the shop was not closed.
            for (var frame = 0; frame < 30; frame++)
            {
                Assert.False(player.CanPress("BTN_Home"));
                Keyboard.Press(Key.Back);
                player.Frame();
            }
            Assert.True(player.CanPress("btn_buy"));
        });

    [Fact]
    public void The_hub_takes_neither_taps_nor_drags_before_or_under_a_hint() =>
        _game.Launch(player =>
        {
            // The sight is the button and not the hand on it, so the taps begin before the hint
            // has come up. The hand must be there after the fifteenth, which puts taps on both
            // sides of its arrival.
            player.PlayTo(TutorialStep.OpenRoster, "BTN_Stars");
            var star = player.WaitFor<TouchableActor>().Node;
            var camera = player.WaitFor(() => CameraInstance.MAIN_CAMERA, "the camera");
            for (var tap = 0; tap < 15; tap++)
                player.Tap(camera.WorldToScreen(star.Position + Vector3.UnitY).AsVector2());
            Assert.True(player.Sees("BTN_Stars/TutorialHand"));
            Assert.False(player.IsIn("Star"));

            var view = camera.Node.Position;
            player.Drag(new(540, 900), new(200, 1300));
            // The distance between the camera's positions before and after the drag must be zero,
            // within 0.01.
            Assert.Equal(0, Vector3.Distance(view, camera.Node.Position), 0.01f);
        });

    /// <summary>
    /// From the first sight on, each call to the backend fails while the player goes on to the
    /// second. The next launch has to finish from whatever was kept, with FinishTutorial checking
    /// that no gift or purchase was lost or doubled. Presses without a hint are tolerated here, as
    /// the returned list is not examined.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.BuyMachine, "btn_buy/TutorialHand", TutorialStep.OpenTraining, "BTN_Train/TutorialHand")]
    [InlineData(TutorialStep.StartTraining, "btnTrain/TutorialHand", TutorialStep.TrainingDone, "btn_tutorialOk")]
    public void Steps_whose_saves_never_arrived_are_taken_again(int from, string firstSight, int to, string lastSight)
    {
        _game.Launch(player =>
        {
            player.PlayTo(from, firstSight);
            player.Log.Expect("");
            player.Connection.Fails = _ => true;
            player.PlayTo(to, lastSight);
        });
        _game.Launch(player => player.FinishTutorial());
    }

    [Fact]
    public void A_quit_in_the_shop_before_the_Camplex_was_saved_is_led_back_there_from_the_stadium()
    {
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.OpenShop, "BTN_Menu Camplex/TutorialHand");
            player.Log.Expect("SavePlayerData error");
            // Just this one operation fails, so other calls still get through while the player's
            // data does not.
            player.Connection.Fails = call => call.Operation == "UpdateUserData";
            player.PlayTo(TutorialStep.BuyMachine, "btn_buy/TutorialHand");
        });
        _game.Launch(player =>
        {
            player.WaitFor("BTN_Menu Camplex/TutorialHand");
            Assert.True(player.IsIn("ExhibitionMenu"));
            Assert.Empty(player.FinishTutorial());
        });

        var steps = File.ReadLines(Path.Combine(_game.DataFolder, "analytics", "firebase.jsonl"))
            .Select(JObject.Parse)
            .Where(line => $"{line["event"]}" == "qv_tutorial_step_finished")
            .Select(line => $"{line.SelectToken("parameters.step_name")}");
        // The journal holds both launches. The player is led through the Camplex button twice, but
        // the step may be reported once.
        Assert.Single(steps, step => step == "CamplexButton");
    }

    /// <summary>
    /// With 1.5 seconds of delay on the connection, the launch ends as soon as the next message
    /// shows, when a save may still be under way. Lost points would show in the attribute totals
    /// that FinishTutorial compares.
    /// </summary>
    [Fact]
    public void A_quit_right_after_the_free_training_keeps_its_points_despite_a_slow_backend()
    {
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.InstantTraining, "btn_instantTrain(Clone)/TutorialHand");
            player.Connection.Latency = TimeSpan.FromSeconds(1.5);
            player.Press("btn_instantTrain(Clone)");
            player.WaitFor("btn_tutorialOk");
        });
        _game.Launch(player => player.FinishTutorial());
    }

    [Fact]
    public void A_press_in_the_frame_that_a_hint_is_asked_for_does_not_get_through() =>
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.FirstMatch, "btn_tutorialOk");
            var isPressed = false;
            Stage.SceneLoaded += PressAgain;
            // This bot has to be gone before FinishTutorial creates its own.
            using (var bot = new TutorialBot(player))
                bot.PlayUntil(() => isPressed);
            Stage.SceneLoaded -= PressAgain;
            player.Wait(1);

            Assert.True(player.IsIn(EndGameCanvasController.SceneName));
            Assert.True(player.Sees("btn_tutorialOk"));
            player.FinishTutorial();

            // The end screen asks for the special trick's message as it starts, in the frame in which it comes.
            void PressAgain(Scene scene)
            {
                // Just the first load of the end screen is answered with a press, so later loads
                // while the bot plays on are left alone.
                if (scene.Name != EndGameCanvasController.SceneName || isPressed)
                    return;
                isPressed = true;
                var point = HitTest.ScreenPointOf(Stage.Find(EndGameCanvasController.ReplayButtonName)!);
                Touchscreen.Press(0, point);
                Touchscreen.Release(0, point);
            }
        });

    /// <summary>
    /// Commands count from 0, so number 9 is the last of ten cards. The miss there must lead to a
    /// fresh start and not to an end screen, whether or not the player wants the reminder.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_miss_on_the_last_card_starts_the_match_over_without_a_result(bool wantsReminder) =>
        _game.Launch(player =>
        {
            var retries = player.Record<FtueEvents.MissSeeTutorialAgainEvent>();
            using var bot = new TutorialBot(player)
            {
                Script = command => command == 9 ? Answer.None : Answer.Perfect,
                WantsReminder = wantsReminder,
            };
            bot.PlayUntil(() => retries.Count == 1);
            // Time enough for an end screen to appear if the miss had wrongly led to one.
            player.Wait(6);
            Assert.False(player.IsIn(EndGameCanvasController.SceneName));

            var speeds = new List<float>();
            // Subscribed after the miss, so the list holds the speeds of the second match alone:
            // three slow cards at 0.3, then seven at 0.7.
            GameEventManager.Bus.Subscribe<CommandEvents.ChangeEvent>(change =>
                speeds.Add(change.CommandInfo._timeScale)
            );
            bot.PlayUntil(() => TutorialController.StoredID == TutorialStep.FirstResult);
            Assert.Equal([0.3f, 0.3f, 0.3f, .. Enumerable.Repeat(0.7f, 7)], speeds);
            // The ten perfects of the second match count 1 each; the nine before the miss have
            // left nothing.
            Assert.Equal(10, Hub.Save.profile.currentXP);
        });

    [Fact]
    public void A_miss_in_the_special_match_ends_it_and_the_Camplex_stays_shut_until_the_rank_is_reached()
    {
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.SpecialMatch, "ExhibitionGameplay");
            using var bot = new TutorialBot(player) { Script = _ => Answer.Early };
            bot.PlayUntil(() => player.IsIn(EndGameCanvasController.SceneName));
            player.Press(EndGameCanvasController.CloseButtonName);
            player.Wait(3);

            // The lost match moves the tutorial on to a step that waits for the rank, with the way
            // to the Camplex hidden and the match button free for earning it.
            Assert.Equal(TutorialStep.ReachCamplex, TutorialController.CurrentID);
            Assert.False(player.Sees("BTN_Menu Camplex"));
            Assert.True(player.CanPress("BTN_Text Match"));
        });
        _game.Launch(player => player.FinishTutorial());
    }

    [Fact]
    public void A_player_who_cannot_hire_the_second_star_is_let_off_the_hire() =>
        _game.Launch(player =>
        {
            player.PlayTo(TutorialStep.TrainingDone, "btn_tutorialOk");
            // The rank is lowered just before the hire would come up, so that the star is out of
            // reach.
            Hub.Save.profile.currentLevel = 1;
            using var bot = new TutorialBot(player);
            // The bot is used directly because FinishTutorial would insist on two stars.
            bot.Finish();
            Assert.Single(Hub.Save.stars);
        });

    /// <summary>
    /// Step 12 is taken over as it is, while 16 becomes 24, beyond the 23 that ends the list of
    /// moments.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(16, 24)]
    public void A_new_installation_takes_the_step_from_the_backend(int onBackend, int expected)
    {
        _game.LaunchToMenu(player =>
        {
            NetworkController.SavePlayerData(new() { [TutorialController.TutorialKey] = $"{onBackend}" });
            player.Wait(1);
            // Deleting these two local keys while the backend keeps its copy makes the next launch
            // look like one on a new device. The wait before it gives the save time to arrive.
            Preferences.Delete("AlreadChecked");
            Preferences.Delete("CurrentID");
        });
        _game.Launch(player =>
        {
            player.WaitForMenu();
            Assert.Equal((expected, expected), (TutorialController.CurrentID, TutorialController.StoredID));
        });
    }
}
