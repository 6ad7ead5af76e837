namespace Corvale.Game.Modes;

/// <summary>The exhibition: every answer spends energy, and the match lasts until it is spent or the ball drops.</summary>
public class CorvaleExhibitionManager : CorvaleMatchManager
{
    public int _amountNormal = 1;
    public int _amountSpecial = 2;

    protected override float WindowTimeScale => SetTimeScaleByLevel(HubLevel);

    protected static int HubLevel => CamplexSaveManager.StoredData.profile.currentLevel;

    protected override void SetupAttributes(float timeScale)
    {
        _attributeRules = CorvaleExhibitionDebugController.Rules ?? _attributeRules;
        TuneDeck(timeScale, CamplexSaveManager.GetCurrentStar().LevelOf(Attributes.Control), HubLevel);
    }

    protected override void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        _removeTrickAmount = _amountNormal;
        base.OnCommandPerfect(perfect);
    }

    protected override void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        _removeTrickAmount = _amountSpecial;
        base.OnCommandSpecial(special);
    }

    // A miss costs what the last success did, so one that takes the last of the energy still wins.
    protected override void SubtractTrickCounter()
    {
        base.SubtractTrickCounter();
        _onWinCondition = _trickCounter <= 0;
        _levelEnded |= _onWinCondition;
    }

    protected override void FailTrick()
    {
        _levelEnded |= MissEndsMatch;
        base.FailTrick();
        Bus.Publish(new BallEvents.DisableEvent());
    }

    protected virtual bool MissEndsMatch => true;

    /// <summary>The first ranks after the tutorial are played slower, while swipes and stalls are new.</summary>
    private static float SetTimeScaleByLevel(int hubLevel) =>
        hubLevel switch
        {
            3 => 0.5f,
            4 => 0.6f,
            _ => 0.7f,
        };
}
