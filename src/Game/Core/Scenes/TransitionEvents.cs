namespace Corvale.Game.Core;

/// <summary>Announcements of the full-screen transitions.</summary>
public static class TransitionEvents
{
    public sealed class TransitionNearEnd : EventBase;
}
