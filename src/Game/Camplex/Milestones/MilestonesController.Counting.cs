/*
 * Translates game events into calls of UpdateMilestone, which tests a value against its
 * thresholds. The values come from three places: counters that live for one match, running totals
 * kept in Preferences, and counts read afresh from the hub save. A match start clears the trick
 * counters and raises _exhibitionStarted; the match end lowers it and hands over what was
 * gathered. Events whose value is read from the save rely on the save having been changed before
 * they are heard.
 */
namespace Corvale.Game.Camplex;

// What is counted, and on which event.
public sealed partial class MilestonesController
{
    private const string Exhibition = "Milestone_Exhibition";
    private const string Coins = "Milestone_Coins";
    private const string Score = "Milestone_Score";
    private const string Level = "Milestone_Level";
    private const string Tricks = "Milestone_Tricks";
    private const string Special = "Milestone_Special";
    private const string HiredStar = "Milestone_HiredStar";
    private const string RewardedAds = "Milestone_Rewarded_Ads";
    private const string InterstitialAds = "Milestone_Interstitial_Ads";
    private const string Rooms = "Milestone_Rooms";
    private const string Skill = "Milestone_Skill";
    private const string EquipmentBuy = "Milestone_Equipment_Buy";
    private const string EquipmentUpgrade = "Milestone_Equipment_Upgrade";

    /// <summary>
    /// Keys of the running totals in Preferences. They are stored on the device, so a renamed key
    /// loses touch with the count gathered so far.
    /// </summary>
    private const string ExhibitionTotal = "Milestone_Exhibition_TotalAmount";
    private const string ScoreTotal = "Milestone_Score_TotalAmount";
    private const string TricksTotal = "Milestone_Tricks_TotalAmount";
    private const string SpecialTotal = "Milestone_Special_TotalAmount";
    private const string RewardedAdsTotal = "Milestone_Rewarded_Ads_Amount";
    private const string InterstitialAdsTotal = "Milestone_Interstitial_Ads_Amount";

    /// <summary>Long enough for a hired star to be in the save.</summary>
    private const float HireDelay = 0.5f;

    /// <summary>
    /// Tricks of the current match, specials included. They join the stored total only when the
    /// match ends.
    /// </summary>
    private int _tricksPeformed;
    private int _specialTricksPeformed;
    private int _currentScore;
    private int _currentCoins;
    /// <summary>
    /// While this is set, coin changes are remembered but not tested against the thresholds.
    /// </summary>
    private bool _exhibitionStarted;

    private static CamplexSave Save => CamplexSaveManager.StoredData;

    public void SetStartLevel()
    {
        _exhibitionStarted = true;
        _tricksPeformed = _specialTricksPeformed = 0;
        AddToTotal(Exhibition, ExhibitionTotal, 1);
    }

    protected override void AddListeners()
    {
        Hear<LevelEvents.StartEvent>(OnMatchStarted);
        // A restart is treated as a new match: it counts as another exhibition, and tricks not yet
        // added to the totals are dropped.
        Hear<LevelEvents.ResetEvent>(OnMatchStarted);
        Hear<LevelEvents.EndEvent>(OnMatchEnded);
        Hear<CurrencyEvents.CoinsValueChangedEvent>(OnCoinsChanged);
        Hear<ScoreEvents.UpdateScoreEvent>(OnScoreChanged);
        Hear<CommandEvents.PerfectEvent>(OnPerfect);
        Hear<CommandEvents.SpecialEvent>(OnSpecial);
        Hear<CamplexEvents.RoomUnlockEvent>(OnRoomUnlocked);
        Hear<CorvaleActorEvents.BuyEvent>(OnStarHired);
        Hear<RoomEvents.ProgressToUnlockEvent>(OnMachinePlaced);
        Hear<EquipmentEvents.UpgradeEvent>(OnMachineUpgraded);
        Hear<AdEvents.RewardedAdEarnEvent>(OnRewardEarned);
        Hear<AdEvents.InterstitialCloseEvent>(OnInterstitialClosed);
        Hear<TrainEvents.CompleteEvent>(OnTrainingCompleted);
    }

    protected override void RemoveListeners() => StopHearing();

    private void AddToTotal(string id, string totalKey, int amount)
    {
        // The threshold test sees the total with the new amount in it: 40 stored and 3 added tests
        // 43, and 43 is then stored.
        var total = Preferences.GetInt(totalKey) + amount;
        UpdateMilestone(id, total);
        Preferences.SetInt(totalKey, total);
    }

    private void OnMatchStarted(EventBase start) => SetStartLevel();

    private void OnMatchEnded(LevelEvents.EndEvent end)
    {
        _exhibitionStarted = false;
        // Catches up on the coin changes held back during the match; only the last balance is
        // tested, not the peaks in between.
        UpdateMilestone(Coins, _currentCoins);
        AddToTotal(Score, ScoreTotal, _currentScore);
        UpdateMilestone(Level, Save.profile.currentLevel);
        AddToTotal(Tricks, TricksTotal, _tricksPeformed);
        AddToTotal(Special, SpecialTotal, _specialTricksPeformed);
    }

    private void OnCoinsChanged(CurrencyEvents.CoinsValueChangedEvent change)
    {
        _currentCoins = CoinsController.Coins;
        if (!_exhibitionStarted)
            UpdateMilestone(Coins, _currentCoins);
    }

    /// <summary>
    /// Replaces the value and does not add to it, so the match end adds the last score heard to the
    /// total.
    /// </summary>
    private void OnScoreChanged(ScoreEvents.UpdateScoreEvent change) => _currentScore = change.Score;

    private void OnPerfect(CommandEvents.PerfectEvent perfect) => _tricksPeformed++;

    private void OnSpecial(CommandEvents.SpecialEvent special)
    {
        // A special counts as a trick as well: 5 perfects and 2 specials make 7 tricks and 2
        // specials.
        _tricksPeformed++;
        _specialTricksPeformed++;
    }

    /// <summary>
    /// Turns the room's id into a count that starts at one, so unlocking the room with id 0 reports
    /// 1.
    /// </summary>
    private void OnRoomUnlocked(CamplexEvents.RoomUnlockEvent unlock) => UpdateMilestone(Rooms, unlock.RoomId + 1);

    /// <summary>
    /// Each hire starts its own wait and reads the list when that wait ends, so two quick hires may
    /// both report the larger count.
    /// </summary>
    private void OnStarHired(CorvaleActorEvents.BuyEvent hire) => Run(CountStars());

    private IEnumerable<Wait> CountStars()
    {
        yield return Wait.Seconds(HireDelay);
        UpdateMilestone(HiredStar, Save.stars.Count);
    }

    /// <summary>
    /// The shop publishes this event right after its BuyEvent, and the value is the total in the
    /// save at that moment, not an increment.
    /// </summary>
    private void OnMachinePlaced(RoomEvents.ProgressToUnlockEvent progress) =>
        UpdateMilestone(EquipmentBuy, Save.GetTotalEquipmentsAmount());

    /// <summary>
    /// The shop raises the machine's counter before it publishes, so the total already includes
    /// this upgrade.
    /// </summary>
    private void OnMachineUpgraded(EquipmentEvents.UpgradeEvent upgrade) =>
        UpdateMilestone(EquipmentUpgrade, Save.GetTotalEquipmentsUpgraded());

    private void OnRewardEarned(AdEvents.RewardedAdEarnEvent earned) => AddToTotal(RewardedAds, RewardedAdsTotal, 1);

    private void OnInterstitialClosed(AdEvents.InterstitialCloseEvent closed) =>
        AddToTotal(InterstitialAds, InterstitialAdsTotal, 1);

    private void OnTrainingCompleted(TrainEvents.CompleteEvent completed) =>
        UpdateMilestone(Skill, Save.AllStarsTotalSkills());
}
