/*
 * Supplies the data folders from which the seeds' games start. Of picks one of four shared saves,
 * and Install copies its files into a new installation. A career is played in an installation of
 * its own at the first Install that needs it, and its files stay in memory for later ones.
 */
using static Corvale.Game.Camplex.Attributes;

namespace Corvale.Playtest;

/// <summary>A point in a player's career from which the monkey sets out. It is played once, and then copied.</summary>
internal sealed class StartingSave(string name, Action<Player>? career)
{
    private const int TeamOfAChampion = 5;

    private readonly Lazy<Dictionary<string, byte[]>> _files = new(() => career is null ? [] : FilesAfter(career));

    private static readonly StartingSave[] All =
    [
        new("new", career: null),
        new("beginner's", Begin),
        new("builder's", Build),
        new("champion's", FillTheHub),
    ];

    public string Name => name;

    /// <summary>
    /// Seeds take the saves in turn: 4 gives the new one, 5 the beginner's, 7 the champion's. The
    /// seed must not be negative, or the index would be too. The instance is shared, which lets
    /// Soak group seeds by it.
    /// </summary>
    public static StartingSave Of(int seed) => All[seed % All.Length];

    public Installation Install(int seed)
    {
        var game = new Installation { Seed = seed };
        foreach (var (file, content) in _files.Value)
            File.WriteAllBytes(Path.Combine(game.DataFolder, file), content);
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        return game;
    }

    private static Dictionary<string, byte[]> FilesAfter(Action<Player> career)
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            career(player);
            CamplexSaveManager.Save();
            // Gives the save a second of play to land, as the files are read once the launch is
            // over.
            player.Wait(1);
        });
        return new DirectoryInfo(game.DataFolder)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
    }

    private static void Begin(Player player) => CoinsController.AddCoins(300);

    /// <summary>Enough to hire and to buy, and few enough coins to run out of.</summary>
    private static void Build(Player player)
    {
        EnterWithMachines(player, [Resistance, Style, Charisma]).Leave();
        CamplexSaveManager.StoredData.profile.LevelUp(6);
        // Replaces whatever is left of the 50,000 coins that EnterWithMachines added.
        CoinsController.Coins = 4000;
    }

    private static void FillTheHub(Player player)
    {
        Attributes[] round = [Style, Charisma, Attributes.Control, Resistance];
        var hub = EnterWithMachines(player, [.. round, .. round, .. round, .. round, Style, Charisma]);
        hub.Train(Style);
        CamplexSaveManager.StoredData.profile.LevelUp(12);
        Shortcuts.OwnEveryStar(player);

        // Some are left to hire, and the best of the rest has nothing more to learn.
        var stars = CamplexSaveManager.StoredData.stars;
        stars.RemoveRange(TeamOfAChampion, stars.Count - TeamOfAChampion);
        // Levels rise with the place: of five stars the first gets LimitValue - 4 and the last
        // LimitValue. An attribute that a star lacks is passed over.
        foreach (var (place, star) in stars.Index())
        foreach (var attribute in round)
            star.GetAttribute(attribute)?.CurrentLevel = TrainManager.LimitValue - (stars.Count - 1 - place);
    }

    /// <summary>
    /// Adds the coins before anything is bought, and returns the bot still in the hub: Build leaves
    /// at once, while FillTheHub goes on to train there.
    /// </summary>
    private static HubBot EnterWithMachines(Player player, Attributes[] machines)
    {
        CoinsController.AddCoins(50_000);
        var hub = new HubBot(player);
        hub.Enter();
        hub.SkipStory();
        hub.Buy(machines);
        return hub;
    }
}
