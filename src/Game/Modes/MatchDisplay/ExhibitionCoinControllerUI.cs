/*
 * Pays coins for each scored hit outside the arcade and shows the wallet's balance. A score event
 * leads to AddCoins or AddSpecialCoins, which work out the amount from the star's charisma, and
 * Pay adds it to both the wallet and the match's own total. The end of the level reports that
 * total as a single transaction and starts again from zero. Charisma is refreshed on the first
 * frame, when the star changes and when a training completes.
 */
namespace Corvale.Game.Modes;

/// <summary>Shows the wallet, pays the coins of every hit into it at once, and reports a match's total at its end.</summary>
public sealed class ExhibitionCoinControllerUI : GameEventListener
{
    public required Label _counter;
    public AttributesRulesInfo? _rules;

    // The formula for a scene without rules.
    public int _addScore = 1;
    public int _scoreBonus = 2;
    public int _addSpecialScore = 3;

    private int _charismaPoints;
    private int _earnedCoins;

    public void UpdateCharismaPoints(int level) => _charismaPoints = level;

    public void OnCommandPerfect(CommandEvents.PerfectEvent perfect) => AddCoins();

    public void OnCommandSpecial(CommandEvents.SpecialEvent special) => AddSpecialCoins();

    protected override void OnFirstFrame()
    {
        _earnedCoins = 0;
        UpdateData(CamplexSaveManager.GetCurrentStar());
        ShowBalance();
    }

    protected override void AddListeners()
    {
        Hear<CorvaleScoreEvents.UpdateAddedScoreEvent>(OnScoreAdded);
        Hear<CurrencyEvents.CoinsValueChangedEvent>(OnCoinsChanged);
        Hear<CorvaleActorEvents.UpdateEvent>(OnStarUpdated);
        Hear<TrainEvents.CompleteEvent>(OnTrainingCompleted);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnScoreAdded(CorvaleScoreEvents.UpdateAddedScoreEvent added)
    {
        // Arcade hits earn no coins, so their score events stop here.
        if (added.OnArcadeMode)
            return;

        if (added.UsingSpecial)
            AddSpecialCoins();
        else
            AddCoins();
    }

    private void OnCoinsChanged(CurrencyEvents.CoinsValueChangedEvent change) => ShowBalance();

    private void OnStarUpdated(CorvaleActorEvents.UpdateEvent update) => UpdateData(update.Actor);

    private void OnTrainingCompleted(TrainEvents.CompleteEvent complete) =>
        UpdateData(CamplexSaveManager.GetCurrentStar());

    private void OnLevelEnded(LevelEvents.EndEvent end)
    {
        if (_earnedCoins == 0)
            return;

        // The coins are already in the wallet by now, so the earlier balance is found by
        // subtraction: with 540 in the wallet and 40 earned, it is 500.
        int before = CoinsController.Coins - _earnedCoins;
        Bus.Publish(
            new CoinsGrantedEvent(
                new TransactionData(_earnedCoins, CoinsController.Currency, before, TransactionSource.MatchCoins)
            )
        );
        // Cleared after the report, so that a further end event without new hits reports nothing.
        _earnedCoins = 0;
    }

    private void UpdateData(StarSave star)
    {
        // The debug panel's copy wins once it exists. The rules are looked up again at each star
        // update, because the panel may have started after this counter.
        _rules = CorvaleExhibitionDebugController.Rules ?? _rules;
        // An empty star leaves the last known charisma in place.
        if (!star.IsEmpty)
            UpdateCharismaPoints(star.LevelOf(Attributes.Charisma));
    }

    /// <summary>
    /// Without rules and with the default fields, a charisma of 3 pays 1 + 2 * 3 = 7 coins.
    /// </summary>
    private void AddCoins() =>
        Pay(_rules?.GetCurrentCoinsAmount(_charismaPoints, false) ?? _addScore + _scoreBonus * _charismaPoints);

    /// <summary>
    /// Without rules a special multiplies the whole normal amount: at charisma 3 that is 3 * 7 = 21
    /// coins.
    /// </summary>
    private void AddSpecialCoins() =>
        Pay(
            _rules?.GetCurrentCoinsAmount(_charismaPoints, true)
                ?? _addSpecialScore * (_addScore + _scoreBonus * _charismaPoints)
        );

    private void Pay(int coins)
    {
        _earnedCoins = CoinsController.Total(_earnedCoins, coins);
        CoinsController.AddCoins(coins);
        ShowBalance();
    }

    /// <summary>
    /// Pads to at least two digits: 7 is shown as "07" and 120 as "120".
    /// </summary>
    private void ShowBalance() => _counter.Text = $"{CoinsController.Coins:00}";
}
