/*
 * Checks the badges, star announcements and milestones that tell the player of progress. Setting
 * CoinsController.Coins is the trigger for the first two, so a test prepares prices, requirements
 * or machines first and changes the balance last.
 */
namespace Corvale.Tests;

public sealed class ProgressNoticeTests
{
    /// <summary>
    /// With every machine at 500 and every time upgrade at 10, a balance of 100 pays for upgrades
    /// only. It lights the badge once a Podium is owned, but not before.
    /// </summary>
    [Fact]
    public void The_machine_badge_counts_upgrades_only_of_kinds_that_are_owned()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var badge = new Node("Badge");
            Stage.Add("Shop").Add(new NotificationEquipmentUI { _notification = badge });
            foreach (var prices in CoinsController.PriceData._equipmentPrices)
                (prices._baseBuyingPrice, prices._baseTimeUpgradePrice) = (500, 10);

            CoinsController.Coins = 100;
            Assert.False(badge.IsShown);
            CoinsController.Coins = 500;
            Assert.True(badge.IsShown);

            CamplexSaveManager.StoredData.rooms[0].equipments.Add(new() { equipmentId = "equip.Podium" });
            CoinsController.Coins = 100;
            Assert.True(badge.IsShown);
        });
    }

    /// <summary>
    /// At 10 coins Stars[1] is affordable, so the search stops there and Stars[2] stays
    /// unannounced. At 0 and 1 it is not, so the search goes on to Stars[2], and neither star is
    /// announced twice.
    /// </summary>
    [Fact]
    public void Unlocked_stars_are_announced_once_and_only_up_to_the_first_affordable_one()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            var announced = player.Record<CamplexEvents.StarUnlockEvent>();
            VellStar.Stars[1].requirements.Clear();
            VellStar.Stars[2].requirements.Clear();

            CoinsController.Coins = 10;
            Assert.True(player.Sees("BTN_ChangeStar/Badge"));
            Assert.Single(announced);

            CoinsController.Coins = 0;
            CoinsController.Coins = 1;
            Assert.False(player.Sees("BTN_ChangeStar/Badge"));
            Assert.Equal(VellStar.Stars.Skip(1).Take(2), announced.Select(unlock => unlock.star));
        });
    }

    [Fact]
    public void Milestones_count_a_match_at_its_end_and_add_play_time_only_once()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            using var bot = new MatchBot(player);
            bot.Enter();
            bot.PlayUntil(() => bot.Commands == 2, Answer.Perfect);
            CoinsController.AddCoins(1000);
            Assert.Equal([1, 0, 0], Flags("Exhibition"));
            Assert.Equal([0, 0, 0], Flags("Coins"));

            var hits = player.Record<CommandEvents.PerfectEvent>();
            bot.Play();

            Assert.Equal([1, 1, 0], Flags("Coins"));
            // The recorder starts after the bot's first perfect answer, hence the 1 added to its
            // count.
            Assert.Equal(hits.Count + 1, Preferences.GetInt("Milestone_Tricks_TotalAmount"));
            // Play time added twice would come out above the uptime.
            Assert.InRange(Preferences.GetFloat("Playtime_Saved"), 1, Clock.Uptime);
        });

        static IEnumerable<int> Flags(string id) =>
            Enumerable.Range(0, 3).Select(index => Preferences.GetInt($"Milestone_{id}_PlayerPrefs{index}"));
    }
}
