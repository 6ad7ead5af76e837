namespace Corvale.Trials.Characters.Legacy;

/// <summary>Asks for the player's own avatar, whose actor key is empty.</summary>
public sealed class PlayerActorLoader : Component
{
    public AppEventsData? _eventsInfo;
    public bool _forceToInstantiate;
    public Node? _playerRoot;
    public Node? _character;
    public string _starCardsPath = "";

    public void InstantiateActor() => LoadPlayer();

    protected override void OnCreated() => LoadPlayer();

    private static void LoadPlayer() => Bus.Publish(new CosmeticEvents.ActorSetupEvent(""));
}
