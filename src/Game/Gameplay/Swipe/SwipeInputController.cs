/*
 * Judges one swipe command at a time against its list of points. OnCommandChanged opens the
 * window, presses and enters feed AddSwipePoint, and a wrong point, an early release or the
 * running out of time ends in Failed. _swipeInfo says that points still count, while
 * _isReadyToSwipe says that the clock runs; a finished sequence clears only the first, so OnFrame
 * still closes the window with a TimeEndEvent.
 */
namespace Corvale.Game.Gameplay;

/// <summary>The swipe judge: the finger must pass the command's points in order before the window closes.</summary>
public sealed class SwipeInputController : GameEventListener
{
    private const float NormalTime = 1;

    private readonly List<int> _swipePoints = [];
    private SwipeInfo? _swipeInfo;
    private bool _isReadyToSwipe;
    private bool _startedSwipe;
    private bool _sequenceIsCorrect;
    private float _currentCommandTime;
    private float _timeToEnd;

    private bool IsOpen => _swipeInfo is not null && _isReadyToSwipe;
    private int[] Expected => _swipeInfo?._swipePoints ?? [];
    /// <summary>
    /// The length test comes first to keep the index in range, and AddSwipePoint adds before it
    /// asks, so the list is not empty here. With 3, 1, 2 expected and 3, 1 entered, Count is 2 and
    /// Expected[1] matches the last entry, 1.
    /// </summary>
    private bool IsCurrentPointCorrect =>
        _swipePoints.Count <= Expected.Length && Expected[_swipePoints.Count - 1] == _swipePoints[^1];
    private bool IsNumberOfPointsTheSame => _swipePoints.Count == Expected.Length;

    protected override void AddListeners()
    {
        Hear<SwipeEvents.SwipeStartedEvent>(OnSwipeStarted);
        Hear<SwipeEvents.SwipeEnterEvent>(OnSwipeEnter);
        Hear<SwipeEvents.SwipeEndedEvent>(OnSwipeEnded);
        Hear<CommandEvents.ChangeEvent>(OnCommandChanged);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFrame()
    {
        if (!_isReadyToSwipe)
            return;

        _currentCommandTime += Clock.Delta;
        if (_currentCommandTime < _timeToEnd)
            return;

        // Cleared before either publish, since a handler may open the next window, which sets it
        // again.
        _isReadyToSwipe = false;
        if (_sequenceIsCorrect)
            Bus.Publish(new CommandEvents.TimeEndEvent());
        else
            Failed();
    }

    private void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        if (!change.CommandInfo.IsExactly<SwipeInfo>())
            return;

        _swipeInfo = (SwipeInfo)change.CommandInfo;
        _currentCommandTime = 0;
        _timeToEnd = _swipeInfo._timeCommand;
        _isReadyToSwipe = true;
        _startedSwipe = false;
        _sequenceIsCorrect = false;
    }

    private void OnSwipeStarted(SwipeEvents.SwipeStartedEvent press)
    {
        if (!IsOpen || _startedSwipe)
            return;

        _startedSwipe = true;
        // A press on point 0 only begins the swipe; a press on 3 also enters 3 as the first point.
        if (press.SwipePoint != SwipeInput.StartingPoint)
            AddSwipePoint(press.SwipePoint);
    }

    private void OnSwipeEnter(SwipeEvents.SwipeEnterEvent enter)
    {
        if (IsOpen && _startedSwipe && enter.SwipePoint > SwipeInput.StartingPoint)
            AddSwipePoint(enter.SwipePoint);
    }

    // A complete sequence is judged at its last point, so a release that finds the window open came too soon.
    private void OnSwipeEnded(SwipeEvents.SwipeEndedEvent release)
    {
        if (IsOpen && _startedSwipe && release.SwipePoint != SwipeInput.StartingPoint)
            Failed();
    }

    private void AddSwipePoint(int point)
    {
        _swipePoints.Add(point);
        if (!IsCurrentPointCorrect)
            Failed();
        else if (IsNumberOfPointsTheSame)
            ProcessInput();
    }

    // The window's clock runs on afterwards: the ball still has to arrive.
    private void ProcessInput()
    {
        // Kept in a local because ResetCommand clears the field, and the event has to carry the
        // command.
        var command = _swipeInfo;
        _sequenceIsCorrect = true;
        ResetCommand();
        Bus.Publish(new CommandEvents.PerfectEvent(command));
    }

    // The publish comes last, because a forgiven miss opens the next window inside it.
    private void Failed()
    {
        var command = _swipeInfo;
        _isReadyToSwipe = false;
        ResetCommand();
        Bus.Publish(new CommandCommunicationEvents.CommandFailEvent(command));
    }

    private void ResetCommand()
    {
        _swipeInfo = null;
        _swipePoints.Clear();
        Clock.TimeScale = NormalTime;
    }
}
