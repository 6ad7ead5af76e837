namespace Corvale.Game.Core;

/// <summary>Keeps its node across scenes. Only the first such node lives.</summary>
public sealed class PersistentClearFlag : Component
{
    private static PersistentClearFlag? instance;

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Node.DestroyNow();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes();
    }
}
