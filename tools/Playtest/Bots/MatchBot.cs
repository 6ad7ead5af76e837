using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Playtest;

/// <summary>Plays a match as a person does, through the pointer: kicks off, then answers taps, swipes and stalls.</summary>
public sealed class MatchBot : IDisposable
{
    private const float LongestMatch = 240;

    private readonly Player _player;
    private readonly Hand _hand = new();
    private CommandInfo? _unanswered;
    private IEnumerator<Wait>? _gesture;

    public MatchBot(Player player)
    {
        _player = player;
        Bus.Subscribe<CommandEvents.ChangeEvent>(OnWindowOpened);
        Bus.Subscribe<CommandEvents.FailEvent>(OnMissed);
        Bus.Subscribe<LevelEvents.WinEvent>(OnWon);
        Bus.Subscribe<LevelEvents.FailEvent>(OnLost);
    }

    /// <summary>Picks the answer to a command from its number, counted from 0 since the last script or result.</summary>
    public Func<int, Answer> Script { get; set; } = _ => Answer.Special;

    /// <summary>Commands seen since the last script or result.</summary>
    public int Commands { get; private set; }

    /// <summary>The result of the match just played; none while it runs.</summary>
    public bool? Won { get; private set; }

    /// <summary>Presses the stadium menu's Play button, and waits for the match.</summary>
    public void Enter()
    {
        _player.Press(_player.WaitFor<PlayExhibitionButtonUI>()._button.Node);
        _player.WaitFor<CommandController>();
    }

    /// <summary>Presses "Play again" on the exhibition's end screen, and waits for it to close.</summary>
    public void Replay()
    {
        _player.Press(EndGameCanvasController.ReplayButtonName);
        _player.WaitUntilClosed(EndGameCanvasController.SceneName);
    }

    /// <summary>Presses "Menu" on the exhibition's end screen, and waits for the menu.</summary>
    public void Leave()
    {
        _player.Press(EndGameCanvasController.CloseButtonName);
        _player.WaitUntilClosed(EndGameCanvasController.SceneName);
        _player.WaitForMenu();
    }

    /// <summary>Plays a whole match, and says whether it was won.</summary>
    /// <param name="answers">In order; the last is repeated. With none, the script stays as it is.</param>
    public bool Play(params Answer[] answers)
    {
        PlayUntil(() => Won is not null, answers);
        return Won == true;
    }

    /// <summary>Plays until something is so, such as a message being on screen. A later call goes on from there.</summary>
    /// <inheritdoc cref="Play" path="/param"/>
    public void PlayUntil(Func<bool> condition, params Answer[] answers)
    {
        if (answers.Length > 0)
            (Script, Commands) = (command => answers[Math.Min(command, answers.Length - 1)], 0);

        Won = null;
        float deadline = Clock.RealTime + LongestMatch;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
                throw _player.Failure($"The match stalled after {Commands} commands");
            Act();
            _player.Frame();
        }
    }

    /// <summary>Does what is due in this frame, for a caller that steps the game itself.</summary>
    public void Act()
    {
        if (_unanswered is { } command)
        {
            _hand.Lift();
            _unanswered = null;
            _gesture = _hand.Respond(command, Script(Commands++)).GetEnumerator();
        }

        if (
            _gesture is null
            && Stage.Find<CommandController>() is { State: CommandState.WaitingToStart }
            && Hand.CanTap
        )
            _hand.Tap();
        else if (_gesture?.MoveNext() == false)
            _gesture = null;
    }

    public void Dispose()
    {
        _hand.Lift();
        Bus.Unsubscribe<CommandEvents.ChangeEvent>(OnWindowOpened);
        Bus.Unsubscribe<CommandEvents.FailEvent>(OnMissed);
        Bus.Unsubscribe<LevelEvents.WinEvent>(OnWon);
        Bus.Unsubscribe<LevelEvents.FailEvent>(OnLost);
    }

    private void OnWindowOpened(CommandEvents.ChangeEvent change) => _unanswered = change.CommandInfo;

    private void OnMissed(CommandEvents.FailEvent miss)
    {
        _hand.Lift();
        (_unanswered, _gesture) = (null, null);
    }

    private void OnWon(LevelEvents.WinEvent win) => (Won, Commands) = (true, 0);

    private void OnLost(LevelEvents.FailEvent fail) => (Won, Commands) = (false, 0);
}
