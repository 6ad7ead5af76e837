namespace Corvale.Trials.Backend.Prototype;

/// <summary>A button's request to buy a named item.</summary>
public sealed class StoreItemHandler : Component
{
    public ActionList<string> onPurchaseItem = [];
    public string debugItemName = "";

    public void PressItemButton() => Bus.Publish(new StoreEvents.StorePurchaseStartEvent(debugItemName));
}
