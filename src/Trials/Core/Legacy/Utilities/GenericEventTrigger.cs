namespace Corvale.Trials.Core.Legacy;

/// <summary>Relays a clip's event or a button's click to whatever the scene has wired.</summary>
public sealed class GenericEventTrigger : Component
{
    public ActionList TriggerEvent = [];

    public void TriggerGenericEvent() => TriggerEvent.Invoke();
}
