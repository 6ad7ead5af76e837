using System.Text.RegularExpressions;

namespace Corvale.Game.Backend;

/// <summary>Takes the competition platform's links, at launch and while running, and starts the game over for each.</summary>
public sealed partial class PondrelDeepLink : Component
{
    public static PondrelDeepLink? Instance { get; private set; }

    /// <summary>The last link handled.</summary>
    public string m_url { get; private set; } = "";

    /// <summary>The last link handled, until one is accepted.</summary>
    public string deepLinkURL { get; private set; } = "";

    /// <summary>The user whom a link of the platform names, in its own query or in the link that it wraps.</summary>
    public static string? UserOf(string link) =>
        link.Length <= AppLinks.LongestLink
        && link.Contains(ServiceSettings.Current.LinkPrefix, StringComparison.Ordinal)
        && UserParameter().Match(link) is { Success: true } found
            ? found.Groups["id"].Value
            : null;

    public void OnDeepLinkActivated(string link)
    {
        PondrelUser.Data = null;
        ValidateDeepLink(link);
    }

    public void ValidateDeepLink(string link)
    {
        m_url = deepLinkURL = link;
        if (PondrelUser.Data is not null || UserOf(link) is not { } user)
            return;

        Log.Info("userID " + user);
        PondrelUser.Data = new PondrelSave(user);
        PondrelAPI.SetPlayerID(user);
        Bus.Publish(new PondrelEvents.DeepLinkUpdate());
        CamplexSaveManager.Save();
        BaseSceneManager.instance.ReloadApplication();
        deepLinkURL = "[none]";
    }

    protected override void OnCreated()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
        AppLinks.Received += OnDeepLinkActivated;
        if (AppLinks.LaunchLink is { } link)
            ValidateDeepLink(link);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => AppLinks.Received -= OnDeepLinkActivated;

    [GeneratedRegex(@"[?&](link=)?userid=(?<id>[^&#?\p{C}]+)(?=[&#?]|$)")]
    private static partial Regex UserParameter();
}
