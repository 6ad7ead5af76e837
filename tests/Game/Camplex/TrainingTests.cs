/*
 * These tests drive training, hiring and the star roster through the hub's own screens, with saved
 * data as the shared state that both the test and the game read and write. The two on plain
 * formulas run on a bare rig. The others play in the hub, where a test sets levels or buys
 * machines, presses buttons by name, and then compares the save with the timers found by star key.
 * The skip test launches one installation twice, so what the second launch sees must have come
 * through storage.
 */
using System.Globalization;
using static Corvale.Tests.Hub;

namespace Corvale.Tests;

public class TrainingTests
{
    /// <summary>
    /// Training timers are filed under the star's key, so null means that this star has no
    /// training, neither running nor waiting to be claimed.
    /// </summary>
    private static TaskTimer? TimerOf(string star) => TasksController.Instance.FindTask(star);

    [Fact]
    public void Upgrades_shorten_a_training_and_levels_lengthen_it_up_to_the_end_of_the_table() =>
        Rig.Run(_ =>
        {
            // The test registers its own three-entry table, so the expected seconds don't depend
            // on the game's balance.
            Resources.Register("TrainingTimes", () =>
                new TrainingTimesInfo { baseTimesPerAttributeLevel = [3600, 900, 1200] }
            );
            CamplexSaveManager.StoredData = new();
            var star = new StarSave(Orvin);
            var machine = new EquipmentSave { equipmentId = "mat", attribute = Attributes.Style };

            // The expected figures fit a compounded 2% cut per upgrade with the fraction left out:
            // 3600 × 0.98² = 3457.44 gives 3457, and 3600 × 0.98⁹ ≈ 3001.49 gives 3001. Level 5
            // lies past the three entries and takes the last one, 1200.
            foreach (
                var (level, upgrades, seconds) in new[]
                {
                    (0, 0, 3600),
                    (0, 2, 3457),
                    (0, 9, 3001),
                    (1, 0, 900),
                    (5, 0, 1200),
                }
            )
            {
                star.attributes.style.CurrentLevel = level;
                // Upgrades count for a machine through its id, so "mat" here has to equal the
                // equipmentId of the machine above.
                Save.profile.equipmentUpgrades = [new() { equipmentID = "mat", upgrades = upgrades }];
                Assert.Equal(seconds, TrainingTimeData.CalculateTrainingTime(star, machine));
            }
        });

    [Fact]
    public void A_tap_on_a_busy_machine_trains_on_a_free_one_and_a_claim_goes_to_the_timers_star() =>
        Play(
            (player, hub) =>
            {
                SignJory();
                hub.Buy(Attributes.Style, Attributes.Style);
                hub.Train(Attributes.Style, "Orvin Dask");
                player.Wait(6);
                // Orvin was sent first and took the first machine. The position check, with the
                // height flattened, proves he has arrived there, so the tap below does land on an
                // occupied machine.
                var busy = EquipmentBehaviour.Placed[0];
                Assert.True(
                    busy.Node.IsAt(Stage.FindAll<CamplexActorBehaviour>().First().Node.Position with { Y = 0 })
                );

                player.Tap(Camera.Main?.WorldToScreen(busy.Node.ToWorld(new(0.9f, 0, 1.2f))).AsVector2() ?? default);
                hub.StartTraining();
                // The tap was on Orvin's machine, yet Jory ends up on the second one and Orvin
                // keeps his place.
                Assert.Equal([Orvin, Jory], Save.Machines.Select(machine => machine.actor));

                player.GoAway(TimeSpan.FromMinutes(2));
                hub.OpenStar("Orvin Dask");
                player.WaitFor("btn_claim");
                // The selection changes while Orvin's claim button is already on screen. A claim
                // that went by the selected star would raise Jory, so the levels [1, 0] show that
                // it goes by the timer.
                Save.SelectStar(Jory);
                player.Press("btn_claim");

                Assert.Equal([1, 0], Save.stars.Select(star => star.LevelOf(Attributes.Style)));
                Assert.Equal(
                    [EquipmentState.OFF, EquipmentState.PLAYING],
                    Save.Machines.Select(machine => machine.state)
                );
                Assert.Null(TimerOf(Orvin));
                Assert.NotNull(TimerOf(Jory));
            }
        );

    [Fact]
    public void A_mastered_attribute_cannot_be_trained_even_from_its_machine() =>
        Play(
            (player, hub) =>
            {
                hub.Buy(Attributes.Style);
                Save.stars[0].attributes.style.CurrentLevel = 10;

                player.Press(EquipmentBehaviour.Placed[0].Node);
                player.WaitFor("btnTrain");
                player.Wait(1);
                Assert.False(player.CanPress("btnTrain"));

                // Calling the controller directly goes round the disabled button, so the rule has
                // to hold in StartTraining as well as in the button's state.
                player.WaitFor<TrainCategoryControllerUI>().StartTraining();
                Assert.Null(TimerOf(Orvin));
            }
        );

    [Fact]
    public void A_paid_skip_and_its_cooldown_survive_a_relaunch_in_another_culture()
    {
        using var game = new Installation();
        game.LaunchToHub(
            (player, hub) =>
            {
                // The skip is stored under a culture with an unusual date pattern and read back
                // under the invariant one, so a time written or parsed by the current culture
                // would not survive the relaunch.
                CultureInfo.CurrentCulture = DayFirst();
                Save.stars[0].attributes.style.CurrentLevel = 5;
                // Text that is no time at all stands where the last skip is kept. It has to count
                // as no cooldown, or btn_skip could not be pressed below.
                Preferences.SetString($"corvale.skiptraining.{Orvin}", "some time ago");
                hub.Buy(Attributes.Style);
                hub.Train(Attributes.Style);
                hub.OpenStar("Orvin Dask");
                player.Press("btn_skip");
                player.WatchAd();
                player.Wait(1);
                CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            }
        );
        game.LaunchToHub(
            (player, hub) =>
            {
                // A skip of 20 minutes brings the end 1200 seconds nearer to the start but leaves
                // the timer's duration as it was, so the two differ by exactly that much.
                Assert.Equal(
                    TimerOf(Orvin)?.duration - 1200,
                    (TimerOf(Orvin)?.final - TimerOf(Orvin)?.start)?.TotalSeconds
                );

                hub.OpenStar("Orvin Dask");
                player.Wait(1);
                Assert.False(player.CanPress("btn_skip"));
                // Between one and two minutes of the cooldown are left, which is why two minutes
                // away are enough to end it.
                Assert.StartsWith("Again in 00:01:", player.Read("btn_skip"));

                player.GoAway(TimeSpan.FromMinutes(2));
                player.WaitUntil(() => player.CanPress("btn_skip"), "the cooldown to end");
                Assert.Equal("Skip 20 min", player.Read("btn_skip"));
            }
        );

        // A newly constructed culture can be changed, while CultureInfo.InvariantCulture is
        // read-only and would throw on the assignment.
        static CultureInfo DayFirst() => new("") { DateTimeFormat = { ShortDatePattern = "dd_MM_yy" } };
    }

    [Fact]
    public void Instant_training_always_rolls_five_points_with_at_most_two_on_one_attribute() =>
        Rig.Run(_ =>
            Assert.All(Enumerable.Range(0, 200).Select(_ => StarRewardInstantTrainUI.RollRandomPoints(5, 2)), points =>
                Assert.Equal((5, 2), (points.Sum(), points.Max()))
            )
        );

    [Fact]
    public void A_hire_lost_to_a_reload_can_be_made_again_and_gains_the_points_on_show() =>
        Play(
            (player, hub) =>
            {
                // Profile level 3 and one style level for Orvin make Jory hireable. They are saved
                // at once because the reload goes back to stored data, and the second hire needs
                // them again.
                Save.profile.currentLevel = 3;
                Save.stars[0].attributes.style.CurrentLevel = 1;
                CamplexSaveManager.Save();
                player.Wait(1);

                hub.Hire("Jory Pellam");
                player.WaitFor("btn_refuse", 30);
                player.ReloadThroughAlert();
                // The reload came before the offer was settled, so the save still holds Orvin
                // alone and Jory can be hired afresh.
                Assert.Single(Save.stars);

                hub.Enter();
                hub.Hire("Jory Pellam");
                player.WaitFor("btn_refuse", 30);
                player.Frame();
                var attributes = Enum.GetValues<Attributes>();
                // ToList reads the labels now. Left lazy, the query would run in the assertion,
                // after the menu has replaced the screen with the points.
                var offered = attributes.Select(attribute => player.Read($"Points/{attribute}/Level")).ToList();
                player.Press("btn_instantTrain");
                player.WatchAd();
                player.WaitForMenu();

                Assert.Equal(
                    offered,
                    attributes.Select(attribute => $"{CamplexSaveManager.GetStar(Jory).LevelOf(attribute)}")
                );
                // The total is checked apart from the labels: it shows that all five points
                // arrived and that Jory had none before.
                Assert.Equal(5, CamplexSaveManager.GetStar(Jory).attributes.CurrentTotalAttributesValue);
            }
        );

    [Fact]
    public void The_roster_puts_a_hireable_star_first_and_offers_no_hire_outside_the_hub() =>
        Play(
            (player, hub) =>
            {
                string[] Roster()
                {
                    player.WaitFor("Orvin Dask");
                    // The cards are returned in the order the stage finds them, and that order is
                    // what the assertions compare.
                    return [.. Stage.FindAll<StarSelectionButtonUI>().Select(card => card.StarKey)];
                }

                player.Press("BTN_Stars");
                Assert.Equal([Orvin, Jory], Roster()[..2]);
                // The label shows Orvin's side as 01 against a one-digit requirement, padded to
                // two digits. The pattern leaves the required number open.
                Assert.Matches(@"^01/0\d$", player.Read("Jory Pellam/Requirements"));
                hub.GoHome();

                Save.profile.currentLevel = 3;
                Save.stars[0].attributes.style.CurrentLevel = 1;
                player.Press("BTN_Stars");
                Assert.Equal([Jory, Orvin], Roster()[..2]);
                hub.GoHome();

                hub.Leave();
                player.Press("BTN_ChangeStar");
                // The whole list is compared here, not just the first two cards, so any star not
                // yet hired would fail it.
                Assert.Equal([Orvin], Roster());
            }
        );
}
