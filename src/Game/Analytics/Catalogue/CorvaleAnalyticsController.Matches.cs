/*
 * Reports level-ups, match starts and ends, and the choice made after an exhibition. Arcade
 * matches send only their own events, while other matches feed the tutorial steps and the count of
 * matches per star, provided _analyticsInfo is set. Tutorial steps go through ReportStep and
 * ReportStepTime, so they share one numbering with the steps heard in HearTutorial.
 */
using static Corvale.Game.Analytics.AnalyticsTexts;

namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    private const int LastTutorialLevel = 3;
    private const string ArcadePlay = "Exhibition:ArcadeModeButtonPlay:";

    private static bool IsArcade => Stage.FindScene("ExhibitionArcade") is not null;

    private void HearMatches()
    {
        Hear<CamplexEvents.RankUpEvent>(OnRankUp);
        Hear<LevelEvents.StartEvent>(OnMatchStarted);
        Hear<LevelEvents.ResetEvent>(_ => ReportMatchStart());
        Hear<LevelEvents.EndEvent>(OnMatchEnded);
        Hear<ExhibitionRestartEvent>(_ =>
            ReportChoice("Gameplay:ExhibitionEnd:PlayAgain:", ProfileSave.CurrentLevelProgress)
        );
        Hear<ExhibitionEndTrainingEvent>(_ => ReportChoice("Gameplay:ExhibitionEnd:Train:", CoinsController.Coins));
        Hear<ExhibitionEndExitEvent>(_ => ReportChoice("Gameplay:ExhibitionEnd:Exit:", CoinsController.Coins));
    }

    private void OnRankUp(CamplexEvents.RankUpEvent rankUp)
    {
        // Reaching level 2 or 3 is also a tutorial step: level 2 reports "Level2" both with its
        // time and as a numbered step. From level 4 on, only the LevelUp text is sent.
        if (HubLevel <= LastTutorialLevel)
        {
            ReportStepTime($"Level{HubLevel}");
            ReportStep(HubLevel == 2 ? "Level2" : "Level3");
        }
        SendData("gameplay", "Gameplay", $"Gameplay:LevelUp:{Level}:{SelectedStar}");
    }

    private void OnMatchStarted(LevelEvents.StartEvent start)
    {
        ReportMatchStart();
        ReportFrameRateOf(TypeFPS.Gameplay);
    }

    private void OnMatchEnded(LevelEvents.EndEvent end)
    {
        if (!IsArcade && _analyticsInfo is not null && HubLevel == 1)
            ReportStep("ExhibitionEnded");
    }

    /// <summary>
    /// Serves both a start and a reset, so a restarted match is reported and counted again. Frame
    /// rates are left to OnMatchStarted.
    /// </summary>
    private void ReportMatchStart()
    {
        if (IsArcade)
            ReportArcadeStart();
        else if (_analyticsInfo is not null)
        {
            if (HubLevel == 1)
                ReportStep("ExhibitionStarted");
            // Kept in Preferences under the star's own key, so the count carries over between
            // runs.
            Count(CamplexSaveManager.GetCurrentStar().starKey + "AmountPlayed");
        }
    }

    private void ReportArcadeStart()
    {
        if (PondrelUser.HaveData)
        {
            SendData("arcade", "platform", ArcadePlay + "Pondrel");
            Log.Error("[Analytics Event] Sending Pondrel User");
        }
        SendData("arcade", "play", ArcadePlay + Level);
    }

    /// <summary>
    /// The number is level progress for playing again, and coins for training or leaving. With no
    /// star selected its place stays empty, as in "Gameplay:ExhibitionEnd:Exit::004Level".
    /// </summary>
    private void ReportChoice(string prefix, float number) =>
        SendNumber("gameplay", "Gameplay", $"{prefix}{SelectedStar}:{Level}", number);
}
