namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>A widget that rides on the ball and times a tap, from the opening of its window to any result but a special.</summary>
public abstract class BallTimingWidget : GameEventListener
{
    protected override void AddListeners()
    {
        Bus.Subscribe<BallEvents.StartEvent>(OnBallStarted);
        Bus.Subscribe<CommandEvents.ChangeEvent>(OnCommandChanged);
        Bus.Subscribe<CommandEvents.GoodEvent>(OnResult);
        Bus.Subscribe<CommandEvents.GreatEvent>(OnResult);
        Bus.Subscribe<CommandEvents.PerfectEvent>(OnResult);
        Bus.Subscribe<CommandEvents.FailEvent>(OnResult);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<BallEvents.StartEvent>(OnBallStarted);
        Bus.Unsubscribe<CommandEvents.ChangeEvent>(OnCommandChanged);
        Bus.Unsubscribe<CommandEvents.GoodEvent>(OnResult);
        Bus.Unsubscribe<CommandEvents.GreatEvent>(OnResult);
        Bus.Unsubscribe<CommandEvents.PerfectEvent>(OnResult);
        Bus.Unsubscribe<CommandEvents.FailEvent>(OnResult);
    }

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
