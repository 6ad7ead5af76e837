/*
 * Holds a scene's stars in a list, finds them by key, and remembers which one is current.
 */
namespace Corvale.Game.Camplex;

/// <summary>The stars standing in one hub scene.</summary>
public sealed class CamplexActorController
{
    private List<CamplexActorBehaviour> _actorsInstance = [];

    public CamplexActorBehaviour? CurrentActor { get; set; }

    public CamplexActorBehaviour? GetActor(string actorKey) =>
        _actorsInstance.Find(actor => actor.ActorKey == actorKey);

    public void AddActorInstance(CamplexActorBehaviour? actor)
    {
        if (actor is not null)
            _actorsInstance.Add(actor);
    }

    /// <summary>
    /// Keeps the given list itself, so later calls to AddActorInstance also change the caller's
    /// list.
    /// </summary>
    public void SetActors(List<CamplexActorBehaviour> actors) => _actorsInstance = actors;

    /// <summary>
    /// An unknown key clears the current star to null.
    /// </summary>
    public void UpdateCurrentActor(string actorKey) => CurrentActor = GetActor(actorKey);

    public void SetCurrentActor() => CurrentActor = _actorsInstance.FirstOrDefault();
}
