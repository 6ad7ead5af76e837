/*
 * Defines the messages of two stages: first skills are added or set, then they are applied.
 * SkillConfigurationManager has a handler for each of these three, and on applying it answers with
 * the Configuration events, one per skill of a matching type.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>The gathering of a level's skills, and their taking effect.</summary>
public static class SkillEvents
{
    public sealed class AddSkillEvent(SkillData? skill, bool checkForDuplicate) : EventBase
    {
        public readonly SkillData? _skill = skill;
        /// <summary>
        /// When false, the skill is added even if the same object is already in the list.
        /// </summary>
        public readonly bool _checkForDuplicate = checkForDuplicate;
    }

    public sealed class SetSkillEvent : EventBase;

    public sealed class ApllySkillEvent : EventBase;

    /// <summary>Each tells one part of the level how strong its skill is.</summary>
    public static class Configuration
    {
        /// <summary>
        /// Gives the strength a common base, while the separate subclasses let a listener subscribe
        /// to one effect by type.
        /// </summary>
        public abstract class MultiplierEvent(float skillMultiplier) : EventBase
        {
            public float SkillMultiplier { get; } = skillMultiplier;
        }

        public sealed class FinalScoreEvent(float skillMultiplier) : MultiplierEvent(skillMultiplier);

        public sealed class StallScoreEvent(float skillMultiplier) : MultiplierEvent(skillMultiplier);

        public sealed class JuggleScoreEvent(float skillMultiplier) : MultiplierEvent(skillMultiplier);

        public sealed class DrawScoreEvent(float skillMultiplier) : MultiplierEvent(skillMultiplier);

        public sealed class CancelMissEvent(float skillMultiplier) : MultiplierEvent(skillMultiplier);

        public sealed class StallCancelMissEvent(float skillMultiplier) : MultiplierEvent(skillMultiplier);
    }
}
