/*
 * Connects the match's events to the shot logic of CameraController. The menu shot opens, the play
 * shot follows shortly after the scene has loaded, and level events then switch between play, end
 * and menu. Trick changes must reach SetCommand before a ball's midpoint arrives, because the
 * midpoint is checked against the stored command type.
 */
namespace Corvale.Game.Characters;

/// <summary>Follows the level with the match camera: menu, play, high ball and end.</summary>
public sealed class CorvaleCameraController : CameraController
{
    protected override int OpeningShot => MenuShot;

    protected override void AddListeners()
    {
        Hear<ActorLoaderEvents.ActorLoadedEvent>(OnActorLoaded);
        Hear<BallEvents.StartEvent>(OnBallLoaded);
        Hear<BallEvents.MidpointCalculatedEvent>(OnMidpointCalulated);
        Hear<LevelEvents.TrickChangeEvent<TrickCard>>(OnTrickChanged);
        Hear<SceneEvents.SceneLoadCompleteEvent>(OnSceneLoadCompleted);
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<LevelEvents.ExitEvent>(OnLevelExited);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
        Hear<LevelEvents.ResetEvent>(OnLevelRestarted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnActorLoaded(ActorLoaderEvents.ActorLoadedEvent e) => OnActorLoaded();

    private void OnBallLoaded(BallEvents.StartEvent e) => OnBallLoaded();

    /// <summary>
    /// Passing TapInfo means that a midpoint counts only while the current trick's command is a
    /// tap, so other tricks never switch to the high shot here.
    /// </summary>
    private void OnMidpointCalulated(BallEvents.MidpointCalculatedEvent e) =>
        OnMidpointCalulated(e.MidpointTransform.Position.Y, typeof(TapInfo));

    private void OnTrickChanged(LevelEvents.TrickChangeEvent<TrickCard> e) => SetCommand(e.CommandType);

    private void OnSceneLoadCompleted(SceneEvents.SceneLoadCompleteEvent e) => OnLoadCompleted();

    // The camera outlives a level that is left for the menu, so a start must forget that level's end too.
    private void OnLevelStarted(LevelEvents.StartEvent e) => OnLevelRestarted();

    /// <summary>
    /// Only the shot changes; the level's state is left for the next start to reset.
    /// </summary>
    private void OnLevelExited(LevelEvents.ExitEvent e) => StartAnimation(MenuShot);

    private void OnLevelEnded(LevelEvents.EndEvent e) => OnLevelEnded();

    private void OnLevelRestarted(LevelEvents.ResetEvent e) => OnLevelRestarted();
}
