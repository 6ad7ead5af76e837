namespace Corvale.Game.Characters;

/// <summary>Marks the root of a built character, and takes it off the builder's table when it is destroyed.</summary>
public sealed class ActorInstance : Component
{
    private string _currentActor = "";
    private bool _lockOnDestroy;

    public string CurrentActor => _currentActor;

    public void SetCharacter(string actorKey) => _currentActor = actorKey;

    public void SetLockCallOnDestroy(bool locked) => _lockOnDestroy = locked;

    protected override void OnDestroyed()
    {
        // By now the key may belong to a successor.
        if (!_lockOnDestroy && BaseCosmeticController.GetActor(_currentActor)?.Instance == this)
            BaseCosmeticController.RemoveActor(_currentActor);
    }
}
