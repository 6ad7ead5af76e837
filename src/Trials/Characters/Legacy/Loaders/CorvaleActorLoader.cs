namespace Corvale.Trials.Characters.Legacy;

/// <summary>Brings a fixed list of characters into the scene.</summary>
public sealed class CorvaleActorLoader : Component
{
    public List<string> _actors = [];
    public bool _loadBall;

    protected override void OnFirstFrame() => LoadActors();

    private void LoadActors() => _actors.ForEach(key => ActorRequests.BuildOrReuse(key, _loadBall));
}
