/*
 * Ties scene names to the methods that build them, and resource paths to the functions that read
 * them. Register passes on functions rather than finished scenes or data, so the files are read
 * only when those functions are called.
 */
namespace Corvale.Content.Shell;

/// <summary>The screens from launch to the menus, and the settings they start from.</summary>
public static class ShellContent
{
    public static void Register()
    {
        Stage.Register(IntroScene.Name, IntroScene.Build);
        Stage.Register(LoadingScene.Name, LoadingScene.Build);
        Stage.Register(ConsentScene.Name, ConsentScene.Build);
        Stage.Register(HeaderScene.Name, HeaderScene.Build);
        Stage.Register(OptionsScene.Name, OptionsScene.Build);
        Stage.Register(CreditsScene.Name, CreditsScene.Build);
        Stage.Register(ExhibitionMenuScene.Name, ExhibitionMenuScene.Build);
        // The name comes from ArcadeWarningUI, though ArcadePopupScene does the building.
        Stage.Register(ArcadeWarningUI.SCENE_NAME, ArcadePopupScene.Build);

        Resources.Register("AppEventDatas/Corvale", () => DataFile.Read<AppEventsData>("Application.json"));
        Resources.RegisterFolder(MultiFontItem.Folder, () => DataFile.Read<MultiFontItem[]>("Languages.json"));
    }
}
