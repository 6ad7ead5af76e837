namespace Corvale.Game.Characters;

/// <summary>Brings every owned star into the Camplex.</summary>
public sealed class CorvaleCamplexActorLoader : Component
{
    public List<string> _actors = [];

    /// <summary>Gives the player the listed stars and selects the last, without saving.</summary>
    public void CreateStars()
    {
        var save = CamplexSaveManager.StoredData;
        foreach (var key in _actors)
        {
            save.stars.Add(
                new StarSave(key)
                {
                    CurrentState = StarsState.Free,
                    attributes = new() { rank = 1 },
                }
            );
            save.SelectStar(key);
        }
    }

    protected override void OnFirstFrame() => LoadActors();

    private static void CreateActorCosmetics(string actorKey) => ActorRequests.BuildOrReuse(actorKey, withBall: false);

    // Those who hear of a new character write its record back, so the roster is copied first.
    private static void LoadActors() =>
        CamplexSaveManager.StoredData.stars.ConvertAll(star => star.starKey).ForEach(CreateActorCosmetics);
}
