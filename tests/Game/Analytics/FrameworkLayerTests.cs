/*
 * Tests for the advertisement stock and the analytics queue of the framework layer. The first
 * drives a minimal ad service directly; the second installs a recording engine, registers the
 * service that forwards to it, and then queues, clicks and steps frames. The engine must be in
 * place before anything is sent, because its list of sent events is what the assertions read.
 */
using Kickform.NetworkSystem.Ads;
using Framework = Kickform.NetworkSystem.Analytics;

namespace Corvale.Tests;

public class FrameworkLayerTests
{
    [Fact]
    public void The_stock_answers_by_kind_and_means_the_first_when_none_is_named()
    {
        var errors = 0;
        // The first rewarded ad is not loaded and the second is, so availability shows which one
        // the stock looks at. The interstitial shares the name "a", so the lookup must go by type
        // as well.
        var (first, second) = (new RewardedAd("a", onError: () => errors++), new RewardedAd("b") { isLoaded = true });
        var stock = new Stock();
        stock.Initialize();
        stock.New(new InterstitialAd("a") { isLoaded = true });
        stock.New(first);
        stock.New(second);

        Assert.Equal([first], stock.GetAll<RewardedAd>(ad => ad.EventName == "a"));
        Assert.False(stock.IsAvailable<RewardedAd>());
        // With no ad named, the first goes; the loaded second one takes its place and the kind
        // becomes available.
        stock.Remove<RewardedAd>();
        Assert.True(stock.IsAvailable<RewardedAd>());

        first.OnRewardDeclined();
        first.OnRewardUnavailable();
        Assert.Equal(2, errors);
    }

    [Fact]
    public void A_click_goes_out_at_once_and_the_queue_one_event_a_frame() =>
        Rig.Run(rig =>
        {
            var engine = new EngineEvents();
            AnalyticsServices.Engine = engine;
            Framework.AnalyticsController.instance.services.Add(new Framework.EngineAnalyticService());
            Framework.AnalyticsController.QueueEvent("trick", new Framework.AnalyticTrickForm { trickName = "lap" });
            Framework.AnalyticsController.QueueEvent("last", new());

            // Clicked after two events were queued, yet expected ahead of them: a click skips the
            // queue.
            new Framework.ButtonAnalyticsCaller { _analyticParamName = "play" }.PointerClick();
            GameEventManager.Bus.Publish(new Framework.AnalyticsEvents.QueueSendStartEvent());
            Assert.Equal(["button_clicked play", "trick lap"], engine.Sent);

            // The start event released only "trick"; "last" needs a further frame and brings the
            // count to three.
            rig.Frames(2);
            Assert.Equal(3, engine.Sent.Count);
        });

    private sealed class Stock : BaseAdService
    {
        public override void Show<T>(T? advertisement = null)
            where T : class => advertisement?.OnShow?.Invoke();
    }

    private sealed class EngineEvents : IEngineAnalytics
    {
        public List<string> Sent { get; } = [];

        public void Resume() { }

        public AnalyticsResult Send(string eventName, IReadOnlyDictionary<string, object?>? data)
        {
            // Keeps the name and the first value only, which is enough to tell the events apart;
            // with no data the name is followed by a bare space.
            Sent.Add($"{eventName} {data?.Values.FirstOrDefault()}");
            return AnalyticsResult.Recorded;
        }
    }
}
