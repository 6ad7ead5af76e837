/*
 * Builds one shop row for each machine card that has a model, and turns taps on the row's buttons
 * into purchases and upgrades. InitializeUI fills _equipmentList, AddListeners wires the rows it
 * finds there, and RefreshUI rewrites their counts and prices from the hub save. A purchase is
 * only announced here, with the static selectedSlot as its target, while an upgrade is paid for,
 * counted and saved on the spot. A change in the coin balance refreshes the rows, since it decides
 * which buttons can be pressed.
 */
namespace Corvale.Game.Camplex;

/// <summary>The machine shop: one row for each kind, to buy it and to upgrade it.</summary>
public sealed class EquipmentControllerUI : GameEventListener
{
    public Node? _content;
    public Template? _itemTemplate;
    public CorvaleAudioTypes _audioGroup = CorvaleAudioTypes.SFX;
    public string _selectButtonSoundID = "";

    private readonly List<EquipmentItemTuple> _equipmentList = [];

    /// <summary>The slot whose tap opened the shop; the next machine bought goes there.</summary>
    public static SlotBehaviour? selectedSlot { get; set; }

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    public static void ClearSelectedSlot() => selectedSlot = null;

    public static void TrainEquipment(string equipmentID)
    {
        // The null-conditional assignment does nothing when no counter has this id, and no counter
        // is added for it.
        var counters = Save.profile.equipmentUpgrades;
        counters.Find(counter => counter.equipmentID == equipmentID)?.upgrades += 1;
        Log.Info($"Upgrade records: {counters.Count}");
    }

    public void InitializeUI()
    {
        ClearContents();
        if (_content is null || _itemTemplate is null)
            return;

        foreach (var card in EquipmentCard.Equipments.Where(card => card.models.Length > 0))
        {
            var row = _itemTemplate.Copy(_content).Get<EquipmentListItemUI>();
            _equipmentList.Add(new(row, card));
            // The zeros only hold until RefreshUI below puts in the saved counts and the prices.
            row.SetupElement(card, 0, 0);
        }
        RefreshUI();
    }

    public void ClearContents()
    {
        foreach (var row in _content?.Children ?? [])
            row.Destroy();
        _equipmentList.Clear();
    }

    /// <summary>Brings one kind's row up to date, or every row.</summary>
    public void RefreshUI(EquipmentCard? only = null)
    {
        foreach (var (row, card) in _equipmentList.Where(item => only is null || item.equipmentCard == only))
        {
            row.UpdateFields(Save.GetTimesEquipmentWasBought(card.ID), Save.GetTimesEquipmentWasUpgraded(card.ID));
            // Prices come second because UpdatePrices also sets the buttons, which depend on the
            // counts that UpdateFields has just stored.
            row.UpdatePrices(CamplexManager.BuyingPrice(card), UpgradePrice(card));
        }
    }

    public void BuyEquipment(EquipmentCard card)
    {
        Log.Info($"Buying equipment: {card.Name}");
        var price = CamplexManager.BuyingPrice(card);
        if (!CoinsController.HasEnoughCoins(price))
            return;

        // No coins are spent in this method. The event carries the price as a negative value
        // beside the current balance: a machine for 300 with 1000 coins in hand goes out as -300
        // and 1000.
        Bus.Publish(
            new EquipmentEvents.BuyEvent(
                card,
                selectedSlot,
                -price,
                CoinsController.Currency,
                CoinsController.Coins,
                TransactionSource.EquipmentBuy
            )
        );
        // Must follow the BuyEvent, because MilestonesController answers this one by reading the
        // number of machines from the save.
        Bus.Publish(new RoomEvents.ProgressToUnlockEvent());
        RefreshUI(card);
        ClearSelectedSlot();
        PlaySFX(_selectButtonSoundID);
    }

    public void UpgradeEquipment(EquipmentCard card)
    {
        Log.Info($"Upgrading equipment: {card.Name}");
        // Both are read before paying: TrainEquipment raises the count on which UpgradePrice
        // depends, and the event reports the balance from before the spending.
        var (price, balance) = (UpgradePrice(card), CoinsController.Coins);
        if (!CoinsController.SpendCoins(price))
            return;

        // The count goes up before the event, since MilestonesController reads the total of
        // upgrades from the save when it hears it.
        TrainEquipment(card.ID);
        Bus.Publish(
            new EquipmentEvents.UpgradeEvent(
                card,
                -price,
                CoinsController.Currency,
                balance,
                TransactionSource.EquipmentUpgrade
            )
        );
        RefreshUI(card);
        PlaySFX(_selectButtonSoundID);
        CamplexSaveManager.Save();
    }

    public void PlaySFX(string soundID) => GameAudio.Play(soundID, _audioGroup);

    protected override void OnCreated() => InitializeUI();

    protected override void AddListeners()
    {
        foreach (var (row, card) in _equipmentList)
        {
            row.ButtonBuyEquipment.Clicked.Listen(() => BuyEquipment(card));
            // Buys a further machine of the same kind, so it shares the handler of the first
            // button.
            row.ButtonUpgradeEquipmentValue.Clicked.Listen(() => BuyEquipment(card));
            row.ButtonUpgradeTrainingTime.Clicked.Listen(() => UpgradeEquipment(card));
        }
        Bus.Subscribe<CurrencyEvents.CoinsValueChangedEvent>(OnCoinsValueChanged);
    }

    protected override void RemoveListeners()
    {
        foreach (var (row, _) in _equipmentList)
        {
            // The handlers are lambdas to which no reference is kept, so they cannot be removed
            // singly; the button's whole listener list is cleared instead.
            row.ButtonBuyEquipment.Clicked.ClearListeners();
            row.ButtonUpgradeEquipmentValue.Clicked.ClearListeners();
            row.ButtonUpgradeTrainingTime.Clicked.ClearListeners();
        }
        Bus.Unsubscribe<CurrencyEvents.CoinsValueChangedEvent>(OnCoinsValueChanged);
    }

    // However the shop is left, what was bought in it must be revealed.
    protected override void OnDestroyed()
    {
        // The slot is static and would otherwise outlive the shop, to be used by a purchase in the
        // next one.
        ClearSelectedSlot();
        Bus.Publish(new CamplexEvents.Showcase.StartEvent());
    }

    private static int UpgradePrice(EquipmentCard card) =>
        CoinsController.GetEquipmentTrainingCost(card.ID, Save.GetTimesEquipmentWasUpgraded(card.ID));

    private void OnCoinsValueChanged(CurrencyEvents.CoinsValueChangedEvent e) => RefreshUI();

    private sealed record EquipmentItemTuple(EquipmentListItemUI uiItem, EquipmentCard equipmentCard);
}
