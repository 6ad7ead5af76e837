namespace Corvale.Trials.Core.Legacy;

/// <summary>Receives the requests for a scene change through the loading screen, and lets them lapse.</summary>
public sealed class LoadingController : GameEventListener
{
    protected override void AddListeners() => Hear<SceneEvents.SingleSceneLoadEndEvent>(OnSceneRequested);

    protected override void RemoveListeners() => StopHearing();

    // The scene manager's routes do all the loading.
    private void OnSceneRequested(SceneEvents.SingleSceneLoadEndEvent request) { }
}
