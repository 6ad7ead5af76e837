namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A widget that rides on the ball and times a tap, from the opening of its window to any result but a special.</summary>
public abstract class BallTimingWidget : GameEventListener
{
    protected override void AddListeners()
    {
        Hear<BallEvents.StartEvent>(OnBallStarted);
        Hear<CommandEvents.ChangeEvent>(OnCommandChanged);
        Hear<CommandEvents.GoodEvent>(OnResult);
        Hear<CommandEvents.GreatEvent>(OnResult);
        Hear<CommandEvents.PerfectEvent>(OnResult);
        Hear<CommandEvents.FailEvent>(OnResult);
    }

    protected override void RemoveListeners() => StopHearing();

    protected abstract void AttachTo(Node ball);

    protected abstract void Open(CommandInfo tap);

    protected abstract void Close();

    private void OnBallStarted(BallEvents.StartEvent start) => AttachTo(start.BallTransform);

    private void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        if (change.CommandInfo.IsExactly<TapInfo>())
            Open(change.CommandInfo);
    }

    private void OnResult<T>(T result) => Close();
}
