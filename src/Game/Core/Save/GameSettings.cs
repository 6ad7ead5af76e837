/*
 * Holds mutable static state that any code can read or replace, and that starts from the
 * initializers below in each run. Only the player name goes through Preferences.
 */
namespace Corvale.Game.Core;

/// <summary>Switches and values that hold for the whole process.</summary>
public static class GameSettings
{
    private const string PlayerNameKey = "PN";

    public static Dictionary<string, string>? gameConfig;
    public static List<Answers.Item>? inventory;
    public static List<int>? trickListIDs;
    public static int coins = 999;
    public static int gems;
    public static int points;
    public static float initial_timescale = 1;
    public static int actor_randomize_base_cost = 1;
    public static bool detectTouchSide;
    public static bool accessingTutorial;
    public static bool showTapFeedback;
    public static bool showBallFeedback = true;
    public static bool RemovedAds;
    public static bool TestingChallenges;

    /// <summary>The owned items that the named catalog lists.</summary>
    public static List<Answers.Item> filterPlayerInventory(string catalogName)
    {
        // A null catalog is treated as empty, so nothing matches.
        var catalog = NetworkController.GetCatalog(catalogName) ?? [];
        // Items match by ItemId alone. The result is a new list in inventory order, and an item
        // owned twice appears twice. A null inventory gives an empty list.
        return inventory?.FindAll(owned => catalog.Exists(listed => listed.ItemId == owned.ItemId)) ?? [];
    }

    public static void SavePlayerName(string name) => Preferences.SetString(PlayerNameKey, name);

    public static string GetPlayerName() => Preferences.GetString(PlayerNameKey);
}
