/*
 * Defines the messages that hub code publishes on the Bus and hears through Hear, so that senders
 * and listeners needn't know each other. A listener subscribes by event type, which is why even
 * events without data have a class of their own. Values are set in the constructor and have no
 * setters, so listeners can't replace them for one another.
 */
namespace Corvale.Game.Camplex;

/// <summary>What the hub, the menus and the matches tell each other.</summary>
public static class CamplexEvents
{
    public static class Data
    {
        /// <summary>A load has completed, and replaced the held hub save.</summary>
        public sealed class LoadEvent(CamplexSave storedData) : EventBase
        {
            /// <summary>
            /// On the right the name means the constructor's parameter, which hides the property of
            /// the same name inside the initializer.
            /// </summary>
            public CamplexSave storedData { get; } = storedData;
        }
    }

    /// <summary>The camera's tour of newly bought machines and newly opened rooms.</summary>
    public static class Showcase
    {
        public sealed class StartEvent : EventBase;

        public sealed class UnlockEvent(Vector3 unlockPosition) : EventBase
        {
            public Vector3 UnlockPosition { get; } = unlockPosition;
        }

        public sealed class EndEvent : EventBase;
    }

    /// <summary>Another view is now in front.</summary>
    public sealed class MenuViewChangeEvent(HeaderType headerType, string? innerScene = null) : EventBase
    {
        public HeaderType headerType { get; } = headerType;
        /// <summary>
        /// Null unless the publisher names a scene, so listeners must allow for it.
        /// </summary>
        public string? InnerScene { get; } = innerScene;
    }

    public sealed class BeforeMenuLoadEvent : EventBase;

    /// <summary>
    /// CamplexSoundManager answers this by going back to the "idle" track, which it also starts on
    /// CamplexMenuFirstLoadEvent.
    /// </summary>
    public sealed class GameplayCloseEvent : EventBase;

    public sealed class RankUpEvent : EventBase;

    public sealed class RoomUnlockEvent(int roomId) : EventBase
    {
        public int RoomId { get; } = roomId;
    }

    /// <summary>The player has met a star's requirements for the first time.</summary>
    public sealed class StarUnlockEvent(VellStar star) : EventBase
    {
        /// <summary>
        /// NotificationStarTeamUI publishes this before it saves the star as unlocked, so a
        /// listener should rely on this value and not on CamplexSaveManager.IsStarUnlocked.
        /// </summary>
        public VellStar star { get; } = star;
    }

    public sealed class SkillUpgradeEvent(string star, StarUpgradeableAttribute attribute) : EventBase
    {
        public string Star { get; } = star;
        public StarUpgradeableAttribute Attribute { get; } = attribute;
    }

    public sealed class EquipmentClickEvent(string equipmentAttributeName, string? starName) : EventBase
    {
        public string equipmentAttributeName { get; } = equipmentAttributeName;
        /// <summary>
        /// Can be null, so check it before using it as a star's key.
        /// </summary>
        public string? starName { get; } = starName;
    }

    public sealed class SetCustomizeItemEvent(string item) : EventBase
    {
        public string Item { get; } = item;
    }

    public sealed class CustomizeStartEvent : EventBase;

    public sealed class CustomizeQuitEvent : EventBase;

    public sealed class CamplexMenuFirstLoadEvent : EventBase;

    /// <summary>
    /// Switches the hub's music to "gameplay" and plays the starting sound in CamplexSoundManager.
    /// </summary>
    public sealed class GameplayStartEvent : EventBase;

    public sealed class GameplayEndEvent(int trickCounter) : EventBase
    {
        /// <summary>
        /// CamplexSoundManager compares this with 0 to decide on the closing crowd sound, so a
        /// publisher must pass the real count.
        /// </summary>
        public int TrickCounter { get; } = trickCounter;
    }

    public sealed class GameplayDataUpdateEvent(StarSave star, int gameScore, int gameTrickCount) : EventBase
    {
        public StarSave Star { get; } = star;
        public int GameScore { get; } = gameScore;
        public int GameTrickCount { get; } = gameTrickCount;
    }

    /// <summary>Asks for the explanation of one kind of trick input, given as its command's type.</summary>
    public sealed class TutorialStartEvent(Type trickOnboardType) : EventBase
    {
        public Type TrickOnboardType { get; } = trickOnboardType;
    }

    public sealed class LoadRewardsEvent(string rewardInfoKey) : EventBase
    {
        public string RewardInfoKey { get; } = rewardInfoKey;
    }

    public sealed class RewardTrickEvent(IReadOnlyList<TrickCard> newTricks) : EventBase
    {
        /// <summary>
        /// The list is kept as given, not copied, so the publisher shouldn't change it after
        /// publishing.
        /// </summary>
        public IReadOnlyList<TrickCard> NewTricks { get; } = newTricks;
    }

    public sealed class PropLoadEvent(string name) : EventBase
    {
        public string Name { get; } = name;
    }

    public sealed class HeadLoadEvent : EventBase;
}
