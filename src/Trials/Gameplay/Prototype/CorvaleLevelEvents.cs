namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Level events of the club's own matches.</summary>
public static class CorvaleLevelEvents
{
    public sealed class RestartExhibitionEvent : EventBase;
}
