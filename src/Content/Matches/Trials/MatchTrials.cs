using Corvale.Content.Scenes;

namespace Corvale.Content.Matches;

/// <summary>Registers the match's scenes that no route of the game leads to.</summary>
public static class MatchTrials
{
    public static void Register()
    {
        Resources.RegisterFolder(RankingController.Folder, RankingScene.Rivals);
        Trials.Register(PrototypeLevel.Name, PrototypeLevel.Build, TrialSetting.Stadium);
        Trials.Register(RulesPanel.Name, RulesPanel.Build, TrialSetting.Stadium);
        Trials.Register(RankingScene.Name, RankingScene.Build);
    }
}
