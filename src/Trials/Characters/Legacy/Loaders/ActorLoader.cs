namespace Corvale.Trials.Characters.Legacy;

/// <summary>Has one character built afresh, even if it exists.</summary>
public class ActorLoader : Component
{
    public required string _actor;

    protected override void OnFirstFrame() => Bus.Publish(new CosmeticEvents.ActorSetupEvent(_actor));
}
