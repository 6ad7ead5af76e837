namespace Corvale.Tests;

/// <summary>Starts the real game in the Camplex, with the story over and coins to spend.</summary>
internal static class Hub
{
    public const string Orvin = "star.OrvinDask";
    public const string Jory = "star.JoryPellam";

    public static CamplexSave Save => CamplexSaveManager.StoredData;

    public static void Play(Action<Player, HubBot> play)
    {
        using var game = new Installation();
        game.LaunchToHub(play);
    }

    public static void LaunchToHub(this Installation game, Action<Player, HubBot> play) =>
        game.LaunchToMenu(player =>
        {
            var hub = new HubBot(player);
            Save.narrative._chapter = 1;
            CoinsController.Coins = 5000;
            hub.Enter();
            play(player, hub);
        });

    /// <summary>Puts a second star in the team without the tunnel.</summary>
    public static void SignJory()
    {
        Save.stars.Add(new StarSave(Jory) { CurrentState = StarsState.Free });
        GameEventManager.Bus.Publish(new CosmeticEvents.ActorSetupEvent(Jory));
    }

    /// <summary>Loses the connection, and with it whatever was not saved, and comes back through the alert.</summary>
    public static void ReloadThroughAlert(this Player player)
    {
        player.Connection.IsOffline = true;
        player.WaitFor("btn_alertOk", 30);
        player.Connection.Restore();
        player.WaitUntil(() => NetworkController.IsConnected, "the connection to return", 30);
        player.Press("btn_alertOk");
        player.WaitUntilClosed("Header");
        player.WaitForMenu();
    }
}
