/*
 * Drives the tutorial steps of the stadium menu as a state machine that OnFrame polls. A step's
 * handler sets Step to Waiting before it shows its message or hint, so it runs only once; the
 * player's answer, or the tunnel load that follows it, sets the next step. A tutorial that was
 * broken off is picked up in three ways: OnFirstFrame marks matches that were left,
 * CheckCamplexButton points the way to the Camplex, and OnStartedUp leads back to the tunnel.
 */
namespace Corvale.Game.Modes;

/// <summary>The tutorial in the stadium's menu: the welcome, the ways to the match and the Camplex, and the end.</summary>
public sealed class TutorialExhibition : TutorialGuide
{
    private Node? m_star;
    private FadeGroup? m_starCardGroup;
    private Routine? m_delayedCall;
    private bool m_isResuming;

    /// <summary>The first star is not seen before coming out of the tunnel.</summary>
    private static bool IsWelcoming => TutorialController.LastUsedID == TutorialStep.Welcome;

    public void MoveToNext()
    {
        Scenes.SetFadeColor(Color.Black);
        // Run starts the load as a routine, so the lines below do not wait for the new stage.
        Run(Scenes.LoadSet1(CorvaleStages.Camplex, CorvaleTransitions.Fade, firstLoad: false));
        Log.Info($"[{GetType().FullName}] Start Menu Coroutine");
        CamplexSaveManager.StoredData.profile.startStage = (int)CorvaleStages.Camplex;
    }

    protected override void OnCreated()
    {
        // Someone who comes for a competition goes straight to the arcade, which shows how to play.
        if (!PondrelUser.HaveData || Step > TutorialStep.FirstStar)
            return;
        // Steps past FirstStar have returned above, so this jump skips the menu's opening steps
        // but does not set later progress back.
        Step = TutorialStep.HowToPlay;
        CamplexSaveManager.Save();
    }

    protected override void AddListeners()
    {
        Hear<LevelEvents.ExitEvent>(OnLevelExited);
        Hear<CosmeticEvents.ActorLoadEvent>(OnActorLoaded);
        Hear<LoadingEvents.EndEvent>(OnLoadingEnded);
        Hear<LoadingEvents.StartupLoadEndEvent>(OnStartedUp);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame()
    {
        // The menu of a new launch, with the tutorial's matches under way: they were left by a quit or a reload.
        m_isResuming =
            Step is >= TutorialStep.HowToPlay and <= TutorialStep.ReachCamplex
            && !IsCamplexDue
            && !PondrelUser.HaveData;
        CheckCamplexButton();
    }

    protected override void OnFrame()
    {
        // The cases that need a button match only once it is found. Until then nothing happens,
        // the step stays as it is, and the next frame tries again.
        switch (Step)
        {
            case TutorialStep.Welcome:
                Welcome();
                break;
            case TutorialStep.Objective:
                TellObjective();
                break;
            case TutorialStep.FirstStar when FindButton("BTN_Text Match") is { } play:
                PointAtPlay(play);
                break;
            case >= TutorialStep.HowToPlay
            and <= TutorialStep.ReachCamplex when m_isResuming && FindButton("BTN_Text Match") is { } play:
                PointAtPlayAgain(play);
                break;
            case TutorialStep.InstantTraining when FindButton("btn_instantTrain") is { } offer:
                GiveInstantTraining(offer);
                break;
            case TutorialStep.Farewell:
                SayFarewell();
                break;
        }
    }

    private void Welcome()
    {
        Step = TutorialController.Waiting;
        // IsWelcoming reads LastUsedID, so this must be set before KeepStarOutOfSight, which would
        // otherwise return without hiding anything.
        TutorialController.LastUsedID = TutorialStep.Welcome;
        KeepStarOutOfSight();
        Say("ftue_CamplexPresentationText", () =>
        {
            Bus.Publish(new FtueEvents.WelcomeTapEvent());
            Step = TutorialStep.Objective;
            TutorialController.Hide(forceSave: false);
        });
    }

    private void TellObjective()
    {
        Step = TutorialController.Waiting;
        TutorialController.LastUsedID = TutorialStep.Objective;
        Say("ftue_CamplexObjectiveText", () =>
        {
            // The card is queued before the tunnel load starts. Step stays at Waiting through the
            // load, until OnTunnelLoaded sets FirstStar.
            StarRewardInstantTrainUI.QueuedStar = StarCard(FirstStarKey);
            Scenes.Run(Scenes.LoadTunnelFromTutorial(OnTunnelLoaded));
            TutorialController.Hide(forceSave: true);
        });
    }

    private void OnTunnelLoaded()
    {
        Bus.Subscribe<LoadingEvents.EndEvent>(TriggerFirstTunnelCutsceneEvent);
        Step = TutorialStep.FirstStar;
    }

    private void TriggerFirstTunnelCutsceneEvent(LoadingEvents.EndEvent end)
    {
        Bus.Publish(new FtueEvents.FirstTunnelCutsceneEvent());
        // The handler takes itself off again, so later ends of loading do not report the first
        // tunnel scene a second time.
        Bus.UnsubscribeAsync<LoadingEvents.EndEvent>(TriggerFirstTunnelCutsceneEvent);
    }

    private static void PointAtPlay(Button play)
    {
        Bus.Publish(new FtueEvents.FirstStarClaimEvent());
        Bus.Publish(new FtueEvents.FirstExhibitionMenuEvent());
        // Both events above are published once, because Waiting keeps the next frame from coming
        // back here.
        Step = TutorialController.Waiting;
        var offset = TutorialController.StandardOffsetLeft;
        PointAt(play, null, (offset.X, offset.Y, 0), () =>
        {
            Bus.Publish(new FtueEvents.PlayButtonTapEvent());
            Step = TutorialStep.HowToPlay;
            TutorialController.Hide(forceSave: false);
        });
    }

    /// <summary>The matches are behind, and the next steps are in the Camplex; also when it was left before its save.</summary>
    private static bool IsCamplexDue =>
        Step is >= TutorialStep.OpenShop and <= TutorialStep.Hire
        || (Step == TutorialStep.ReachCamplex && TutorialController.AlreadyPlayedTutorial());

    /// <summary>Only a new match leads on, which starts at the step that was left.</summary>
    private void PointAtPlayAgain(Button play)
    {
        // Clearing the flag keeps the hint from returning when the callback puts back the step
        // that was left, which still lies in the range that OnFrame checks. A player who left at
        // FirstMatch therefore goes into the new match at FirstMatch.
        m_isResuming = false;
        var step = Step;
        Step = TutorialController.Waiting;
        var offset = TutorialController.StandardOffsetLeft;
        PointAt(play, null, (offset.X, offset.Y, 0), () =>
        {
            Step = step;
            TutorialController.Hide(forceSave: false);
        });
    }

    /// <summary>
    /// Called on the first frame and after leaving a level. The routine is kept in m_delayedCall
    /// and not cleared, so the hint is started at most once for this guide.
    /// </summary>
    private void CheckCamplexButton()
    {
        // With a competition entry the menu gives way to the arcade at once.
        if (IsCamplexDue && !PondrelUser.HaveData)
            m_delayedCall ??= Run(PointAtCamplex());
    }

    private static IEnumerable<Wait> PointAtCamplex()
    {
        Button? camplex;
        // The button may not be there yet when the routine starts, so it looks again at the end of
        // each frame.
        while ((camplex = FindButton("BTN_Menu Camplex")) is null)
            yield return Wait.FrameEnd;

        // Step is not set to Waiting here, because the callback compares it. A player at
        // ReachCamplex moves on to OpenShop, while one who had already got to Hire stays at Hire.
        PointAt(camplex, null, (-30, -30, -30), () =>
        {
            // Back from a quit in the Camplex, the way in was found before: neither the step nor the journals go back.
            if (Step <= TutorialStep.OpenShop)
            {
                Bus.Publish(new FtueEvents.CamplexButtonEvent());
                Step = TutorialStep.OpenShop;
            }
            TutorialController.Hide(forceSave: false);
        });
    }

    private static void GiveInstantTraining(Button offer)
    {
        Step = TutorialController.Waiting;
        CamplexSaveManager.Save();
        // The real button is hidden and its twin has no click handlers of its own, so a press
        // leads only to OnClaimed, which also destroys the twin.
        var free = StandIn(offer);
        PointAt(free, "ftue_HiredStarStep", (-100, 45, -110), OnClaimed, subjects: [.. Stage.FindAll("Offer/Points")]);

        void OnClaimed()
        {
            Bus.Publish(new FtueEvents.InstantTrainingClaimEvent());
            free.Node.Destroy();
            // The training is granted through the overlay, so the stats must be gained before it
            // is closed. If no overlay is found, the step still goes on to Farewell.
            if (Stage.Find<StarRewardInstantTrainUI>() is { } overlay)
            {
                overlay.GainTrainingStats();
                overlay.CloseOverlay();
            }
            TutorialController.Hide(forceSave: false);
            Step = TutorialStep.Farewell;
        }
    }

    private static void SayFarewell()
    {
        Step = TutorialController.Waiting;
        Say("ftue_HiredStarComplete", () =>
        {
            Bus.Publish(new FtueEvents.FinishedFTUEEvent());
            // The finished step is set before Hide saves and before the state is sent to the
            // server, so both happen with the tutorial already over.
            Step = TutorialController.Finished;
            TutorialController.Hide(forceSave: true);
            TutorialController.SendToServer();
        });
    }

    /// <summary>
    /// Called from the welcome, from the actor's load and from the end of loading, because the star
    /// and its card group turn up at different times. Whichever is still null is skipped and hidden
    /// by a later call.
    /// </summary>
    private void KeepStarOutOfSight()
    {
        if (!IsWelcoming)
            return;
        m_star?.Hide();
        m_starCardGroup?.Alpha = 0;
    }

    private void OnLevelExited(LevelEvents.ExitEvent exit) => CheckCamplexButton();

    private void OnActorLoaded(CosmeticEvents.ActorLoadEvent loaded)
    {
        m_star = loaded.Character;
        KeepStarOutOfSight();
    }

    private void OnLoadingEnded(LoadingEvents.EndEvent end)
    {
        // The search is repeated at each end of loading until the group is found, and the result
        // is then kept.
        m_starCardGroup ??= Stage.Find("InnerCanvas_StarSelector")?.Find<FadeGroup>();
        KeepStarOutOfSight();
    }

    private void OnStartedUp(LoadingEvents.StartupLoadEndEvent end)
    {
        // The offer's button is reached through the tunnel, so a launch at this step has to load
        // the tunnel again before OnFrame can give the training. Without the second star there is
        // nobody to bring out.
        if (Step == TutorialStep.InstantTraining && OwnsSecondStar && !PondrelUser.HaveData)
            BringSecondStarOut();
    }
}
