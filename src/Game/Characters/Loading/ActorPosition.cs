namespace Corvale.Game.Characters;

/// <summary>The spot on which newly built characters are put.</summary>
public class ActorPosition : GameEventListener
{
    public bool _checkActor;
    public string _actorToCheck = "";

    protected override void AddListeners() => Bus.Subscribe<CosmeticEvents.ActorLoadEvent>(OnActorLoaded);

    protected override void RemoveListeners() => Bus.Unsubscribe<CosmeticEvents.ActorLoadEvent>(OnActorLoaded);

    protected virtual void MoveCharacter(Node character) =>
        (character.Position, character.Rotation) = (Node.Position, Node.Rotation);

    private void OnActorLoaded(CosmeticEvents.ActorLoadEvent loaded)
    {
        if (!_checkActor || _actorToCheck == loaded.ActorKey)
            MoveCharacter(loaded.Character);
    }
}
