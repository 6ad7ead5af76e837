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
