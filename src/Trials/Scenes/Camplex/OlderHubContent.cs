using Corvale.Content;
using Corvale.Trials.Camplex.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The resources of the kinds of progress that came before the Camplex.</summary>
public static class OlderHubContent
{
    public static void Register()
    {
        Resources.Register(AttributesConfig.Path, () =>
            DataFile.Read<AttributesConfig>("Rules/profile-attributes.json")
        );
        Resources.RegisterFolder("StageUpgrades/Props", () => [HubWidgetsScene.Trophy]);
        Resources.Register(HubWidgetsScene.Trophy.assetPath, () => new Template("Trophy", HubWidgetsScene.TrophyModel));
    }
}
