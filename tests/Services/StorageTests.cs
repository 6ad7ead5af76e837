/*
 * Checks what the data folder holds after runs that end well, badly or on a full disk. Most tests
 * launch the same Installation several times and damage or replace its files in between, so that
 * one launch has to cope with what lies there from the last. Where the game must refuse to start,
 * RealProgram runs it as a process and the test reads its error output. The settings test calls
 * SettingsFile.Read directly and launches nothing.
 */
using Corvale.Services;
using Corvale.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Corvale.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_outlast_the_run_unasked_and_secrets_stay_out_of_the_database_and_the_log()
    {
        using var game = new Installation();
        var (ticket, deviceId) = ("", "");
        game.LaunchToMenu(_ =>
        {
            // Nothing here asks for a save. The values have to reach the disk by the end of the
            // run, for the next launch to read.
            Preferences.SetInt("int", -3);
            Preferences.SetFloat("float", 2);
            Preferences.SetString("text", "12");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
            (ticket, deviceId) = (NetworkController.Service.SessionTicket, Device.Id);
        });
        game.Launch(_ =>
            Assert.Equal(
                (-3, 2f, "12", false),
                (
                    Preferences.GetInt("int"),
                    Preferences.GetFloat("float"),
                    Preferences.GetString("text"),
                    Preferences.Has("gone")
                )
            )
        );

        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        // Reading every file as text, the database too, finds the ticket wherever it was written
        // plainly.
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains(ticket));
        // Only one file may hold the device id, and on Unix only its owner may read or write it.
        var idFile = Assert.Single(files, file => File.ReadAllText(file).Contains(deviceId));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(idFile));
    }

    [Theory]
    [InlineData(Database.FileName, 0.5)]
    [InlineData(Database.FileName, 0.001)]
    public void A_damaged_file_is_kept_aside_and_the_player_is_told(string name, double shareLeft)
    {
        using var game = new Installation();
        game.LaunchToMenu(_ => CamplexSaveManager.Save());
        var path = Path.Combine(game.DataFolder, name);
        var whole = File.ReadAllBytes(path);
        // Keeps the given share from the start of the file. Of 40,960 bytes, 0.5 leaves 20,480 and
        // 0.001 leaves 40, which is less than SQLite's header of 100 bytes.
        var damaged = whole[..(int)(whole.Length * shareLeft)];
        File.WriteAllBytes(path, damaged);

        // Pressing the alert's button also checks that there was an alert.
        game.LaunchToMenu(player => player.Press("btn_alertOk"));

        // The copy must match the damaged bytes exactly, so nothing may have been repaired or
        // written into it first.
        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
    }

    /// <summary>
    /// A null replacement deletes the file. The id of 32 digits is well formed but belongs to no
    /// stored account, and the one of 16 cannot be read as an id. The last case repeats the first
    /// with a database that has no device_key table.
    /// </summary>
    [Theory]
    [InlineData(null, "has lost its device-id file", false)]
    [InlineData("0123456789abcdef0123456789abcdef", "is not the key to the club", false)]
    [InlineData("0123456789abcdef", "cannot be read, and was set aside", false)]
    [InlineData(null, "has lost its device-id file", true)]
    public void Without_its_device_id_the_club_is_not_replaced_and_the_player_is_told_why(
        string? replacement,
        string told,
        bool isFromBeforeFingerprints
    )
    {
        using var game = new Installation();
        game.LaunchToMenu(_ =>
        {
            CoinsController.Coins = 77;
            CamplexSaveManager.Save();
        });
        if (isFromBeforeFingerprints)
            using (
                var older = new SqliteConnection(
                    $"Data Source={Path.Combine(game.DataFolder, Database.FileName)};Pooling=False"
                )
            )
            {
                older.Open();
                using var forget = older.CreateCommand();
                // Without the table and with version 0, the database looks like one from before
                // fingerprints were stored.
                forget.CommandText = "DROP TABLE device_key; PRAGMA user_version = 0";
                forget.ExecuteNonQuery();
            }
        var idFile = Path.Combine(game.DataFolder, "device-id");
        var id = File.ReadAllText(idFile);
        if (replacement is null)
            File.Delete(idFile);
        else
            File.WriteAllText(idFile, replacement);
        using (var program = new RealProgram(null, "--data-dir", game.DataFolder))
        {
            // The game must give up with an error. Going on would mean starting a new club in
            // place of the old one.
            var (exitCode, errors) = program.WaitForExit();
            Assert.Equal(1, exitCode);
            Assert.Contains(told, errors);
        }
        // With the right id back in place the coins are there again, so the refused start has cost
        // nothing.
        File.WriteAllText(idFile, id);
        game.LaunchToMenu(_ => Assert.Equal(77, CoinsController.Coins));

        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(game.DataFolder, Database.FileName)};Pooling=False"
        );
        database.Open();
        using var count = database.CreateCommand();
        // A single account shows that the refused start did not quietly create a second one.
        count.CommandText = "SELECT count(*) FROM accounts";
        Assert.Equal(1L, count.ExecuteScalar());
    }

    /// <summary>
    /// The first three cases must be set aside: a foreign database, one whose accounts table was
    /// rebuilt, and one with version 2. The last two have version 0 and lack a column or a table,
    /// and are to be upgraded in place with the club intact.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE notes (text TEXT NOT NULL); INSERT INTO notes VALUES ('milk')", true, "other-1")]
    [InlineData(
        "ALTER TABLE accounts RENAME TO older; CREATE TABLE accounts (id TEXT PRIMARY KEY, created INTEGER NOT NULL, last_login INTEGER NOT NULL, display_name TEXT, avatar_url TEXT); INSERT INTO accounts SELECT id, created, last_login, display_name, avatar_url FROM older; DROP TABLE older",
        false,
        "other-1"
    )]
    [InlineData("PRAGMA user_version = 2", false, "other-1")]
    [InlineData("ALTER TABLE accounts DROP COLUMN avatar_url; PRAGMA user_version = 0", false, null)]
    [InlineData("DROP TABLE device_key; PRAGMA user_version = 0", false, null)]
    public void A_database_that_is_not_this_versions_is_brought_up_to_date_or_kept_aside(
        string change,
        bool isAnotherFile,
        string? asideAs
    )
    {
        using var game = new Installation();
        game.LaunchToMenu(_ =>
        {
            CoinsController.Coins = 77;
            CamplexSaveManager.Save();
        });
        var path = Path.Combine(game.DataFolder, Database.FileName);
        // With the file gone, opening the connection below creates an empty database, so the
        // change makes up its whole content.
        if (isAnotherFile)
            File.Delete(path);
        using (var database = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = change;
            command.ExecuteNonQuery();
        }
        // Read once the connection is closed, so that the change has reached the file itself.
        var changed = File.ReadAllBytes(path);

        game.LaunchToMenu(player =>
        {
            if (asideAs is not null)
            {
                Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains("another version of the game"));
                player.Press("btn_alertOk");
            }
            // An upgraded database still has the 77 coins. One that was set aside gives way to a
            // fresh club, which has a different number.
            Assert.Equal(asideAs is null, CoinsController.Coins == 77);
        });

        if (asideAs is not null)
            Assert.Equal(changed, File.ReadAllBytes($"{path}.{asideAs}"));
        else
            Assert.Empty(Directory.GetFiles(game.DataFolder, "*.other-*"));
    }

    [Fact]
    public void Damaged_timers_are_kept_aside_and_the_player_is_told()
    {
        const string key = PlayfabTaskController.INPROGRESS_KEY;
        // The JSON breaks off inside a string, so it cannot be parsed.
        const string damaged = """[{"id": "star.Orv""";
        using var game = new Installation();
        game.LaunchToMenu(_ => NetworkController.SavePlayerData(new() { [key] = damaged }));
        game.Launch(player =>
        {
            player.Log.Expect("Fail to parse data from server");
            player.Press("btn_alertOk");
            // Saving writes the timers anew, and the damaged text has to survive that under its
            // other key.
            TasksController.Instance.SaveTasks();

            Dictionary<string, string?>? stored = null;
            // A list that holds null asks for all entries.
            NetworkController.LoadPlayerData([null], entries => stored = entries);
            // Exactly one entry may hold the damaged text, so it has moved from the original key
            // to the new one.
            var kept = Assert.Single(player.WaitFor(() => stored, "the entries"), entry => entry.Value == damaged);
            Assert.StartsWith($"{key}.damaged.", kept.Key);
        });
    }

    [Fact]
    public void An_unreadable_tutorial_step_is_kept_aside_once_and_the_player_is_told()
    {
        const string damaged = "step four";
        using var game = new Installation();
        game.Launch(player =>
        {
            player.PlayTo(TutorialStep.HowToPlay, "btn_gotIt");
            NetworkController.SavePlayerData(new() { [TutorialController.TutorialKey] = damaged });
            player.Wait(1);
        });
        // The second launch meets the same unreadable value but must neither alert the player
        // again nor make another copy.
        for (var launch = 0; launch < 2; launch++)
            game.Launch(player =>
            {
                player.Log.Expect("unreadable tutorial step");
                if (launch == 0)
                    player.Press("btn_alertOk");
                player.WaitFor("BTN_Text Match/TutorialHand");
                Assert.False(player.Sees("btn_alertOk"));
                Assert.Equal(TutorialStep.HowToPlay, TutorialController.StoredID);

                Dictionary<string, string?>? stored = null;
                NetworkController.LoadPlayerData([null], entries => stored = entries);
                var kept = player.WaitFor(() => stored, "the entries").Where(entry => entry.Value == damaged);
                string[] keys = [TutorialController.TutorialKey, $"{TutorialController.TutorialKey}.damaged.1"];
                // Unlike the timers, the damaged step also stays under its own key. After the
                // second launch there is still just the one copy, ending in ".damaged.1".
                Assert.Equal(keys, kept.Select(entry => entry.Key).Order());
            });
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_reported_and_leaves_the_last_one_whole()
    {
        using var game = new Installation();
        var folder = game.DataFolder;
        game.LaunchToMenu(player =>
        {
            CoinsController.Coins = 5;
            CamplexSaveManager.Save();
            // Gives the first save time to go through before the trigger is in place.
            player.Frames(2);
            // The trigger lets the database refuse one entry of the save, "rooms", while accepting
            // the others. The save thus fails partway, and has to be undone as a whole.
            using (var database = Database.Open(folder))
                database.Execute(
                    "CREATE TRIGGER refusal BEFORE INSERT ON player_data WHEN NEW.key = 'rooms' BEGIN SELECT RAISE(ABORT, 'disk full'); END"
                );

            // Null means that no result has come yet. Assert.False fails on null too, so the
            // callback must really have reported a failure.
            bool? saved = null;
            player.Log.Expect("disk full");
            CoinsController.Coins = 6;
            CamplexSaveManager.Save(result => saved = result);
            player.Press("btn_alertOk");
            Assert.False(saved);
        });
        // The count of 6 must not have been stored, not even by the part of the save that was
        // accepted.
        game.LaunchToMenu(_ => Assert.Equal(5, CoinsController.Coins));
    }

    [SmallDiskFact]
    public void A_full_or_read_only_disk_is_told_of_and_costs_no_confirmed_save()
    {
        using var game = new Installation();
        // Mounted before the first launch, so the game's files all land on the small disk. Being
        // declared after the installation, it is disposed of first.
        using var disk = new SmallDisk(game.DataFolder);
        var confirmed = 0;
        game.LaunchToMenu(player =>
        {
            player.Log.Expect("disk is full");
            disk.Fill();

            // The last page of a file may have room for a save or two.
            for (bool? saved = true; saved == true; player.Frames(2))
            {
                (confirmed, saved) = (CoinsController.Coins++, null);
                // The line above gives confirmed the count from before the increment. From 100
                // coins, a save of 101 that succeeds makes the next round set confirmed to 101 and
                // try 102. If that is refused, 101 is what must be found later.
                CamplexSaveManager.Save(result => saved = result);
            }
            player.WaitUntil(() => Stage.FindAll<Label>().Any(label => label.Text.Contains("disk")), "the alert");
        });

        disk.MakeRoom();
        game.LaunchToMenu(_ => Assert.Equal(confirmed, CoinsController.Coins));

        disk.Fill();
        AssertRefused();
        // Room is made first, so that the second refusal is due to the read-only disk alone. That
        // state comes last because the ballast could no longer be deleted in it.
        disk.MakeRoom();
        disk.MakeReadOnly();
        AssertRefused();

        void AssertRefused()
        {
            using var program = new RealProgram(null, "--data-dir", game.DataFolder);
            Assert.Contains("full or read-only", program.WaitForExit().Errors);
        }
    }

    [SmallDiskFact]
    public void What_a_full_disk_refuses_is_written_once_the_player_has_made_room_at_the_latest_on_quitting()
    {
        using var game = new Installation();
        using var disk = new SmallDisk(game.DataFolder);
        var path = Path.Combine(game.DataFolder, Database.FileName);
        var coins = 0;
        game.LaunchToMenu(player =>
        {
            player.Log.Expect("disk is full");
            player.Press("BTN_Store");
            player.WaitFor("btn_dailyCoins");
            // The disk is filled only once the gift's button is there, so that collecting the gift
            // is what meets the full disk.
            LeaveNoRoom(disk, path);
            player.Press("btn_dailyCoins");
            player.WaitUntil(() => Stage.FindAll<Label>().Any(label => label.Text.Contains("disk")), "the alert");
            coins = CoinsController.Coins;

            disk.MakeRoom();
            player.Press("btn_alertOk");
            // The test asks for no further save. After the alert is closed, the game itself has to
            // write the gift that was refused.
            player.WaitUntil(() => StoredProfile(path).Contains($"\"Coins\": {coins}"), "the gift on the disk");
        });

        game.LaunchToMenu(player =>
        {
            player.Log.Expect("disk is full");
            Assert.Equal(coins, CoinsController.Coins);
            LeaveNoRoom(disk, path);
            CoinsController.AddCoins(5);
            CamplexSaveManager.Save();
            player.WaitUntil(() => Stage.FindAll<Label>().Any(label => label.Text.Contains("disk")), "the alert");
            // The run ends right after room is made, with the alert still open, so the last chance
            // to write the coins is on quitting.
            disk.MakeRoom();
        });
        game.LaunchToMenu(_ => Assert.Equal(coins + 5, CoinsController.Coins));

        // Without its journal the database has no page to spare, and the next write needs one.
        static void LeaveNoRoom(SmallDisk disk, string path)
        {
            using (var database = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                database.Open();
                using var checkpoint = database.CreateCommand();
                // TRUNCATE moves the journal's content into the database and cuts the journal to
                // nothing. The disk must be filled after this, or the freed space would be left
                // for the game to use.
                checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
                checkpoint.ExecuteNonQuery();
            }
            disk.Fill();
        }

        static string StoredProfile(string path)
        {
            // A connection of its own sees only what the game has committed, not what it still
            // holds in memory.
            using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
            database.Open();
            using var query = database.CreateCommand();
            query.CommandText = "SELECT value FROM player_data WHERE key = 'profile'";
            // Without a stored profile the result is an empty text, which contains no coins, so
            // the caller goes on waiting.
            return query.ExecuteScalar() as string ?? "";
        }
    }

    /// <summary>
    /// The cases cover a misspelt name, values of the wrong type, values of the right type that are
    /// not acceptable, and JSON that breaks off inside a value. For an empty file there is no
    /// setting to name, so the message says that there is no JSON object.
    /// </summary>
    [Theory]
    [InlineData("""{ "ProbeAdress": "127.0.0.1" }""", "ProbeAdress")]
    [InlineData("""{ "LinkPrefix": [] }""", "LinkPrefix")]
    [InlineData("""{ "ProductionTitleId": 5 }""", "ProductionTitleId")]
    [InlineData("""{ "AdApplicationId": true }""", "AdApplicationId")]
    [InlineData("""{ "BackendAddress": "http://backend.example" }""", "BackendAddress")]
    [InlineData("""{ "ProductionTitleId": "other.example/" }""", "ProductionTitleId")]
    [InlineData("""{ "CipherSalt": "short" }""", "CipherSalt")]
    [InlineData("""{ "TimeHost": "https://""", "TimeHost")]
    [InlineData("", "no JSON object")]
    public void Malformed_settings_are_refused_by_name(string json, string named)
    {
        using var game = new Installation();
        File.WriteAllText(Path.Combine(game.DataFolder, SettingsFile.Name), json);
        Assert.Contains(named, Assert.Throws<StartupException>(() => SettingsFile.Read(game.DataFolder)).Message);
    }
}
