/*
 * Tests the store's free coins and the advertisements in three launches of one installation. The
 * first launch claims every offer, the second finds them spent and lets a day pass, and the third
 * doubles a match's prize, skips a training and trains a new star. The order matters, because the
 * second launch relies on what the first one spent. Coins are compared with a balance taken at the
 * start of each method, so no fixed sum is needed.
 */
namespace Corvale.Playtest.Journeys;

/// <summary>The free coins of the store across relaunches and periods, every reward of an advertisement, and the interstitials.</summary>
public sealed class StoreJourney : Journey
{
    private const string Daily = "btn_dailyCoins";
    private const string Sponsor = "btn_sponsorCoins";
    private const string StoreBadge = "BTN_Store/Badge";

    public override void Play(Installation game)
    {
        game.LaunchToMenu(ClaimEverything);
        game.LaunchToMenu(FindOffersRefilled);
        game.LaunchToMenu(player =>
        {
            // DoubleAMatch counts the interstitials and watches them itself, so the player must
            // leave them open until it is done. The training steps expect none, so the flag is set
            // again before them.
            player.ClosesInterstitials = false;
            DoubleAMatch(player);
            player.ClosesInterstitials = true;
            SkipATraining(player);
            TrainANewStarAtOnce(player);
        });
    }

    private static void ClaimEverything(Player player)
    {
        // Later sums start from this balance: 40 for the daily gift, then 30 for each
        // advertisement watched to its end.
        var start = CoinsController.Coins;
        player.WaitFor(StoreBadge);
        player.Snap("badge");
        player.Press("BTN_Store");
        player.Snap("store", settle: 1);
        player.Press(Daily);
        player.Snap("daily-gift");
        player.Check(CoinsController.Coins == start + 40 && !player.CanPress(Daily), "the daily gift is paid, once");

        player.Press(Sponsor);
        player.Snap("advertisement", settle: 2);
        player.Press("btn_adClose");
        // The advertisement is given up in two ways, by its close button and by the back key, and
        // neither may pay or use up a claim.
        player.Press(Sponsor);
        player.Wait(1);
        player.Back();
        player.Wait(1);
        player.Check(player.IsIn("Store") && !player.Sees("RewardedAd"), "the back key closes the advertisement alone");
        player.Check(CoinsController.Coins == start + 40, "closing early earns nothing");

        for (var claims = 1; claims <= 3; claims++)
        {
            player.Press(Sponsor);
            if (claims == 2)
                player.Snap("advertisement-over", settle: 7);
            player.WatchAd();
            // After the third claim the balance must be start + 40 + 90, that is 130 more than at
            // first.
            player.Check(CoinsController.Coins == start + 40 + 30 * claims, "each advertisement pays once");
        }
        player.Snap("spent", settle: 4);
        player.Press("BTN_Home");
        // The badge stands for open offers, so it must go once the last one is spent.
        player.WaitUntilGone(StoreBadge);
    }

    private static void FindOffersRefilled(Player player)
    {
        player.Press("BTN_Store");
        // Buttons that are not there yet cannot be pressed either, so the store gets two seconds
        // to settle before their absence counts.
        player.Wait(2);
        player.Check(!player.CanPress(Daily) && !player.CanPress(Sponsor), "the offers stay spent after a relaunch");

        player.GoAway(TimeSpan.FromDays(1));
        player.WaitUntil(() => player.CanPress(Daily) && player.CanPress(Sponsor), "the refill");
        player.Press("BTN_Home");
        player.WaitFor(StoreBadge);
    }

    private static void DoubleAMatch(Player player)
    {
        var interstitials = player.Record<AdEvents.InterstitialCloseEvent>();
        using var bot = new MatchBot(player);
        var start = CoinsController.Coins;
        bot.Enter();
        bot.Play(Answer.Perfect);
        // The prize is taken before the doubling. With a prize of 70, the balance must then end at
        // start + 140.
        var prize = CoinsController.Coins - start;
        player.Press("DoubleCoinsButton");
        player.WatchAd();
        player.Check(prize > 0 && CoinsController.Coins == start + 2 * prize, "the match's coins are doubled");

        // Replays bring an interstitial from rank 3 on.
        while (CamplexSaveManager.StoredData.profile.currentLevel < 3)
        {
            // The rank is read from the save before each round, so a player who already has rank 3
            // plays no extra match.
            bot.Replay();
            bot.Play(Answer.Special);
        }
        // This replay is expected to bring the interstitial, which has to be watched before the
        // match can be played.
        bot.Replay();
        player.Snap("interstitial", settle: 1.5f);
        player.WatchAd();
        bot.Play(Answer.Perfect);
        bot.Leave();
        player.Press("BTN_Menu Camplex");
        player.WatchAd();
        // Comparing the whole sequence catches a missing or additional interstitial as well as a
        // wrong order.
        player.Check(
            interstitials
                .Select(closed => closed.Data.Location)
                .SequenceEqual([AdEvents.AdLocation.BetweenMatch, AdEvents.AdLocation.ScreenChanging]),
            "there is one interstitial between matches and one between stages"
        );
    }

    private static void SkipATraining(Player player)
    {
        var hub = new HubBot(player);
        var skips = player.Record<TrainEvents.UI.SkipTrainingEvent>();
        hub.Enter();
        player.Wait(1);
        hub.SkipStory();
        player.WaitFor("BTN_Equipments/Badge");
        player.Snap("hub-badges");
        hub.Buy(Attributes.Resistance);
        hub.Train(Attributes.Resistance);
        hub.OpenStar("Orvin Dask");
        player.Press("btn_skip");
        player.WatchAd();
        // The short limit requires the claim to follow promptly from the advertisement.
        player.Press("btn_claim", seconds: 3);
        player.Check(skips.Count == 1, "the training is skipped once");
        hub.GoHome();
    }

    private static void TrainANewStarAtOnce(Player player)
    {
        player.WaitFor("BTN_Stars/Badge");
        new HubBot(player).Hire("Jory Pellam");
        // The long limit leaves time for the hiring to finish before the button is offered.
        player.Press("btn_instantTrain", seconds: 30);
        player.WatchAd();
        player.WaitForMenu();
        // The levels are summed over all attributes, so it does not matter how the five are
        // spread.
        var levels = CamplexSaveManager.GetStar("star.JoryPellam").attributes.CurrentTotalAttributesValue;
        player.Check(levels == 5, "the new star gains five levels");
    }
}
