namespace Corvale.Content;

/// <summary>Hands everything authored to the engine. Nothing but the texts is built before it is asked for.</summary>
public static class GameContent
{
    public static void Register()
    {
        RegisterTexts();

        // The shell comes first: the game starts with the first scene registered.
        Shell.ShellContent.Register();

        // The data behind the rules.
        Rules.GameRules.Register();
        Stage.Register(PlayfabController.loadingLockScene, Shell.BackendWaitScene.Build);

        // The stars and the places.
        Places.PlacesContent.Register();
        Stars.Squad.Register();

        // The matches.
        Matches.MatchContent.Register();
        Matches.ExhibitionInstances.Register();

        // The Camplex.
        Camplex.CamplexContent.Register();

        // The first-time tutorial.
        Stage.Register(TutorialController.SceneName, Tutorial.TutorialOverlay.Build);

        // The store and the advertisements.
        Store.StoreContent.Register();
    }

    private static void RegisterTexts()
    {
        foreach (var path in DataFile.In("Texts"))
        foreach (var (key, translations) in DataFile.Read<Dictionary<string, Dictionary<string, string>>>(path))
        foreach (var (language, text) in translations)
            if (!TextTables.TryAdd(language, key, text))
                throw DataFile.Error(path, $"the key '{key}' is in another file too");
    }
}
