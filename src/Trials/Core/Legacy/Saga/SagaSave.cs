/*
 * Holds saga progress in lists that are searched by level id, star name or card name. Load builds
 * the save from stored texts, and the update and add methods then change an entry in place or
 * append a missing one. The overloads without an argument take the current level or star from the
 * profile. Changes stay in memory until SagaSaveManager saves them.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>The save of the level-by-level progression that came before the hub.</summary>
public sealed class SagaSave : BaseServiceData
{
    public SagaProfileSave _profile = new();
    public List<SagaStarSave> _stars = [];
    public List<SagaLevelSave> _levels = [];
    public List<SagaPowerUpSave> _powerups = [];
    public NarrativeSave? _narrative;

    /// <summary>
    /// Each part is looked up under its field's own name, so renaming a field also changes the key
    /// it is loaded by.
    /// </summary>
    public static SagaSave Load(IReadOnlyDictionary<string, string?> stored) =>
        new()
        {
            _profile = DataUtil.TryDeserializeFromList<SagaProfileSave>(stored, nameof(_profile)),
            _stars = DataUtil.TryDeserializeFromList<List<SagaStarSave>>(stored, nameof(_stars)),
            _levels = DataUtil.TryDeserializeFromList<List<SagaLevelSave>>(stored, nameof(_levels)),
            _powerups = DataUtil.TryDeserializeFromList<List<SagaPowerUpSave>>(stored, nameof(_powerups)),
            _narrative = DataUtil.TryDeserializeFromList<NarrativeSave>(stored, nameof(_narrative)),
        };

    /// <summary>Records a result; a lower one never replaces a higher.</summary>
    public void UpdateLevelSave(int levelId, int likes)
    {
        if (GetLevelSave(levelId) is { } level)
            level._likes = Math.Max(level._likes, likes);
        else
            _levels.Add(new SagaLevelSave(levelId, likes));
        // The total is summed afresh, so a replay is not counted twice: a level that goes from 2
        // likes to 3 raises it by 1.
        _profile._totalLikes = _levels.Sum(each => each._likes);
    }

    public SagaLevelSave? GetLevelSave(int levelId) => _levels.Find(level => level._levelId == levelId);

    public SagaLevelSave? GetLevelSave() => GetLevelSave(_profile._currentStageId);

    /// <summary>
    /// Does nothing for a level without a recorded result, so UpdateLevelSave has to come first.
    /// </summary>
    public void UpdateLevelRewards(int levelId, bool rewardsClaimed) =>
        GetLevelSave(levelId)?._rewardsClaimed = rewardsClaimed;

    /// <summary>
    /// A star already listed gets its counter set back to 0 rather than a second entry.
    /// </summary>
    public void AddStarSave(string starName) => UpdateStarSave(starName, 0);

    public void UpdateStarSave(string starName, int summonCooldown)
    {
        if (GetStarSave(starName) is { } star)
            star._nextPlayCooldown = summonCooldown;
        else
            _stars.Add(new SagaStarSave(starName, summonCooldown));
    }

    public SagaStarSave? GetStarSave(string starName) => _stars.Find(star => star._name == starName);

    public SagaStarSave? GetStarSave() => GetStarSave(_profile._currentStarName);

    /// <summary>
    /// Adds up the same counter that UpdateStarSave sets and UpdateStarsCooldown lowers.
    /// </summary>
    public int GetStarCardsQuantity() => _stars.Sum(star => star._nextPlayCooldown);

    /// <summary>
    /// A star without an entry counts as 0, so its first card creates one with a count of 1; a star
    /// at 2 goes to 3.
    /// </summary>
    public void AddStarCard(string starName) =>
        UpdateStarSave(starName, (GetStarSave(starName)?._nextPlayCooldown ?? 0) + 1);

    public void RemoveCurrentStarCard()
    {
        // Needs a current star with a count above 0, so the counter cannot drop below zero here.
        if (GetStarSave() is { _nextPlayCooldown: > 0 } star)
            star._nextPlayCooldown--;
    }

    /// <summary>Counts one match sat out for every star but the current one.</summary>
    public void UpdateStarsCooldown(int cooldown)
    {
        // A counter of 2 becomes 1, and one at 0 stays there.
        foreach (var star in _stars.Where(star => star._name != _profile._currentStarName))
            star._nextPlayCooldown = Math.Max(0, star._nextPlayCooldown - 1);
    }

    public void AddPowerUpCard(string cardName)
    {
        if (GetPowerUpSave(cardName) is { } powerUp)
            powerUp._amount++;
        else
            _powerups.Add(new SagaPowerUpSave(cardName, 1));
    }

    public SagaPowerUpSave? GetPowerUpSave(string cardName) => _powerups.Find(powerUp => powerUp._name == cardName);

    public void RemovePowerUpCard(string cardName)
    {
        // An entry that falls to 0 stays in the list, so holding a card means an amount above 0,
        // not just an entry.
        if (GetPowerUpSave(cardName) is { _amount: > 0 } powerUp)
            powerUp._amount--;
    }

    public int GetPowerUpAmount(string cardName) => GetPowerUpSave(cardName)?._amount ?? 0;

    /// <summary>The folder's cards of which the player holds any; none when no power-up was ever held.</summary>
    public List<T>? GetActivePowerUps<T>(string path)
        where T : Card =>
        _powerups.Count == 0
            ? null
            : Resources
                .LoadAll<T>(path)
                .Where(card => _powerups.Exists(powerUp => powerUp._name == card.CardName && powerUp._amount > 0))
                .ToList();
}
