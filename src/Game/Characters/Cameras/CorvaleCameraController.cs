namespace Corvale.Game.Characters;

/// <summary>Follows the level with the match camera: menu, play, high ball and end.</summary>
public sealed class CorvaleCameraController : CameraController
{
    protected override int OpeningShot => MenuShot;

    protected override void AddListeners()
    {
        Bus.Subscribe<ActorLoaderEvents.ActorLoadedEvent>(OnActorLoaded);
        Bus.Subscribe<BallEvents.StartEvent>(OnBallLoaded);
        Bus.Subscribe<BallEvents.MidpointCalculatedEvent>(OnMidpointCalulated);
        Bus.Subscribe<LevelEvents.TrickChangeEvent<TrickCard>>(OnTrickChanged);
        Bus.Subscribe<SceneEvents.SceneLoadCompleteEvent>(OnSceneLoadCompleted);
        Bus.Subscribe<LevelEvents.StartEvent>(OnLevelStarted);
        Bus.Subscribe<LevelEvents.ExitEvent>(OnLevelExited);
        Bus.Subscribe<LevelEvents.EndEvent>(OnLevelEnded);
        Bus.Subscribe<LevelEvents.ResetEvent>(OnLevelRestarted);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<ActorLoaderEvents.ActorLoadedEvent>(OnActorLoaded);
        Bus.Unsubscribe<BallEvents.StartEvent>(OnBallLoaded);
        Bus.Unsubscribe<BallEvents.MidpointCalculatedEvent>(OnMidpointCalulated);
        Bus.Unsubscribe<LevelEvents.TrickChangeEvent<TrickCard>>(OnTrickChanged);
        Bus.Unsubscribe<SceneEvents.SceneLoadCompleteEvent>(OnSceneLoadCompleted);
        Bus.Unsubscribe<LevelEvents.StartEvent>(OnLevelStarted);
        Bus.Unsubscribe<LevelEvents.ExitEvent>(OnLevelExited);
        Bus.Unsubscribe<LevelEvents.EndEvent>(OnLevelEnded);
        Bus.Unsubscribe<LevelEvents.ResetEvent>(OnLevelRestarted);
    }

    private void OnActorLoaded(ActorLoaderEvents.ActorLoadedEvent e) => OnActorLoaded();

    private void OnBallLoaded(BallEvents.StartEvent e) => OnBallLoaded();

    private void OnMidpointCalulated(BallEvents.MidpointCalculatedEvent e) =>
        OnMidpointCalulated(e.MidpointTransform.Position.Y, typeof(TapInfo));

    private void OnTrickChanged(LevelEvents.TrickChangeEvent<TrickCard> e) => SetCommand(e.CommandType);

    private void OnSceneLoadCompleted(SceneEvents.SceneLoadCompleteEvent e) => OnLoadCompleted();

    // The camera outlives a level that is left for the menu, so a start must forget that level's end too.
    private void OnLevelStarted(LevelEvents.StartEvent e) => OnLevelRestarted();

    private void OnLevelExited(LevelEvents.ExitEvent e) => StartAnimation(MenuShot);

    private void OnLevelEnded(LevelEvents.EndEvent e) => OnLevelEnded();

    private void OnLevelRestarted(LevelEvents.ResetEvent e) => OnLevelRestarted();
}
