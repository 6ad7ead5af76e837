/*
 * Waits for ActorLoadEvent and gives the new character this node's position and rotation, for
 * every actor or for one chosen key.
 */
namespace Corvale.Game.Characters;

/// <summary>The spot on which newly built characters are put.</summary>
public class ActorPosition : GameEventListener
{
    public bool _checkActor;
    public string _actorToCheck = "";

    protected override void AddListeners() => Hear<CosmeticEvents.ActorLoadEvent>(OnActorLoaded);

    protected override void RemoveListeners() => StopHearing();

    protected virtual void MoveCharacter(Node character) =>
        (character.Position, character.Rotation) = (Node.Position, Node.Rotation);

    private void OnActorLoaded(CosmeticEvents.ActorLoadEvent loaded)
    {
        // Keys are compared whole, so a match character needs its ExhibitionActor prefix in
        // _actorToCheck.
        if (!_checkActor || _actorToCheck == loaded.ActorKey)
            MoveCharacter(loaded.Character);
    }
}
