/*
 * Keeps a level's place in its deck and its remaining energy, and announces each change on the
 * bus. A setup event fills the deck and opens the level; subclasses then call StartTrick, and
 * SucceedTrick or FailTrick for each answer. An answer moves the index, publishes the result,
 * spends energy and checks for the end, in that order. Here _levelEnded is only read, so a
 * subclass must set it, and must also call CheckWinCondition to publish the win or loss.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Runs a level: a list of tricks, the energy to spend on them, and the win or fail at the end.</summary>
public abstract class ExhibitionManager<T> : GameEventListener
{
    protected const string NoTricksError =
        "Tricks not defined on Setup. Try override it and add tricks before base call";

    public T[] _allTricks = [];

    protected int _currentScore;
    /// <summary>
    /// True while a run is going on. Success leaves it set, so the next trick needs no new start; a
    /// miss or the final verdict clears it.
    /// </summary>
    protected bool _trickStarted;
    protected bool _levelEnded;
    protected int _trickCounter;
    protected int _savedTrickCounter;
    protected int _removeTrickAmount = 1;
    protected int _currentTrickIndex;
    protected int _perfectCounter;
    protected int _greatCounter;
    protected int _goodCounter;
    protected int _failCounter;
    protected string _lastFailedTrick = "None";
    protected bool _onWinCondition;

    /// <summary>
    /// Lets EndEvent out once per play; a level reset arms it again.
    /// </summary>
    private bool _endAnnounced;

    protected virtual bool HandleSpecial => false;
    protected virtual T CurrentTrick => _allTricks[_currentTrickIndex];
    /// <summary>
    /// Wraps round the deck: after the last trick comes the first, and a deck of one is its own
    /// next trick.
    /// </summary>
    protected virtual T NextTrick => _allTricks[(_currentTrickIndex + 1) % _allTricks.Length];
    protected abstract Type CurrentInputType { get; }

    public void ExitLevel() => HandleLevelExit(didQuit: false);

    protected override void AddListeners()
    {
        Hear<LevelEvents.Configuration.LevelSetupEvent<T>>(OnExhibitionSetup);
        Hear<LevelEvents.States.OnWinConditionUpdatedEvent>(OnWinConditionUpdated);
        Hear<LevelEvents.ResetEvent>(OnLevelReseted);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnQuit() => HandleLevelExit(didQuit: true);

    protected virtual void OnExhibitionSetup(LevelEvents.Configuration.LevelSetupEvent<T> setup)
    {
        // An empty deck would break both CurrentTrick and NextTrick, so it is refused before any
        // field changes and no StartEvent goes out.
        if (setup.Tricks.Length == 0 || setup.TrickCounter == 0)
        {
            Log.Error(NoTricksError);
            return;
        }

        _allTricks = setup.Tricks;
        // One counter is spent during play while the other keeps the starting amount.
        _trickCounter = _savedTrickCounter = setup.TrickCounter;
        Setup();
    }

    protected virtual void OnLevelReseted(LevelEvents.ResetEvent reset) => _endAnnounced = false;

    protected virtual void Setup()
    {
        UpdateTrickCounter();
        // The deck must be in place by now, since CurrentTrick and NextTrick read it.
        Bus.Publish(new LevelEvents.StartEvent(_trickCounter));
        Bus.Publish(new LevelEvents.SetInitialTrickEvent<T>(CurrentTrick, NextTrick, _trickCounter));
    }

    protected virtual void SucceedTrick()
    {
        if (!_trickStarted)
            return;

        // Moving first means the success event carries the trick to play next, not the one just
        // answered. From index 0 of three tricks, it carries those at 1 and 2.
        GoToNextTrick();
        TrickSucceeded();
        SubtractTrickCounter();
        VerifyLevelEnd();
    }

    protected virtual void FailTrick()
    {
        if (!_trickStarted)
            return;

        // This must come before TrickFailed, which clears _trickStarted; the other way round,
        // GoToNextTrick would do nothing and the missed trick would come up again.
        GoToNextTrick();
        TrickFailed();
        SubtractTrickCounter();
        VerifyLevelEnd();
    }

    protected virtual void StartTrick()
    {
        if (_trickStarted)
            return;

        _trickStarted = true;
        TrickStarted();
    }

    protected virtual void GoToNextTrick()
    {
        // Once the level has ended the index stays put, even if a late answer arrives.
        if (_trickStarted && !_levelEnded)
            _currentTrickIndex = (_currentTrickIndex + 1) % _allTricks.Length;
    }

    protected virtual void SubtractTrickCounter()
    {
        // Energy stops at 0: with 1 left and 2 to remove, the result is 0, not -1. Reaching 0 does
        // not end the level by itself.
        _trickCounter = Math.Max(0, _trickCounter - _removeTrickAmount);
        UpdateTrickCounter();
    }

    protected virtual void CheckWinCondition()
    {
        // Uses the latest verdict received on the bus; if none has come, the field is still false
        // and the level is lost.
        if (_onWinCondition)
            LevelWon();
        else
            LevelFailed();
        _trickStarted = false;
    }

    protected virtual void EndLevel()
    {
        // A window still open at the end can run out afterwards, and its miss comes through here too.
        if (!_endAnnounced)
        {
            _endAnnounced = true;
            Bus.Publish(new LevelEvents.EndEvent());
        }

        // Done on every call, not just the first, because a command's window may have left the
        // world slowed.
        Clock.TimeScale = 1;
    }

    protected virtual void ChangeTrick() =>
        Bus.Publish(new LevelEvents.TrickChangeEvent<T>(CurrentInputType, false, CurrentTrick));

    protected virtual void LevelWon() =>
        Bus.Publish(
            new LevelEvents.WinEvent(_currentScore, _goodCounter, _greatCounter, _perfectCounter, _failCounter)
        );

    protected virtual void LevelFailed() =>
        Bus.Publish(new LevelEvents.FailEvent(_goodCounter, _greatCounter, _perfectCounter, _failCounter));

    protected virtual void UpdateTrickCounter() => Bus.Publish(new LevelEvents.UpdateTrickCounterEvent(_trickCounter));

    protected virtual void TrickStarted() => Bus.Publish(new LevelEvents.TrickStartEvent<T>(CurrentTrick));

    protected virtual void TrickSucceeded()
    {
        // After the end a success is no longer announced, whereas TrickFailed still publishes a
        // miss.
        if (!_levelEnded)
            Bus.Publish(new LevelEvents.TrickSuccessEvent<T>(CurrentTrick, NextTrick, HandleSpecial));
    }

    protected virtual void TrickFailed()
    {
        _trickStarted = false;
        Bus.Publish(new LevelEvents.TrickFailEvent<T>(CurrentTrick, NextTrick));
    }

    protected virtual void HandleLevelExit(bool didQuit) =>
        Bus.Publish(
            new LevelEvents.ExitEvent(
                _currentScore,
                _goodCounter,
                _greatCounter,
                _perfectCounter,
                _failCounter,
                _lastFailedTrick,
                didQuit
            )
        );

    protected void VerifyLevelEnd()
    {
        // Runs after the result and the new energy are published, so listeners get both before
        // EndEvent.
        if (_levelEnded)
            EndLevel();
    }

    private void OnWinConditionUpdated(LevelEvents.States.OnWinConditionUpdatedEvent verdict) =>
        _onWinCondition = verdict.OnWinCondition;
}
