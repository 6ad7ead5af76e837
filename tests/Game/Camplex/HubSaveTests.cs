/*
 * Checks what the hub's save keeps when the backend is slow, failing, damaged or out of range. A
 * test sets the connection's latency or failure, or plants raw entries with Reload, then calls
 * CamplexSaveManager.Save or Load and lets frames or seconds pass for the answer. It then compares
 * the held save, the events raised or the requests sent. Game state is static, and event recorders
 * and expected log lines are set up before the step they watch.
 */
using Corvale.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Corvale.Tests;

public sealed class HubSaveTests
{
    private const string Orvin = "star.OrvinDask";

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    /// <summary>
    /// Four saves within one frame send two requests: the first leaves with 1 coin, and 2, 3 and 4
    /// fold into one follow-up with the newest value, 4. At a second each, both fit into the three
    /// seconds waited.
    /// </summary>
    [Fact]
    public void Requests_during_a_save_become_one_more_and_a_failed_save_blocks_no_later_one()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            player.Connection.Calls.Clear();
            player.Connection.Latency = TimeSpan.FromSeconds(1);
            foreach (var coins in new[] { 1, 2, 3, 4 })
                SaveCoins(coins);
            player.Wait(3);
            Assert.Equal([1, 4], player.Connection.Calls.Select(CoinsIn));

            List<bool> results = [];
            player.Log.Expect("SavePlayerData error");
            player.Connection.Fails = _ => true;
            CamplexSaveManager.Save(results.Add);
            player.Frames(2);
            player.Connection.Restore();
            // No frame passes between this line and the check, so a save without a connection has
            // to report false at once, while the failing request above was given two frames.
            NetworkController.SetConnection(NetworkController.ConnectionStates.Disconnected);
            CamplexSaveManager.Save(results.Add);
            Assert.Equal([false, false], results);

            NetworkController.SetConnection(NetworkController.ConnectionStates.Connected);
            SaveCoins(77);
        });
        game.LaunchToMenu(_ => Assert.Equal(77, CoinsController.Coins));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_load_that_cannot_read_the_backend_keeps_the_held_save_and_tells_of_it(bool isOffline) =>
        Play.FromMenu(player =>
        {
            var (held, disconnects) = (Save, player.Record<NetworkEvents.ServiceDisconnectEvent>());
            player.Log.Expect("LoadPlayerData error");
            player.Connection.Fails = _ => true;
            if (isOffline)
                NetworkController.SetConnection(NetworkController.ConnectionStates.Disconnected);

            CamplexSaveManager.Load();
            player.Frames(2);

            Assert.Same(held, Save);
            Assert.Single(disconnects);
        });

    /// <summary>
    /// The Style training starts while requests fail, so the reload drops it from the save although
    /// its timer was begun. After Charisma is trained, the task found for Orvin must be the new one
    /// and not the left-over timer.
    /// </summary>
    [Fact]
    public void A_timer_whose_training_was_never_saved_does_not_stand_in_for_the_next_one() =>
        Hub.Play(
            (player, hub) =>
            {
                hub.Buy(Attributes.Style, Attributes.Charisma);
                player.Log.Expect("SavePlayerData error");
                player.Connection.Fails = _ => true;
                hub.Train(Attributes.Style);
                player.ReloadThroughAlert();

                hub.Train(Attributes.Charisma);

                Assert.Equal((int)Attributes.Charisma, TasksController.Instance.FindTask(Orvin)?.attribute);
            }
        );

    /// <summary>
    /// The load is still under way when 77 is saved, so its answer carries an older balance. It
    /// must still raise its one LoadEvent but leave the 77 in place.
    /// </summary>
    [Fact]
    public void A_slow_load_does_not_undo_what_was_saved_meanwhile() =>
        Play.FromMenu(player =>
        {
            var loads = player.Record<CamplexEvents.Data.LoadEvent>();
            player.Connection.Latency = TimeSpan.FromSeconds(1);
            CamplexSaveManager.Load();
            SaveCoins(77);
            player.Wait(3);

            Assert.Equal((1, 77), (loads.Count, CoinsController.Coins));
        });

    /// <summary>
    /// The changes come one second into a two-second load, and the test calls no Save after them,
    /// so the held state alone has to outweigh the older answer.
    /// </summary>
    [Fact]
    public void A_slow_load_does_not_undo_a_change_that_asked_for_no_save() =>
        Play.FromMenu(player =>
        {
            var (loads, coins) = (player.Record<CamplexEvents.Data.LoadEvent>(), CoinsController.Coins);
            player.Connection.Latency = TimeSpan.FromSeconds(2);
            CamplexSaveManager.Load();
            player.Wait(1);
            Hub.SignJory();
            CoinsController.AddCoins(30);
            player.Wait(3);

            Assert.Equal((1, coins + 30), (loads.Count, CoinsController.Coins));
            Assert.Equal([Orvin, Hub.Jory], Save.stars.Select(star => star.starKey));
        });

    [Fact]
    public void An_account_with_no_hub_entry_gets_the_new_save_and_its_tutorial_step() =>
        Play.FromMenu(player =>
        {
            Assert.Equal(TutorialController.Finished, TutorialController.CurrentID);
            Reload(player, new() { ["TutorialKey"] = "19" });
            Assert.Equal((Orvin, StarsState.Free), (Assert.Single(Save.stars).starKey, Save.stars[0].CurrentState));
            Assert.Equal(19, TutorialController.CurrentID);
        });

    /// <summary>
    /// One entry is JSON cut off midway, the other is valid JSON with a null where a room belongs.
    /// Both fall back to one star and four rooms, while the 55 coins from the intact profile still
    /// load.
    /// </summary>
    [Fact]
    public void A_damaged_entry_is_kept_aside_and_the_rest_loads() =>
        Play.FromMenu(player =>
        {
            player.Log.Expect("Unreadable entries");
            SaveCoins(55);
            Reload(player, new() { ["stars"] = """[{"starKey": "star.Orv""", ["rooms"] = "[null]" });
            Assert.Equal((55, 1, 4), (CoinsController.Coins, Save.stars.Count, Save.rooms.Count));
            player.Press("btn_alertOk");

            // The recorder starts only now, so reads[0] is the load after this save. Finding the
            // raw text in it shows that the copy reached the backend and outlives an ordinary
            // save.
            var reads = player.Record<NetworkEvents.PlayerDataLoadEvent>();
            CamplexSaveManager.Save();
            CamplexSaveManager.Load();
            player.Frames(2);
            Assert.Equal("""[{"starKey": "star.Orv""", reads[0].Data["stars.damaged.1"]);
        });

    /// <summary>
    /// 3000000000 is above int.MaxValue (2147483647) but fits a long, the longer number fits
    /// neither, and -5 is below the floor of 0. Only the balance is corrected: level 4 and 600 XP
    /// come through as stored.
    /// </summary>
    [Theory]
    [InlineData("3000000000", int.MaxValue)]
    [InlineData("99999999999999999999999", int.MaxValue)]
    [InlineData("-5", 0)]
    public void A_balance_out_of_range_is_kept_aside_and_brought_into_range(string stored, int coins) =>
        Play.FromMenu(player =>
        {
            player.Log.Expect("Unreadable entries");
            var profile = $$"""{"currentLevel": 4, "maxXP": 900, "currentXP": 600, "Coins": {{stored}}}""";
            Reload(player, new() { ["profile"] = profile });
            Assert.Equal((coins, 4, 600), (CoinsController.Coins, Save.profile.currentLevel, Save.profile.currentXP));
            player.Press("btn_alertOk");

            var reads = player.Record<NetworkEvents.PlayerDataLoadEvent>();
            CamplexSaveManager.Save();
            CamplexSaveManager.Load();
            player.Frames(2);
            Assert.Equal(profile, reads[0].Data["profile.damaged.1"]);
        });

    /// <summary>
    /// Plain int arithmetic would wrap 2147483646 + 10 to a negative number, and the second row the
    /// other way. Unlike a load, these calls let the balance go below 0.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    [InlineData(int.MinValue + 1, -10, int.MinValue)]
    [InlineData(5, -5, 0)]
    public void Coins_stop_at_the_ends_of_the_range(int balance, int amount, int total) =>
        Play.FromMenu(_ =>
        {
            CoinsController.Coins = balance;
            CoinsController.AddCoins(amount);
            Assert.Equal(total, CoinsController.Coins);

            // Negating int.MinValue in 32 bits gives int.MinValue again, so a spend that merely
            // adds the negated amount would wrap. The balance is at its top already and must stay
            // there.
            CoinsController.Coins = int.MaxValue;
            Assert.True(CoinsController.SpendCoins(int.MinValue));
            Assert.Equal(int.MaxValue, CoinsController.Coins);
        });

    /// <summary>
    /// Both rows save the star and the machine as busy and differ only in the timer. Without one,
    /// the next launch frees the star and turns the machine off, so neither is held by a training
    /// that has no end.
    /// </summary>
    [Theory]
    [InlineData(true, StarsState.Training, EquipmentState.PLAYING)]
    [InlineData(false, StarsState.Free, EquipmentState.OFF)]
    public void A_star_stays_in_training_over_a_relaunch_only_with_a_timer(
        bool hasTimer,
        StarsState star,
        EquipmentState machine
    )
    {
        using var game = new Installation();
        game.LaunchToMenu(_ =>
        {
            CamplexSaveManager.ChangeStarState(Save.stars[0], StarsState.Training);
            Save.rooms[0]
                .equipments.Add(
                    new()
                    {
                        equipmentId = "equip.Treadmill",
                        actor = Orvin,
                        state = EquipmentState.PLAYING,
                    }
                );
            if (hasTimer)
                TasksController.Instance.StarTask(Orvin, 600, 0);
            CamplexSaveManager.Save();

            // The backend's copy of the timers has to be enough.
            Preferences.Delete(PlayfabTaskController.INPROGRESS_KEY);
        });
        game.LaunchToMenu(_ =>
            Assert.Equal((star, machine), (Save.stars[0].CurrentState, Save.Machines.Single().state))
        );
    }

    [Fact]
    public void The_stored_form_keeps_its_names_numbers_dates_and_vectors() =>
        Play.FromMenu(_ =>
        {
            var claimed = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
            Save.storeOfferSavedData.Add(new() { _offerName = "Daily", _lastRedeemed = claimed });
            // With a length of 5, the derived members are easy to check: normalized.x is 3 / 5 =
            // 0.6 and sqrMagnitude is 9 + 16 = 25.
            CamplexSaveManager.ChangeStarLatePosition(Save.stars[0], new(3, 0, 4));

            var stored = SavedJson.Split(Save);

            Assert.Equal(
                ["profile", "stars", "starsArchived", "rooms", "narrative", "storeOfferSavedData"],
                stored.Keys
            );
            Assert.Contains(
                """
                "_lastRedeemed": "\/Date(1893553445000)\/"
                """,
                stored["storeOfferSavedData"]
            );
            var star = (JObject)JArray.Parse(stored["stars"] ?? "")[0];
            Assert.Equal(
                "starKey latePosition lateRoll attributes CurrentState equippedCosmetics ownedCosmetics",
                string.Join(' ', star.Properties().Select(member => member.Name))
            );
            Assert.Equal(
                (3, 0.6f, 25),
                (
                    (int?)star["CurrentState"],
                    (float?)star.SelectToken("latePosition.normalized.x"),
                    (int?)star.SelectToken("latePosition.sqrMagnitude")
                )
            );
            Assert.Equal(stored, SavedJson.Split(CamplexSave.Load(stored)));
        });

    /// <summary>
    /// Orvin is the selected star and maxed, and Jory is free and first in the list. With both
    /// flags set only skipTraining counts, and Orvin stays because he is not training. With
    /// skipMaxed alone he gives way to Jory.
    /// </summary>
    [Fact]
    public void Only_the_first_flag_that_is_set_replaces_the_selected_star() =>
        Play.FromMenu(_ =>
        {
            var orvin = Save.stars[0].attributes;
            foreach (var attribute in new[] { orvin.resistance, orvin.charisma, orvin.style, orvin.control })
                attribute.CurrentLevel = 10;
            Save.stars.Insert(0, new StarSave("star.JoryPellam") { CurrentState = StarsState.Free });

            Assert.Equal(Orvin, CamplexSaveManager.GetCurrentStar(skipTraining: true, skipMaxed: true).starKey);
            Assert.Equal("star.JoryPellam", CamplexSaveManager.GetCurrentStar(skipMaxed: true).starKey);

            // With every star in training there is no free one to turn to, and the first in the
            // list is returned, not the selected Orvin.
            Save.stars.ToList().ForEach(star => CamplexSaveManager.ChangeStarState(star, StarsState.Training));
            Assert.Equal("star.JoryPellam", CamplexSaveManager.GetCurrentStar(skipTraining: true).starKey);
        });

    private static void SaveCoins(int coins)
    {
        CoinsController.Coins = coins;
        CamplexSaveManager.Save();
    }

    /// <summary>
    /// Data.profile is JSON held as text inside the JSON body, so it is parsed a second time. A
    /// profile without Coins gives -1, which matches no amount the test saves.
    /// </summary>
    private static int CoinsIn(BackendCall save) =>
        (int?)JObject.Parse($"{JObject.Parse(save.Body).SelectToken("Data.profile")}")["Coins"] ?? -1;

    /// <summary>
    /// Writes the entries to the backend past the held save, then loads them. Entries that are not
    /// named keep their stored value, and the two frames let the answer arrive.
    /// </summary>
    private static void Reload(Player player, Dictionary<string, string?> entries)
    {
        NetworkController.SavePlayerData(entries);
        CamplexSaveManager.Load();
        player.Frames(2);
    }
}
