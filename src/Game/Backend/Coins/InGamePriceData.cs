/*
 * Prices are worked out from tables, each found by its ID and holding a base price with its
 * multipliers. A machine's buying price grows by a power of the quantity owned, while its training
 * time upgrade grows in a straight line, and both are rounded down to whole coins.
 */
namespace Corvale.Game.Backend;

/// <summary>What machines, their upgrades and stars cost.</summary>
public sealed class InGamePriceData
{
    public List<EquipmentPriceTable> _equipmentPrices = [];
    public List<StarPriceTable> _starPrices = [];

    public IReadOnlyList<EquipmentPriceTable> EquipmentPrices => _equipmentPrices;
    public IReadOnlyList<StarPriceTable> StarPrices => _starPrices;

    /// <summary>
    /// The first table with exactly this ID is taken, and an unknown ID gives null.
    /// </summary>
    public EquipmentPriceTable? GetEquipmentPriceTableByID(string desiredID) =>
        _equipmentPrices.Find(table => table.EquipmentID == desiredID);

    public StarPriceTable? GetStarPriceTableByID(string desiredID) =>
        _starPrices.Find(table => table.StarID == desiredID);

    public sealed class EquipmentPriceTable
    {
        public string _equipmentID = "";
        public int _baseBuyingPrice;
        /// <summary>
        /// A factor, whose logarithm GetBuyingPrice takes, so it must be above zero.
        /// </summary>
        public float _buyingPriceMultiplierByQuantity;
        public float _buyingPriceMultiplierByRank;
        public int _baseTimeUpgradePrice;
        public float _timeUpgradePriceMultiplierByLevel;
        public int _baseRankUpPrice;
        public float _rankUpPriceMultiplierByRank;

        public string EquipmentID => _equipmentID;

        /// <summary>Each machine owned multiplies the price. Players know these prices, roundings and all.</summary>
        public int GetBuyingPrice(int quantityOwned, int currentRank) =>
            quantityOwned == 0
                ? _baseBuyingPrice
                : (int)
                    MathF.Floor(
                        MathF.Exp(MathF.Log(_buyingPriceMultiplierByQuantity) * quantityOwned) * _baseBuyingPrice
                    );

        /// <summary>
        /// The rise is not compounded: a base of 100, a multiplier of 0.5 and 3 upgrades give 100 +
        /// 0.5 * 3 * 100 = 250.
        /// </summary>
        public int GetTrainingTimeUpgradePrice(int timesUpgraded) =>
            (int)
                MathF.Floor(
                    _baseTimeUpgradePrice + _timeUpgradePriceMultiplierByLevel * timesUpgraded * _baseTimeUpgradePrice
                );
    }

    public sealed class StarPriceTable
    {
        public string _starID = "";
        public int _baseHiringPrice;

        public string StarID => _starID;
        public int BaseHiringPrice => _baseHiringPrice;
    }
}
