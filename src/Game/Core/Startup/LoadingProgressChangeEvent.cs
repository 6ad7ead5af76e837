namespace Corvale.Game.Core;

/// <summary>One more start-up step is done. The status is the step's name, not a translation.</summary>
public sealed class LoadingProgressChangeEvent(string status, int progress, int max) : EventBase
{
    public string Status { get; } = status;
    public float Progress { get; } = progress;
    public float Max { get; } = max;
}
