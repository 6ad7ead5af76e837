/*
 * Tests for timed store offers: when a period began, how large the prize is, and when a claimed
 * offer may be claimed again. The first two call an offer directly. The refill tests claim in one
 * launch, move the installation's clock on by a day and launch again, so they depend on the saved
 * record surviving between sessions. The last feeds broken offer data to the loader.
 */
using System.Globalization;

namespace Corvale.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// A reset counts from its exact minute, as 12:00 shows. The expected dates fit resets repeated
    /// only within a day: hour 6 gives 6:00 and 18:00, so 05:00 falls back to 18:00 the day before.
    /// Hour 20 gives 20:00 alone, so 09:00 falls back to that and not to 08:00.
    /// </summary>
    [Theory]
    [InlineData(0, 12, "03-05 11:59", "03-05 00:00")]
    [InlineData(0, 12, "03-05 12:00", "03-05 12:00")]
    [InlineData(0, 24, "03-05 23:59", "03-05 00:00")]
    [InlineData(6, 12, "03-05 05:00", "03-04 18:00")]
    [InlineData(20, 12, "03-05 09:00", "03-04 20:00")]
    public void The_current_period_began_at_the_latest_reset(int hour, int interval, string now, string began)
    {
        var offer = new TimedStoreOffer { _offerResetHour = hour, _offerResetInterval = interval };

        Assert.Equal(Time(began), offer.GetLastResetDate(Time(now)));

        static DateTime Time(string text) => DateTime.Parse($"2030-{text}", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The result is cut to a whole number: 33 × 1.5 = 49.5 gives 49. Tier 7 lies past the end and
    /// takes the last quantity, and an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 33, 100 }, 0, 49)]
    [InlineData(new[] { 33, 100 }, 7, 150)]
    [InlineData(new int[0], 0, 0)]
    public void The_prize_is_the_weighted_quantity_of_the_tier(int[] quantities, int tier, int prize) =>
        Assert.Equal(
            prize,
            new TimedStoreOffer { _prizeQuantity = quantities, _offerWeight = 1.5f }.GetCalculatedPrizeValue(tier)
        );

    [Fact]
    public void No_offer_is_refilled_before_the_backend_has_told_the_time()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            player.Press("BTN_Store");
            player.Press("btn_dailyCoins");
            player.Wait(1);
        });
        // Moved between the launches, so the new period has begun before the second session
        // starts.
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.LaunchToMenu(player =>
        {
            var record = CamplexSaveManager.StoredData.storeOfferSavedData.Single();
            player.WaitUntil(() => record._timesRedeemed == 0, "the refill");

            record._timesRedeemed = 1;
            // With the clock object gone there is no server time to go by, so asking for offers
            // must leave the claim just set in place.
            StoreClock.Instance.Node.DestroyNow();
            StoreDailyResetChecker.Instance.HasOffersAvailable();
            Assert.Equal(1, record._timesRedeemed);
        });
    }

    [Fact]
    public void Offers_are_refilled_also_for_a_player_who_starts_in_the_hub()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var hub = new HubBot(player);
            hub.Enter();
            hub.SkipStory();
            ClaimTheGift(player);
        });
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.LaunchToMenu(player =>
        {
            // Confirms that this session opened in the hub, so the refill cannot have come from
            // passing through the main menu.
            Assert.True(player.IsIn("CamplexMenu"));
            new HubBot(player).SkipStory();
            ClaimTheGift(player);
            Assert.Equal(80, CoinsController.Coins);
        });

        static void ClaimTheGift(Player player)
        {
            player.Press("BTN_AddCoins");
            player.Press("btn_dailyCoins");
            player.Wait(1);
        }
    }

    [Fact]
    public void Unreadable_offers_are_logged_and_leave_the_store_empty() =>
        Rig.Run(rig =>
        {
            rig.Log.Expect("Unexpected");
            // The loader has to be on the stage before the event is published, or it would not
            // hear it. "[{" is JSON that breaks off, and it must end in a log line and an empty
            // list, not an exception.
            Stage.Add("Loader").Add(new StoreTitleDataLoader());
            GameEventManager.Bus.Publish(new NetworkEvents.GameDataLoadEvent(new() { ["StoreOffers"] = "[{" }));

            Assert.Empty(TimedStoreOffer.GetOffersFromTitleData());
            Assert.Contains(rig.Log.Lines, line => line.Contains("Unexpected"));
        });
}
