namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The base of anything that loads a level as its scene starts.</summary>
public abstract class ExhibitionLoader : Component
{
    protected override void OnFirstFrame() => LoadLevel();

    protected abstract void LoadLevel();
}
