namespace Corvale.Game.Camplex;

/// <summary>Turns attribute levels into energy, coins, points and the width of the perfect window.</summary>
public sealed class AttributesRulesInfo : Asset
{
    /// <summary>How much each hub level narrows the perfect window; the first entry is level 1's.</summary>
    public List<float> _weights = [];
    public int _starLevel = 1;
    public float _maxLimit = 0.81f;
    public float _minLimit = 0.175f;
    public float _perfectMultiplier = 0.5f;
    public float _perfectTime = 73.5f;
    public int _controlBonus = 2;
    public int _addNormalScore = 1;
    public int _addSpecialScore = 3;
    public int _styleBonus = 2;
    public int _addNormalCoins = 1;
    public int _addSpecialCoins = 3;
    public int _charismaBonus = 2;
    public int _initialEnergy = 10;
    public int _resistanceBonus = 3;

    public int StarLevel => _starLevel;
    public int AddNormalScore => _addNormalScore;
    public int AddSpecialScore => _addSpecialScore;
    public float MinLimit => _minLimit;
    public float MaxLimit => _maxLimit;
    public float PerfectMultiplier => _perfectMultiplier;
    public float PerfectTime => _perfectTime;
    public int ControlBonus => _controlBonus;
    public int StyleBonus => _styleBonus;
    public int CharismaBonus => _charismaBonus;
    public int ResistanceBonus => _resistanceBonus;

    public int GetCurrentEnergy(int resistance) => _initialEnergy + resistance * _resistanceBonus;

    /// <summary>An edited level cannot turn the coins of a hit round to a debt.</summary>
    public int GetCurrentCoinsAmount(int charisma, bool isSpecial) =>
        (int)
            Math.Clamp(
                (isSpecial ? _addSpecialCoins : 1) * (_addNormalCoins + (long)charisma * _charismaBonus),
                int.MinValue,
                int.MaxValue
            );

    public int GetCurrentScoreAmount(int style, bool isSpecial) =>
        (isSpecial ? _addSpecialScore : 1) * (_addNormalScore + style * _styleBonus);

    /// <summary>The perfect share of a tap window, in percent and before the limits.</summary>
    public float GetCurrentPerfectTime(float control, int hubLevel)
    {
        var growth = _perfectMultiplier * 0.5f;
        return _perfectTime
            + growth * control
            + control * control * growth
            - GetCurrentWeight(hubLevel) * (hubLevel - 1);
    }

    /// <summary>The perfect share of a tap window, within the limits. The lower limit wins when they cross.</summary>
    public float GetPerfectFraction(float control, int hubLevel) =>
        Math.Max(Math.Min(GetCurrentPerfectTime(control, hubLevel) / 100, _maxLimit), _minLimit);

    public float GetCurrentWeight(int? hubLevel = null)
    {
        var level = hubLevel ?? _starLevel;
        return level >= 1 && level <= _weights.Count ? _weights[level - 1] : 1;
    }

    public AttributesRulesInfo Clone()
    {
        var copy = (AttributesRulesInfo)MemberwiseClone();
        copy._weights = [.. _weights];
        return copy;
    }

    public void SetNew(
        int starLevel,
        int addNormalScore,
        int addSpecialScore,
        float perfectMultiplier,
        float perfectTime,
        int controlBonus,
        int styleBonus,
        int charismaBonus,
        int resistanceBonus
    )
    {
        _starLevel = starLevel;
        _addNormalScore = addNormalScore;
        _addSpecialScore = addSpecialScore;
        _perfectMultiplier = perfectMultiplier;
        _perfectTime = perfectTime;
        _controlBonus = controlBonus;
        _styleBonus = styleBonus;
        _charismaBonus = charismaBonus;
        _resistanceBonus = resistanceBonus;
    }
}
