using Corvale.Content;
using Corvale.Content.Rules;
using Corvale.Services;
using Corvale.Services.Backend;
using Corvale.Trials;

namespace Corvale.Desktop;

/// <summary>One run of the game: its content and services put together, ready to be stepped. It needs no window.</summary>
public sealed class Session : IDisposable
{
    private readonly DirectoryInfo? _throwAwayFolder;

    /// <param name="route">Lets the host put something of its own between the game and its backend.</param>
    /// <exception cref="StartupException">The scene is unknown, or the data folder cannot be used.</exception>
    public Session(LaunchOptions options, Func<IBackendTransport, IBackendTransport>? route = null)
    {
        GameContent.Register();
        if (options.Scene is not null)
            TrialContent.Register();
        if (options.Scene is { } unknown && !TrialScenes.Names.Contains(unknown))
            throw new StartupException(
                $"there is no scene named '{unknown}' (try {string.Join(", ", TrialScenes.Names)})"
            );

        _throwAwayFolder = options.Scene is null ? null : Directory.CreateTempSubdirectory("corvale-trial-");
        Services = new OutsideServices(_throwAwayFolder?.FullName ?? options.ChosenDataFolder, GameRules.Title, route);
        Dice.Seed(options.Seed ?? Random.Shared.Next());
        AppLinks.LaunchLink = options.Link;

        Stage.LoadAlone(Stage.FirstScene);
        if (options.Scene is { } scene)
            TrialScenes.OpenAfterStart(scene);
    }

    public OutsideServices Services { get; }

    public void Dispose()
    {
        Engine.Quit();
        Services.Dispose();
        _throwAwayFolder?.Delete(recursive: true);
    }
}
