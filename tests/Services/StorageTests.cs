using Corvale.Services;
using Corvale.Services.Storage;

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
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains(ticket));
        var idFile = Assert.Single(files, file => File.ReadAllText(file).Contains(deviceId));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(idFile));
    }

    [Theory]
    [InlineData(Database.FileName, 0.5)]
    [InlineData(Database.FileName, 0.001)]
    [InlineData("device-id", 0.5)]
    public void A_damaged_file_is_kept_aside_and_the_player_is_told(string name, double shareLeft)
    {
        using var game = new Installation();
        game.LaunchToMenu(_ => CamplexSaveManager.Save());
        var path = Path.Combine(game.DataFolder, name);
        var whole = File.ReadAllBytes(path);
        var damaged = whole[..(int)(whole.Length * shareLeft)];
        File.WriteAllBytes(path, damaged);

        game.LaunchToMenu(player => player.Press("btn_alertOk"));

        Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
    }

    [Fact]
    public void Damaged_timers_are_kept_aside_and_the_player_is_told()
    {
        const string key = PlayfabTaskController.INPROGRESS_KEY;
        const string damaged = """[{"id": "star.Orv""";
        using var game = new Installation();
        game.LaunchToMenu(_ => NetworkController.SavePlayerData(new() { [key] = damaged }));
        game.Launch(player =>
        {
            player.Log.Expect("Fail to parse data from server");
            player.Press("btn_alertOk");
            TasksController.Instance.SaveTasks();

            Dictionary<string, string?>? stored = null;
            NetworkController.LoadPlayerData([null], entries => stored = entries);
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
            player.Frames(2);
            using (var database = Database.Open(folder))
                database.Execute(
                    "CREATE TRIGGER refusal BEFORE INSERT ON player_data WHEN NEW.key = 'rooms' BEGIN SELECT RAISE(ABORT, 'disk full'); END"
                );

            bool? saved = null;
            player.Log.Expect("disk full");
            CoinsController.Coins = 6;
            CamplexSaveManager.Save(result => saved = result);
            player.Press("btn_alertOk");
            Assert.False(saved);
        });
        game.LaunchToMenu(_ => Assert.Equal(5, CoinsController.Coins));
    }

    [SmallDiskFact]
    public void A_full_or_read_only_disk_is_told_of_and_costs_no_confirmed_save()
    {
        using var game = new Installation();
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
                CamplexSaveManager.Save(result => saved = result);
            }
            player.WaitUntil(() => Stage.FindAll<Label>().Any(label => label.Text.Contains("disk")), "the alert");
        });

        disk.MakeRoom();
        game.LaunchToMenu(_ => Assert.Equal(confirmed, CoinsController.Coins));

        disk.Fill();
        AssertRefused();
        disk.MakeRoom();
        disk.MakeReadOnly();
        AssertRefused();

        void AssertRefused()
        {
            using var program = new RealProgram(null, "--data-dir", game.DataFolder);
            Assert.Contains("full or read-only", program.WaitForExit().Errors);
        }
    }

    [Theory]
    [InlineData("""{ "ProbeAdress": "127.0.0.1" }""", "ProbeAdress")]
    [InlineData("""{ "LinkPrefix": [] }""", "LinkPrefix")]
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
