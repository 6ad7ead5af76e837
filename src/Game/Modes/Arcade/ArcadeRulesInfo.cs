namespace Corvale.Game.Modes;

/// <summary>The arcade's clock, points and difficulty steps. The backend scores runs by the same points.</summary>
public sealed class ArcadeRulesInfo : Asset
{
    public float _duration = 60;
    public float _addedSpecialTimer = 1;
    public float _timeScale = 0.7f;

    /// <summary>The hit counts at which the perfect window narrows.</summary>
    public int[] _hitAmounts = [];
    public int _addedNormalScore;
    public int _addedSpecialScore;

    public float Duration => _duration;
    public float AddedSpecialTimer => _addedSpecialTimer;
    public float TimeScale => _timeScale;
    public IReadOnlyList<int> HitAmounts => _hitAmounts;
    public int AddedNormalScore => _addedNormalScore;
    public int AddedSpecialScore => _addedSpecialScore;
}
