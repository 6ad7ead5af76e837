/*
 * Enters the trial scenes under their names, so that the command line can open them. Most go
 * through TrialScenes, which hands the builder to Stage and notes what the scene is shown over;
 * the older star and hub content is entered by calls of its own.
 */
using Corvale.Trials.Core.Legacy;
using Corvale.Trials.Scenes;

namespace Corvale.Trials;

/// <summary>Every scene that <c>--scene</c> opens, and what only those scenes load.</summary>
public static class TrialContent
{
    /// <summary>
    /// Call once: TrialScenes adds names to a dictionary that throws on a name it already holds.
    /// </summary>
    public static void Register()
    {
        TrialScenes.Register(OlderOptionsScene.Name, OlderOptionsScene.Build);
        TrialScenes.Register(CoachPopupsScene.Name, CoachPopupsScene.Build);
        TrialScenes.Register(InfoService.RestartScene, OlderLoadingScenes.BuildInitial);
        TrialScenes.Register(OlderLoadingScenes.SettingsName, OlderLoadingScenes.BuildSettings);
        TrialScenes.Register(DebugAidsScene.Name, DebugAidsScene.Build);
        // These two go straight to Stage, so they can be loaded by name but are missing from
        // TrialScenes.Names, and OpenAfterStart would find no setting for them.
        Stage.Register(Alert.AlertController.SceneName, OlderAlertScenes.BuildOverlay);
        Stage.Register(AlertBox.SceneName, OlderAlertScenes.BuildModal);

        // With Stadium, the menu and header are unloaded and the scene is loaded beside what
        // remains; without it, the scene is opened through LoadSceneAsync.
        TrialScenes.Register(PrototypeLevel.Name, PrototypeLevel.Build, TrialSetting.Stadium);
        TrialScenes.Register(RulesPanel.Name, RulesPanel.Build, TrialSetting.Stadium);
        TrialScenes.Register(RankingScene.Name, RankingScene.Build);
        TrialScenes.Register(ShowoffScene.Name, ShowoffScene.Build, TrialSetting.Stadium);
        TrialScenes.Register(ClipPreviewScene.Name, ClipPreviewScene.Build);

        TrialScenes.Register("OutfitShop", OutfitShopScene.Build);
        TrialScenes.Register("AvatarCreation", AvatarCreationScene.Build);
        TrialScenes.Register("PlayerName", PlayerNameScene.Build);
        TrialScenes.Register("StarCards", StarCardsScene.Build);
        OlderStarContent.Register();

        TrialScenes.Register("HubWidgets", HubWidgetsScene.Build);
        TrialScenes.Register("Saga", SagaScene.Build);
        TrialScenes.Register("StarList", StarListScene.Build);
        TrialScenes.Register("ProfileSkills", ProfileSkillsScene.Build);
        OlderHubContent.Register();
    }
}
