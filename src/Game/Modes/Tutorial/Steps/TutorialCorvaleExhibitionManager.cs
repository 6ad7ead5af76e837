/*
 * Runs the tutorial's matches on top of the normal exhibition, with the tutorial step deciding
 * what is added. Closing an instruction modal moves the step on to the match and turns on slow
 * motion, and CurrentTrick then hands out slowed cards up to the limit from CheckSlowMotionConfig.
 * A miss in the first match leads to a retry question and a level reset, while a clean end leads
 * to closing messages. During those, _waitForTutorial holds back the win check until ReleaseResult
 * lets it through.
 */
namespace Corvale.Game.Modes;

/// <summary>The tutorial's matches: a fixed deck that starts in slow motion, with messages on the way and a retry after a miss.</summary>
public sealed partial class TutorialCorvaleExhibitionManager : CorvaleExhibitionManager
{
    private const int FirstFastCard = 3;
    private const int LastCard = 9;

    public required Template tutorialModal;
    public required Template tutorialSpecialModal;
    public float _tutorialTimeScale = 0.3f;
    public float _endTutorialLevelTimeScale = 0.7f;
    public RankRulesInfo? _rankRules;

    private int _amountTricksToSlowMotion;
    private bool _applySlowMotion;
    private bool _waitForTutorial;
    private bool _failedTrick;

    protected override float WindowTimeScale => _endTutorialLevelTimeScale;

    /// <summary>
    /// OfferRetry sets _failedTrick before the miss is passed to the base, so a miss in the first
    /// match gives false here, except on the card at index 9.
    /// </summary>
    protected override bool MissEndsMatch => !_failedTrick || _currentTrickIndex == LastCard;

    protected override TrickCard CurrentTrick
    {
        get
        {
            if (!_applySlowMotion || _currentTrickIndex >= _amountTricksToSlowMotion)
                return base.CurrentTrick;
            // The scale is written into the card's command before the card is returned. With a
            // limit of 3, the cards at 0 to 2 are slowed and the card at 3 comes from the base.
            var card = _levelTricks[_currentTrickIndex].NormalTrick;
            card.CommandInfo._timeScale = _tutorialTimeScale;
            return card;
        }
    }

    private static int Step
    {
        get => TutorialController.CurrentID;
        set => TutorialController.CurrentID = value;
    }

    protected override void OnFirstFrame()
    {
        CheckToShowTutorial();
        CheckSlowMotionConfig();
    }

    /// <summary>
    /// A setup with tricks and a counter above zero is swapped for clones of the whole fixed deck;
    /// one without either passes through unchanged.
    /// </summary>
    protected override void OnExhibitionSetup(LevelEvents.Configuration.LevelSetupEvent<TrickCard> setup) =>
        base.OnExhibitionSetup(
            setup.Tricks.Length == 0 || setup.TrickCounter == 0
                ? setup
                : new([.. _allTricks.Select(card => card.Clone())], _allTricks.Length)
        );

    protected override void BuildTrickForThisLevel()
    {
        TutorialController.RestartExhibition = false;
        base.BuildTrickForThisLevel();
    }

    /// <summary>
    /// The position is the index itself, so the order of _allTricks is the order of play, and the
    /// deck needs a card for each position drawn.
    /// </summary>
    protected override TrickCard DrawTrick(int position) => _allTricks[position];

    protected override void OnLevelReseted(LevelEvents.ResetEvent reset)
    {
        _failedTrick = false;
        base.OnLevelReseted(reset);
        CheckToShowTutorial();
        CheckSlowMotionConfig();
    }

    protected override void ChangeTrick()
    {
        if (Step != TutorialStep.FirstMatch || _currentTrickIndex != FirstFastCard)
        {
            base.ChangeTrick();
            return;
        }

        // The card change is held while the message is open. The callback has to set the scale
        // back to 1, or the match would stay frozen.
        Clock.TimeScale = 0;
        Say("ftue_FinishTutorial", () =>
        {
            Bus.Publish(new FtueEvents.ExhibitionIntroTapEvent());
            Bus.Publish(new CommandEvents.StateChangeEvent(CommandState.WaitingToStart));
            Clock.TimeScale = 1;
            base.ChangeTrick();
        });
    }

    protected override void FailTrick()
    {
        WithdrawTapHint();
        if (Step == TutorialStep.FirstMatch)
            OfferRetry();
        else
            NormalFail();
    }

    protected override void EndLevel()
    {
        // This comes before base.EndLevel because the conclusion raises _waitForTutorial, which
        // makes CheckWinCondition return early. After a miss neither conclusion runs, and the step
        // stays where it is for the retry.
        if (!_failedTrick && Step == TutorialStep.SpecialMatch)
            ConcludeSpecialMatch();
        else if (!_failedTrick && Step == TutorialStep.FirstMatch)
            ConcludeFirstMatch();
        base.EndLevel();
    }

    protected override void CheckWinCondition()
    {
        if (_waitForTutorial)
            return;
        _usingUpdateCallAction = _applySlowMotion = false;
        base.CheckWinCondition();
    }

    private static void Say(string key, Action closed, Node[]? extras = null) =>
        TutorialController.Show(
            key,
            TutorialMessageController.MessageType.Ok,
            _ =>
            {
                // Hide must come before the callback: a request made while the overlay counts as
                // loaded is dropped, so a second message opened by the callback would not appear.
                TutorialController.Hide(forceSave: false);
                closed();
            },
            extras
        );

    private void CheckSlowMotionConfig()
    {
        // Without rank rules the limit keeps its value, which is 0 at the start, so no card is
        // slowed. Otherwise it is 3 below the rank for specials and 4 from that rank on.
        if (_rankRules is not null)
            _amountTricksToSlowMotion = HubLevel < _rankRules.RankToUseSpecial ? FirstFastCard : FirstFastCard + 1;
    }

    private void CheckToShowTutorial()
    {
        if (Step == TutorialStep.HowToPlay)
            CreateModal(tutorialModal, TutorialStep.FirstMatch, () => Bus.Publish(new FtueEvents.HowToPlayTapEvent()));
        else if (Step == TutorialStep.HowToSpecial)
            CreateModal(tutorialSpecialModal, TutorialStep.SpecialMatch, () =>
                Bus.Publish(new FtueEvents.SpecialTutorialGifEvent())
            );
    }

    private void CreateModal(Template template, int nextStep, Action closed) =>
        TutorialUIController.Open(template, this, callToAction, () =>
        {
            // The step moves on at closing, so a reset during the match does not open the modal
            // again.
            Step = nextStep;
            _applySlowMotion = true;
            callToAction?.SetActive(true);
            closed();
        });

    private void NormalFail() => base.FailTrick();

    private void OfferRetry()
    {
        _failedTrick = true;
        var text = LocalizationManager.GetValue("ftue_MissTrickTutorial").Replace("{0}", $"{_currentTrickIndex}");
        // The finished text goes in where a key is expected. Show looks it up, and when no
        // translation is found it displays the string as it stands.
        TutorialController.Show(text, TutorialMessageController.MessageType.Ok_Cancel, OnRetryAnswered);
    }

    private void OnRetryAnswered(bool seeTutorialAgain)
    {
        Bus.Publish(new FtueEvents.MissSeeTutorialAgainEvent(seeTutorialAgain));
        if (seeTutorialAgain)
        {
            TutorialController.RestartExhibition = true;
            TutorialUIController.Open(tutorialModal, this, callToAction, Restart);
        }
        TutorialController.Hide(forceSave: false);
        // The miss is passed on while _failedTrick is still true, so MissEndsMatch can hold the
        // match open; the reset clears the flag. Restart therefore comes after this call, or later
        // still, when the modal closes.
        NormalFail();
        if (!seeTutorialAgain)
            Restart();
    }

    private void Restart()
    {
        Bus.Publish(new LevelEvents.ResetEvent());
        Bus.Publish(new CamplexEvents.MenuViewChangeEvent(HeaderType.Gameplay));
        // The win check turns slow motion off, and a reset at FirstMatch opens no modal to turn it
        // on again, so it is set here.
        _applySlowMotion = true;
        Stage.Find<RankControllerUI>()?.ResetCurrentXP();
    }

    private void ConcludeFirstMatch()
    {
        Step = TutorialStep.FirstResult;
        _waitForTutorial = true;
        Say("ftue_GoTrainingText", OnEnergyExplained, [.. Stage.FindAll("energyBG")]);

        void OnEnergyExplained()
        {
            Bus.Publish(new FtueEvents.OutEnergyTapEvent());
            Say("ftue_CompleteTapTutorial", ReleaseResult);
        }
    }

    private void ConcludeSpecialMatch()
    {
        Step = TutorialStep.ReachCamplex;
        _waitForTutorial = true;
        Say("ftue_CompleteSpecialTutorial", () =>
        {
            Bus.Publish(new FtueEvents.CompletedSpecialTutorialEvent());
            ReleaseResult();
        });
    }

    private void ReleaseResult()
    {
        // The flag has to be down first, or CheckWinCondition would return early again and the
        // result would stay held.
        _waitForTutorial = false;
        CheckWinCondition();
    }
}
