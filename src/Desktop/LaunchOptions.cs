namespace Corvale.Desktop;

/// <summary>What the command line asks for; whatever it leaves out is null.</summary>
public sealed record LaunchOptions(string? Link, string? DataFolder, string? Scene, int? Seed)
{
    public string ChosenDataFolder =>
        DataFolder
        ?? Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "CorvaleKeepUps"
        );
}
