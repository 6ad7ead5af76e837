/*
 * Reports every change of currency that the bus announces here: hired stars, claimed store offers,
 * bought or upgraded machines and match coins. Each handler gathers the details of its own case
 * from the event and the save, and SendTrasactionData adds the fields common to all transactions.
 * Counts are read from the save at the moment the event is heard, so the results depend on whether
 * the save was updated before or after publishing.
 */
namespace Corvale.Game.Analytics;

public sealed partial class CorvaleAnalyticsController
{
    /// <summary>
    /// The extras are copied into a new dictionary, so the caller's own is left unchanged, and null
    /// counts as empty. The common fields are written after the copy and win over an extra with the
    /// same key.
    /// </summary>
    public void SendTrasactionData(
        string group,
        string parameter,
        TransactionData transaction,
        Dictionary<string, object?>? extras = null
    ) =>
        SendMap(
            group,
            parameter,
            "qv_virtual_transaction",
            new(extras ?? [])
            {
                ["transaction_id"] = transaction.TransactionID,
                ["qv_virtual_transaction"] = transaction.TransactionCurrency,
                ["credit_current"] = transaction.CurrentBalance,
                ["credit_delta"] = transaction.TransactionValue,
                ["transaction_source"] = transaction.Source.ToString(),
            }
        );

    private void HearEconomy()
    {
        Hear<CorvaleActorEvents.BuyEvent>(OnStarHired);
        Hear<StoreEvents.StoreDailyOfferClaimEvent>(OnOfferClaimed);
        Hear<EquipmentEvents.BuyEvent>(buy => ReportMachine("BuyEquip", buy.Equipment, buy.TransactionData, added: 1));
        Hear<EquipmentEvents.UpgradeEvent>(upgrade =>
            ReportMachine("UpgradeEquip", upgrade.Equipment, upgrade.TransactionData, added: 0)
        );
        Hear<CoinsGrantedEvent>(grant => ReportMatchCoins(grant.TransactionData));
        Hear<DoubleCoinsGrantedEvent>(grant => ReportMatchCoins(grant.TransactionData));
    }

    private void OnStarHired(CorvaleActorEvents.BuyEvent hire) =>
        SendTrasactionData(
            "team",
            "hired",
            hire.TransactionData,
            new()
            {
                ["star_name"] = hire.Actor.BaseData?.CardName,
                ["stars_hired"] = $"{CamplexSaveManager.StoredData.stars.Count:00}",
            }
        );

    private void OnOfferClaimed(StoreEvents.StoreDailyOfferClaimEvent claim)
    {
        var offer = claim.StoreOffer;
        // The global timer is used once it has been updated; until then the store clock's
        // corrected time stands in.
        var now = GlobalTimer.UPDATED ? GlobalTimer.TIME : StoreClock.Instance.CorrectedTime;
        // The time left is the last reset plus the offer's interval, minus now. With a reset at
        // 10:00, an interval of 24 hours and a claim at 16:00, 18 hours remain, sent as 64800
        // seconds.
        Dictionary<string, object?> extras = new()
        {
            ["ad_free"] = offer._adFree,
            ["offer_name"] = offer._offerName,
            ["user_level"] = AnalyticsTexts.Level,
            ["seconds_left"] = (offer.GetLastResetDate(now).AddHours(offer._offerResetInterval) - now).TotalSeconds,
        };
        if (!offer._adFree)
        {
            var record = CamplexSaveManager.StoredData.storeOfferSavedData.Find(saved =>
                saved._offerName == offer._offerName
            );
            // An offer with no saved record sends an empty text. Otherwise a stack of 5 with 2
            // redeemed gives "03".
            extras["packs_left"] = record is null ? "" : $"{offer._stackSize - record._timesRedeemed:00}";
        }
        SendTrasactionData("Store", offer._adFree ? "FreeCoins" : "AdWatch", claim.TransactionData, extras);
    }

    /// <param name="added">The machines that the save does not count yet: this is heard before the hub places them.</param>
    private void ReportMachine(string action, EquipmentCard card, TransactionData transaction, int added)
    {
        var save = CamplexSaveManager.StoredData;
        // Goes through the menu report, so the first purchase or upgrade after the tutorial also
        // counts as a first click.
        ReportClick("Equipments", action);
        // The attribute is part of the last two keys, so each attribute has its own pair of
        // counts. With 2 machines in the save, a purchase (added is 1) sends "03".
        SendTrasactionData(
            "Equipments",
            action,
            transaction,
            new()
            {
                ["equip_name"] = card.CardName,
                ["equip_attribute"] = card.attributeType.ToString(),
                [card.attributeType + "_equip_count"] = $"{save.GetTimesEquipmentWasBought(card.ID) + added:00}",
                [card.attributeType + "_upgrades_count"] = $"{save.GetTimesEquipmentWasUpgraded(card.ID):00}",
            }
        );
    }

    private void ReportMatchCoins(TransactionData transaction) =>
        SendTrasactionData("gameplay", "Gameplay", transaction, new() { ["camplex_level"] = AnalyticsTexts.Level });
}
