/*
 * Tests for prices, hit rewards, the perfect window and spending. The formula tests build small
 * tables with round numbers and call them directly, without a running game. The others read the
 * shipped rules or play from the menu, so they also fail when the game's data is changed in a way
 * that breaks the balance.
 */
using Corvale.Content.Rules;

namespace Corvale.Tests;

public class EconomyTests
{
    /// <summary>
    /// Upgrades grow by a step: 100 × (1 + 1.5 × 3) = 550. Machines grow by a power: 1.5³ is 3.375,
    /// and the expected 337 and 674 both fit a factor cut to 3.37, since the full one would make
    /// 675 of 200.
    /// </summary>
    [Theory]
    [InlineData(100, 1.5f, 0, 100, 100)]
    [InlineData(100, 1.5f, 3, 337, 550)]
    [InlineData(200, 1.5f, 3, 674, 1100)]
    [InlineData(200, 1, 2, 200, 600)]
    public void Machines_get_dearer_by_a_factor_and_upgrades_by_a_step(
        int price,
        float growth,
        int owned,
        int next,
        int upgrade
    )
    {
        var table = new InGamePriceData.EquipmentPriceTable
        {
            _baseBuyingPrice = price,
            _buyingPriceMultiplierByQuantity = growth,
            _baseTimeUpgradePrice = price,
            _timeUpgradePriceMultiplierByLevel = growth,
        };
        Assert.Equal((next, upgrade), (table.GetBuyingPrice(owned, 1), table.GetTrainingTimeUpgradePrice(owned)));
    }

    /// <summary>
    /// Only three weights are set, so ranks 4 and 90 reach past the list and must still get a
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.765f)]
    [InlineData(10, 1, 0.81f)]
    [InlineData(0, 3, 0.685f)]
    [InlineData(0, 4, 0.705f)]
    [InlineData(0, 90, 0.175f)]
    public void Control_widens_the_perfect_window_and_rank_narrows_it(int control, int rank, float fraction) =>
        Assert.Equal(
            fraction,
            new AttributesRulesInfo { _weights = [1.5f, 2, 2.5f] }.GetPerfectFraction(control, rank),
            4
        );

    /// <summary>
    /// A special hit pays three times as much. The 7 fits 2 × 3 + 1; at that rate 2³⁰ would just
    /// pass the range of int, and the result must stop there instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(3, false, 7)]
    [InlineData(3, true, 21)]
    [InlineData(1 << 30, false, int.MaxValue)]
    public void The_coins_of_a_hit_grow_with_charisma_and_stop_at_the_top_of_the_range(
        int charisma,
        bool isSpecial,
        int coins
    ) => Assert.Equal(coins, new AttributesRulesInfo().GetCurrentCoinsAmount(charisma, isSpecial));

    [Fact]
    public void The_shipped_window_never_widens_with_rank()
    {
        var rules = GameRules.Attributes;
        var windows = Enumerable
            .Range(1, rules._weights.Count)
            .Select(rank => rules.GetPerfectFraction(0, rank))
            .ToList();
        // Equal neighbours pass, as sorting leaves them alike; only a rise from one rank to the
        // next fails.
        Assert.Equal(windows.OrderDescending(), windows);
    }

    [Fact]
    public void The_tutorials_gift_alone_pays_for_the_first_machine_and_the_second_star() =>
        Play.FromMenu(_ =>
        {
            // Written by hand and not read from the game, so it has to follow any change to the
            // gift.
            const int Gift = 30;
            var machine = CamplexManager.BuyingPrice(EquipmentCard.Equipments[0]);
            Assert.InRange(machine + CoinsController.GetStarHiringCost(Hub.Jory), 0, Gift);
        });

    [Fact]
    public void Everything_has_a_price_and_nobody_spends_more_than_they_have() =>
        Play.FromMenu(player =>
        {
            // The first star is left out, so it may be free.
            Assert.All(VellStar.Stars.Skip(1), star => Assert.True(CoinsController.GetStarHiringCost(star.ID) > 0));
            Assert.All(EquipmentCard.Equipments, card =>
                Assert.True(CoinsController.GetEquipmentBuyingCost(card.ID, 0) > 0)
            );

            CoinsController.Coins = 10;
            var changes = player.Record<CurrencyEvents.CoinsValueChangedEvent>();
            // Evaluated left to right: 11 is refused and must leave the 10 untouched for the
            // second call. Only that one may raise a change event.
            Assert.Equal((false, true), (CoinsController.SpendCoins(11), CoinsController.SpendCoins(10)));
            Assert.Equal((0, 1), (CoinsController.Coins, changes.Count));
        });
}
