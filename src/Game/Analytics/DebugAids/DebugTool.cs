namespace Corvale.Game.Analytics;

/// <summary>A tester's short cuts to a rich club.</summary>
public sealed class DebugTool : Component
{
    private const int Gold = 10000;

    public required Button btnGold;
    public required Button btnStars;

    public static bool RemoveStarsRequirementsToUnlock { get; private set; }

    /// <summary>Past the wallet: nothing is announced or saved.</summary>
    public static void GrantGold()
    {
        var profile = CamplexSaveManager.StoredData.profile;
        profile.Coins = CoinsController.Total(profile.Coins, Gold);
    }

    public static void RemoveStarsRequirements() => RemoveStarsRequirementsToUnlock = true;

    protected override void OnFirstFrame()
    {
        btnGold.Clicked.Listen(GrantGold);
        btnStars.Clicked.Listen(RemoveStarsRequirements);
    }
}
