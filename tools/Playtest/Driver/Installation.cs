using Corvale.Trials;

namespace Corvale.Playtest;

/// <summary>The game on one device: a data folder and a clock that outlast each launch.</summary>
public sealed class Installation(string? dataFolder = null) : IDisposable
{
    public string DataFolder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("corvale-playtest-").FullName;

    public SteppedClock Clock { get; } = new();

    public int Seed { get; set; } = 1;

    /// <summary>Where the pictures go. With none, the game runs without a window.</summary>
    public Album? Album { get; init; }

    /// <summary>The language chosen before the first launch, if any.</summary>
    public string? Language { get; init; }

    internal int Launches { get; private set; }

    /// <summary>Starts the game exactly as it was left, lets the player play from the first frame, and quits.</summary>
    public void Launch(Action<Player> play, string? link = null) => Start(play, link, scene: null);

    /// <summary>Starts the game as someone past the consent questions and the tutorial, and plays from the menu on.</summary>
    public void LaunchToMenu(Action<Player> play, string? link = null) =>
        Launch(
            player =>
            {
                TrialScenes.SkipIntroductions();
                player.WaitForMenu();
                play(player);
            },
            link
        );

    /// <summary>Starts the game as <c>--scene</c> does, and plays once that scene is up.</summary>
    public void LaunchScene(string scene, Action<Player> play) =>
        Start(
            player =>
            {
                player.WaitForScene(scene);
                player.WaitForTransitions();
                play(player);
            },
            link: null,
            scene
        );

    /// <summary>Starts the game without a sandbox, at the speed of the real program. A process can do so only once.</summary>
    public void LaunchInThisProcess(Action<Player> play) => Run(play, link: null, scene: null);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private void Start(Action<Player> play, string? link, string? scene) => Sandbox.Run(() => Run(play, link, scene));

    private void Run(Action<Player> play, string? link, string? scene)
    {
        using var player = new Player(this, new(link, DataFolder, scene, Seed + Launches));
        // A trial scene starts on a save of its own each time.
        if ((Launches++ == 0 || scene is not null) && Language is not null)
            Preferences.SetString("PLK", Language);
        play(player);
        player.Log.ThrowOnErrors();
    }
}
