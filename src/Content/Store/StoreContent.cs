namespace Corvale.Content.Store;

/// <summary>The store, the advertisements and the milestones.</summary>
public static class StoreContent
{
    public static void Register()
    {
        Stage.Register(StoreOverlay.Name, StoreOverlay.Build);
        Ads.Billboard = new Billboard();
    }

    /// <summary>For the loading scene: these must be listening before the login.</summary>
    public static void AddServices(Scene scene)
    {
        scene.Add("StoreTitleData").Add(new StoreTitleDataLoader());

        // One node, led by the singleton: after a reload its second copy takes the other three down with it.
        scene
            .Add("Advertising")
            .With(
                new AdMobController(),
                new AdInitialization(),
                new CorvaleInterstitialController(),
                new CorvaleRewardedAdController()
            );

        scene
            .Add("Milestones")
            .Add(
                new MilestonesController
                {
                    _milestoneInfo = DataFile.Read<MilestoneInfo>("Rules/milestones.json"),
                    _analyticsInfo = Rules.GameRules.Glossaries,
                }
            );
    }
}
