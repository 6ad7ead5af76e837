namespace Corvale.Game.Modes;

/// <summary>The tutorial in the Camplex: the first machine, the first training and the second star.</summary>
public sealed partial class TutorialCamplex : TutorialGuide
{
    public required Node lockInteraction;

    private bool m_claimingStep;
    private HeaderType m_currentHeaderType = HeaderType.Menu;

    private static bool IsFirstStarTraining =>
        CamplexSaveManager.GetStar(FirstStarKey).CurrentState == StarsState.Training;

    private static bool IsTrainingOver => TasksController.Instance.FindTask(FirstStarKey)?.state == TaskState.Completed;

    public IEnumerable<Wait> ReturnToHowToPlay()
    {
        lockInteraction.Show();
        yield return Wait.Frame;
        Step = TutorialStep.HowToPlay;
        lockInteraction.Hide();
    }

    protected override void OnCreated()
    {
        var step = StepToResumeAt(Step);
        if (step != Step)
            Step = step;
        TutorialController.FreezeTimer = step == TutorialStep.TouchStar && !IsTrainingOver;
    }

    protected override void AddListeners()
    {
        Hear<TrainEvents.UI.ClaimEvent>(OnTrainingClaimed);
        Hear<TrainEvents.StartEvent>(OnTrainingStarted);
        Hear<CamplexEvents.MenuViewChangeEvent>(OnViewChanged);
        Hear<LoadingEvents.EndEvent>(OnLoadingEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFrame()
    {
        if (Step is < TutorialStep.OpenShop or > TutorialStep.Hire)
            return;
        CamplexCameraPanner.LockCamera = true;
        TakeStep();
    }

    /// <summary>
    /// A new hub has no page open, and the step is stored more often than the hub is saved. So the tutorial goes on
    /// from the menu, with the first thing that the save shows to be still undone.
    /// </summary>
    private static int StepToResumeAt(int stored)
    {
        var save = CamplexSaveManager.StoredData;
        return stored switch
        {
            < TutorialStep.OpenShop or > TutorialStep.InstantTraining => stored,
            TutorialStep.InstantTraining when OwnsSecondStar => stored,
            _ when !save.Machines.Any() => TutorialStep.OpenShop,
            _ when IsFirstStarTraining => TutorialStep.TouchStar,
            _ when stored <= TutorialStep.StartTraining || save.AllStarsTotalSkills() == 0 => TutorialStep.OpenTraining,
            <= TutorialStep.TrainingDone => TutorialStep.TrainingDone,
            _ => TutorialStep.OpenRoster,
        };
    }

    private static void UnlockInput()
    {
        Step = TutorialController.Waiting;
        CamplexCameraPanner.LockCamera = false;
    }

    private void OnTrainingClaimed(TrainEvents.UI.ClaimEvent claim)
    {
        if (!m_claimingStep)
            return;
        TutorialController.Hide(forceSave: true);
        Step = TutorialStep.TrainingDone;
        m_claimingStep = false;
    }

    // This is also what takes the hint off the start button, just before that hint's own answer moves on.
    private void OnTrainingStarted(TrainEvents.StartEvent start)
    {
        var isEarly =
            Step == TutorialController.Waiting
                ? TutorialController.StoredID <= TutorialStep.StartTraining
                : Step <= TutorialStep.PickSkill;
        if (!isEarly)
            return;
        TutorialController.Hide(forceSave: false);
        Step = TutorialStep.OpenTraining;
    }

    private void OnViewChanged(CamplexEvents.MenuViewChangeEvent change) => m_currentHeaderType = change.headerType;

    private void OnLoadingEnded(LoadingEvents.EndEvent end)
    {
        if (Step == TutorialStep.InstantTraining)
            BringSecondStarOut();
    }

    private void TriggerSecondTunnelCutsceneEvent(LoadingEvents.EndEvent end)
    {
        Bus.Publish(new FtueEvents.SecondTunnelCutsceneEvent());
        Bus.UnsubscribeAsync<LoadingEvents.EndEvent>(TriggerSecondTunnelCutsceneEvent);
    }
}
