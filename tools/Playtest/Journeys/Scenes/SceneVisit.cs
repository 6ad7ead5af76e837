namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Works the controls of one scene that <c>--scene</c> opens.</summary>
public abstract class SceneVisit
{
    public abstract string Scene { get; }

    public abstract void Play(Player player);
}
