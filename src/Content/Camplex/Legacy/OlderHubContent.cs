/*
 * Registers the attribute rules, a trophy prop and four trial scenes for the older kinds of
 * progress.
 */
using Corvale.Content.Scenes;
using Corvale.Game.Camplex.Legacy;

namespace Corvale.Content.Camplex.Legacy;

/// <summary>The screens and resources of the kinds of progress that came before the Camplex.</summary>
public static class OlderHubContent
{
    public static void Register()
    {
        Resources.Register(AttributesConfig.Path, () =>
            DataFile.Read<AttributesConfig>("Rules/profile-attributes.json")
        );
        Resources.RegisterFolder("StageUpgrades/Props", () => [HubWidgetsScene.Trophy]);
        // The trophy is listed in the folder above and registered here under its own asset path,
        // so its card and its model are found separately.
        Resources.Register(HubWidgetsScene.Trophy.assetPath, () => new Template("Trophy", HubWidgetsScene.TrophyModel));
        Trials.Register("HubWidgets", HubWidgetsScene.Build);
        Trials.Register("Saga", SagaScene.Build);
        Trials.Register("StarList", StarListScene.Build);
        Trials.Register("ProfileSkills", ProfileSkillsScene.Build);
    }
}
