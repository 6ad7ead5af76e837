namespace Corvale.Game.Analytics;

/// <summary>Starts advertising once the hub save is in, and keeps its node for the whole run.</summary>
public sealed class AdInitialization : GameEventListener
{
    protected override void AddListeners() => Hear<CamplexEvents.Data.LoadEvent>(OnCamplexDataLoaded);

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes();
        Log.Info("[AdInitialization] Starting Ad Initialization, waiting for CamplexDataLoaded event...");
    }

    private void OnCamplexDataLoaded(CamplexEvents.Data.LoadEvent loaded)
    {
        Log.Info("[AdInitialization] Received Camplex Data Loaded event, Initialize AdMob!");
        AdMobController.Instance.InitializeAds();
    }
}
