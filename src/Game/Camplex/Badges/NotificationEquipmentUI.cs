/*
 * Shows the badge if at least one machine card can be bought or upgraded with the coins at hand,
 * and asks again on each coin change, purchase and upgrade.
 */
namespace Corvale.Game.Camplex;

/// <summary>The badge that says a machine can be bought or upgraded.</summary>
public sealed class NotificationEquipmentUI : GameEventListener
{
    public Node? _notification;

    public void UpdateNotification() => _notification?.SetShown(EquipmentCard.Equipments.Any(CanBuyOrUpgrade));

    protected override void OnCreated() => UpdateNotification();

    protected override void AddListeners()
    {
        Hear<CurrencyEvents.CoinsValueChangedEvent>(OnChanged);
        Hear<EquipmentEvents.BuyEvent>(OnChanged);
        Hear<EquipmentEvents.UpgradeEvent>(OnChanged);
    }

    protected override void RemoveListeners() => StopHearing();

    private static bool CanBuyOrUpgrade(EquipmentCard card)
    {
        var bought = CamplexSaveManager.StoredData.GetTimesEquipmentWasBought(card.ID);
        var upgrades = CamplexSaveManager.StoredData.GetTimesEquipmentWasUpgraded(card.ID);
        var buyPrice = CamplexManager.BuyingPrice(card);
        var upgradePrice = CoinsController.GetEquipmentTrainingCost(card.ID, upgrades);

        var canBuy = bought != CamplexManager.MaxEquipmentCount && CoinsController.HasEnoughCoins(buyPrice);
        // A machine must be owned before it can be upgraded, so with 0 bought only the buying
        // price can count.
        var canUpgrade =
            bought > 0
            && upgrades != CamplexManager.MaxEquipmentTrainingUpgrades
            && CoinsController.HasEnoughCoins(upgradePrice);
        // A price of 0 on either side rules the card out: buying at 100 with an upgrade price of 0
        // gives false, even with enough coins.
        return (canBuy || canUpgrade) && buyPrice != 0 && upgradePrice != 0;
    }

    private void OnChanged(EventBase change) => UpdateNotification();
}
