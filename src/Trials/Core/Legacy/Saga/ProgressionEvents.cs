/*
 * Carries the level just reached, after the profile has been updated.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>Progress in the saga.</summary>
public static class ProgressionEvents
{
    public sealed class LevelUpEvent(int level) : EventBase
    {
        public int Level { get; } = level;
    }
}
