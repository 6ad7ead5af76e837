namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Adds a stage's scene to a level, and announces the level once the actor is there too.</summary>
public sealed class StageLoader : Component
{
    public StageInfo? _stage;
    public bool _actorLoaded;

    protected override void OnFirstFrame()
    {
        if (_stage is not null)
            Run(LoadLevel(_stage));
    }

    private IEnumerable<Wait> LoadLevel(StageInfo stage)
    {
        var load = BaseSceneManager.instance.AddSceneAsync(stage.GetStageByHour());
        yield return Wait.Until(() => load is { IsDone: true } && _actorLoaded);
        Bus.Publish(new LevelEvents.LevelLoadedEvent());
    }
}
