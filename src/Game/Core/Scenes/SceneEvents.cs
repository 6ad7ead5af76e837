/*
 * Defines the messages about scene loads that travel over the event bus, each with its values
 * fixed at construction.
 */
namespace Corvale.Game.Core;

/// <summary>Announcements and requests about scene loads.</summary>
public static class SceneEvents
{
    /// <summary>
    /// BaseSceneManager publishes this before it checks the key, so a load that is then refused has
    /// been announced too. The tag is null when the caller gave no key, even though the scene name
    /// then serves as one.
    /// </summary>
    public sealed class AdditiveSceneLoadStartEvent(string nextScene, string? additiveTag) : EventBase
    {
        public string NextScene { get; } = nextScene;
        public string? AdditiveTag { get; } = additiveTag;
    }

    public sealed class AdditiveSceneLoadEndEvent(string scene, string tag, int transitionTarget) : EventBase
    {
        public string Scene { get; } = scene;
        public string Tag { get; } = tag;
        public int TransitionTarget { get; } = transitionTarget;
    }

    /// <summary>Asks for a full scene change through the loading screen.</summary>
    public sealed class SingleSceneLoadEndEvent(string nextScene) : EventBase
    {
        public string NextScene { get; } = nextScene;
    }

    public sealed class UnloadSceneByLabelEvent(string tag) : EventBase
    {
        public string Tag { get; } = tag;
    }

    public sealed class SceneLoadCompleteEvent : EventBase;
}
