namespace Corvale.Game.Core;

/// <summary>Waits for the intro on its node to end, and then loads the next scene.</summary>
public sealed class ApplicationInitialization : Component
{
    public required string _initialScene;

    private TimelinePlayer? _playable;

    protected override void OnCreated() => _playable = Node.Get<TimelinePlayer>();

    protected override void OnFirstFrame() => Run(LeaveAfterIntro());

    private IEnumerable<Wait> LeaveAfterIntro()
    {
        yield return Wait.Until(() => _playable is { IsPlaying: false });
        Stage.LoadAlone(_initialScene);
    }
}
