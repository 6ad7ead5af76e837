namespace Corvale.Game.Camplex;

/// <summary>Plays the tunnel's cut-scene, and leaves the tunnel when it stops.</summary>
public sealed class StarRewardLoader : GameEventListener
{
    public required TimelinePlayer _director;

    /// <summary>Asks for the rewarded star's character first, and plays only once it is there.</summary>
    public bool instantiateStar;

    protected override void OnFirstFrame()
    {
        _director.Stopped += OnCutsceneStopped;
        if (!instantiateStar)
            _director.Play();
        else if (Stage.Find<GameManager>()?.RewardLoaded?.Cards is [VellStar star, ..])
            Bus.Publish(new ActorEvents.LoadActorEvent(star.ID, star.Gender));
        else
            Log.Error("Tunnel Behaviour not working, no starcard reward");
    }

    protected override void AddListeners() => Hear<ActorEvents.StarLoadedEvent>(OnStarLoaded);

    protected override void RemoveListeners() => StopHearing();

    private void OnStarLoaded(ActorEvents.StarLoadedEvent e) => _director.Play();

    // The route unloads this scene, so it runs on the scene flow itself.
    private static void OnCutsceneStopped(TimelinePlayer director) =>
        CorvaleSceneManager.Instance.Run(CorvaleSceneManager.Instance.EndTunnel());
}
