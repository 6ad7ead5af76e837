namespace Corvale.Trials.Backend.Prototype;

/// <summary>Logs each request to buy an item. The game sells nothing.</summary>
public sealed class StoreUIController : GameEventListener
{
    protected override void AddListeners() => Hear<StoreEvents.StorePurchaseStartEvent>(OnPurchaseStarted);

    protected override void RemoveListeners() => StopHearing();

    private void OnPurchaseStarted(StoreEvents.StorePurchaseStartEvent purchase) => Log.Info(purchase.ItemName);
}
