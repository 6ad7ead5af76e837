/*
 * Reports the player's way through the first tutorial as numbered steps. HearTutorial ties each
 * bus event to a step name; ReportStep takes the next number from a stored counter and sends it
 * through SendOnboardingStepEvent. Some steps also send a text with the time played in this run,
 * through ReportStepTime. Level-ups and the first exhibition draw on the same counter from the
 * match handlers.
 */
using static Corvale.Game.Modes.FtueEvents;

namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    /// <summary>
    /// Key of the step counter in Preferences, so the numbering goes on after a restart. Count
    /// returns 1 for the first step, which is sent as 0. Numbers follow the order of calls, not the
    /// names: a step heard twice takes two numbers, and a new ReportStep call shifts all steps
    /// after it.
    /// </summary>
    private const string CURRENT_FTUE_STEP_KEY = "CURRENT_FTUE_STEP";
    /// <summary>
    /// Sent with every step as its onboarding version, which tells apart numberings that belong to
    /// different sequences of steps.
    /// </summary>
    private const int CURRENT_FTUE_TUTORIAL_VERSION = 1;

    /// <summary>
    /// Sends exactly the number it is given and leaves the stored counter alone; ReportStep is the
    /// way to take the next number. The optional flag travels as 1 or 0.
    /// </summary>
    public void SendOnboardingStepEvent(
        string tutorialName,
        string stepName,
        int stepNumber,
        int version,
        bool isOptional = false
    ) =>
        SendMap(
            null,
            null,
            "qv_tutorial_step_finished",
            new()
            {
                ["tutorial_name"] = tutorialName,
                ["step_name"] = stepName,
                ["step_number"] = stepNumber,
                ["onboarding_version"] = version,
                ["optional"] = isOptional ? 1 : 0,
            }
        );

    private void HearTutorial()
    {
        // The steps in this first group send their time as well as their number, except that the
        // replay question has its own handler.
        Hear<WelcomeTapEvent>(_ => ReportTimedStep("WelcomeTap"));
        Hear<FirstTunnelCutsceneEvent>(_ => ReportTimedStep("FirstTunnelCutscene"));
        Hear<FirstStarClaimEvent>(_ => ReportTimedStep("FirstStarClaim"));
        Hear<FirstExhibitionMenuEvent>(_ => ReportTimedStep("FirstExhibitionMenu"));
        Hear<PlayButtonTapEvent>(_ => ReportTimedStep("PlayButtonTap"));
        Hear<HowToPlayTapEvent>(_ => ReportTimedStep("HowToPlayTap"));
        Hear<ExhibitionIntroTapEvent>(_ => ReportTimedStep("ExhibitionIntroTap"));
        Hear<MissSeeTutorialAgainEvent>(OnReplayAnswered);
        Hear<OutEnergyTapEvent>(_ => ReportTimedStep("OutEnergyTap"));

        // From here on the steps send only their number, without a time.
        Hear<SpecialTutorialTextEvent>(_ => ReportStep("SpecialTutorialText"));
        Hear<SpecialTutorialGifEvent>(_ => ReportStep("SpecialTutorialGif"));
        Hear<CompletedSpecialTutorialEvent>(_ => ReportStep("CompletedSpecialTutorial"));
        Hear<CheckCamplexEvent>(_ => ReportStep("CheckCamplex"));
        Hear<CamplexButtonEvent>(_ => ReportStep("CamplexButton"));
        Hear<EquipmentsButtonEvent>(_ => ReportStep("EquipmentsButton"));
        Hear<BuyFirstEquipEvent>(_ => ReportStep("BuyFirstEquip"));
        Hear<CloseEquipsButtonEvent>(_ => ReportStep("CloseEquipsButton"));
        Hear<FirstTrainingButtonTapEvent>(_ => ReportStep("FirstTrainingButtonTap"));
        Hear<TrainButtonEvent>(_ => ReportStep("TrainButton"));
        Hear<EquipTapAfterTrainEvent>(_ => ReportStep("EquipTapAfterTrain"));
        Hear<SkipTrainButtonEvent>(_ => ReportStep("SkipTrainButton"));
        Hear<ClaimTrainButtonEvent>(_ => ReportStep("ClaimTrainButton"));
        Hear<TrainTutorialCompletedTapEvent>(_ => ReportStep("TrainTutorialCompletedTap"));
        Hear<StarButtonEvent>(_ => ReportStep("StarButton"));
        Hear<SecondStarHiredEvent>(_ => ReportStep("SecondStarHired"));
        Hear<SecondTunnelCutsceneEvent>(_ => ReportStep("SecondTunnelCutscene"));
        Hear<InstantTrainingClaimEvent>(_ => ReportStep("InstantTrainingClaim"));
        Hear<FinishedFTUEEvent>(_ => ReportStep("FinishedFTUE"));
    }

    /// <summary>
    /// The answer appears only in the timed text, as "MissSeeTutorialAgain:Accept" or
    /// "MissSeeTutorialAgain:Deny". The numbered step has the same name for both answers and is
    /// marked optional, but still uses up a number.
    /// </summary>
    private void OnReplayAnswered(MissSeeTutorialAgainEvent answer)
    {
        ReportStepTime("MissSeeTutorialAgain:" + (answer.seeTutorialAgain ? "Accept" : "Deny"));
        ReportStep("MissSeeTutorialAgain", isOptional: true);
    }

    private void ReportTimedStep(string step)
    {
        ReportStepTime(step);
        ReportStep(step);
    }

    /// <summary>
    /// Leaves the step counter untouched, so it can be sent with or without a numbered step. The
    /// time is the label for this run's uptime, not for the total playtime.
    /// </summary>
    private void ReportStepTime(string step) =>
        SendData("ftue", "FTUE", $"FTUE:StepsCompleted:{step}:{PlaytimeThisRun}");

    /// <summary>Steps are numbered from 0, in the order in which they happen.</summary>
    private void ReportStep(string step, bool isOptional = false) =>
        SendOnboardingStepEvent(
            "FTUE",
            step,
            Count(CURRENT_FTUE_STEP_KEY) - 1,
            CURRENT_FTUE_TUTORIAL_VERSION,
            isOptional
        );
}
