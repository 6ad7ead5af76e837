/*
 * Reports trainings started, claimed, skipped and granted at once. A skip event names neither star
 * nor attribute, so _skillType remembers the attribute from the last start or from the star last
 * shown. An instant training is followed through two flags: accepting the offer sets the first,
 * the ad's outcome settles both through SettleInstantTraining, and the grant is then worded by the
 * second.
 */
using static Corvale.Game.Analytics.AnalyticsTexts;

namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    /// <summary>The attribute of the last training seen.</summary>
    private Attributes _skillType;
    /// <summary>
    /// True from the acceptance of an instant training until the next rewarded ad is earned or
    /// given up.
    /// </summary>
    private bool _acceptedInstantTraining;
    private bool _watchedInstantTraining;

    private void HearTraining()
    {
        Hear<TrainEvents.StartEvent>(OnTrainingStarted);
        Hear<TrainEvents.UI.ClaimEvent>(claim =>
            SendData("training", "ended_training", $"Star:ClaimTraining:{NameOf(claim.ActorKey)}")
        );
        Hear<TrainEvents.UI.SkipTrainingEvent>(OnTrainingSkipped);
        Hear<CorvaleActorEvents.UpdateEvent>(OnStarShown);
        Hear<TrainEvents.UI.AcceptInstantTraining>(_ =>
            (_acceptedInstantTraining, _watchedInstantTraining) = (true, false)
        );
        Hear<TrainEvents.UI.InstantTrainingTotalEvent>(OnInstantTrainingGranted);
    }

    private void OnTrainingStarted(TrainEvents.StartEvent start)
    {
        _skillType = start.Attribute;
        var star = NameOf(start.ActorKey);
        // One above the level in the save: a star at level 4 is reported with "005SkillPoints".
        var points = SkillPoints(CamplexSaveManager.GetStar(start.ActorKey).LevelOf(_skillType) + 1);
        // With no machine saved for the attribute, the upgrades count as 0 and are sent as
        // "00Upgrades".
        var upgrades = CamplexSaveManager.GetEquipment(_skillType) is { } machine
            ? CamplexSaveManager.StoredData.GetTimesEquipmentWasUpgraded(machine.equipmentId)
            : 0;

        ReportTraining($"Star:TrainButtonClick:{star}");
        ReportTraining($"TrainingByUpgrade:{_skillType}:{upgrades:00}Upgrades");
        ReportTraining($"TrainingByStar:{star}:{_skillType}:{points}");
        ReportTraining($"TrainingBySkill:{_skillType}:{star}:{points}");
    }

    private void OnTrainingSkipped(TrainEvents.UI.SkipTrainingEvent skip)
    {
        // The star comes from the save's current star and the attribute from _skillType, as the
        // event carries neither.
        var star = CamplexSaveManager.GetCurrentStar();
        var points = SkillPoints(star.LevelOf(_skillType) + 1);
        SendData("training", "skip", $"Star:SkipTrainingAd:{NameOf(star.BaseData)}:{_skillType}:{points}");
    }

    private void OnStarShown(CorvaleActorEvents.UpdateEvent update)
    {
        // Only a started task changes the attribute. This restores it for a training begun in an
        // earlier run, which sent no StartEvent in this one.
        if (TasksController.Instance.FindTask(update.Actor.starKey) is { state: TaskState.Started } timer)
            _skillType = (Attributes)timer.attribute;
    }

    private void OnInstantTrainingGranted(TrainEvents.UI.InstantTrainingTotalEvent grant)
    {
        var answer = _watchedInstantTraining ? "Accept" : "Denied";
        ReportTraining(
            $"Team:InstantTraining:{answer}:{NameOf(grant.ID)}:{grant.Attribute}{SkillPoints(grant.Amount)}"
        );
    }

    /// <summary>
    /// Called for every rewarded ad, so outcomes of ads for coins or skips are ignored unless an
    /// instant training is waiting.
    /// </summary>
    private void SettleInstantTraining(bool wasWatched)
    {
        if (_acceptedInstantTraining)
            (_acceptedInstantTraining, _watchedInstantTraining) = (false, wasWatched);
    }

    private void ReportTraining(string text) => SendData("training", "started_training", text);
}
