namespace Corvale.Game.Characters;

/// <summary>Brings the current star onto the pitch, preferring one who is not training.</summary>
public sealed class CorvaleExhibitionActorLoader : Component
{
    public string _actor = CorvaleCosmeticController.ExhibitionActor;

    protected override void OnFirstFrame() => LoadActors();

    private void LoadActors() =>
        ActorRequests.BuildOrReuse(_actor + CamplexSaveManager.GetCurrentStar(true).starKey, withBall: true);
}
