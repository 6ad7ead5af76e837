namespace Corvale.Game.Modes;

/// <summary>
/// What the club's matches share: a list of tricks, each paired with a special, played in step with the star's
/// animation. What an answer costs and what ends the match is left to each mode.
/// </summary>
public abstract class CorvaleMatchManager : ExhibitionManager<TrickCard>
{
    public AttributesRulesInfo? _attributeRules;
    public SpecialTricksRulesInfo? _specialTrickRules;

    protected readonly List<CorvaleExhibitionData> _levelTricks = [];
    protected bool _usingSpecial;

    private TrickCard? _specialTrick;
    private int _randomizedTrickIndex;
    private int _lastTrickIndex = -1;

    protected override bool HandleSpecial => _usingSpecial;

    protected override TrickCard CurrentTrick =>
        _usingSpecial && _specialTrick is not null ? _specialTrick : _levelTricks[_currentTrickIndex].NormalTrick;

    /// <summary>The trick that follows a special. A success has moved the index on by the time this is read.</summary>
    protected override TrickCard NextTrick =>
        _levelTricks[_currentTrickIndex + 1 < _levelTricks.Count ? _currentTrickIndex : 0].NormalTrick;

    protected override Type CurrentInputType => CurrentTrick.CommandInfo.GetType();

    /// <summary>How fast the world runs while a window is open.</summary>
    protected abstract float WindowTimeScale { get; }

    public static float CalculateTimePerfect(
        float perfect,
        float weight,
        float multiplier,
        float skillLevel,
        float level
    ) => perfect + multiplier * skillLevel + skillLevel * skillLevel * multiplier - (level - 1) * weight;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.StartEvent>(OnCommandStart);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
        Hear<ExhibitionAnimationEvents.ChangeTrickEvent>(OnTrickChanged);
        Hear<AnimatorEvents.EnterStateEvent>(OnActorIdleAnimation);
        Hear<SpecialGameEvents.EndEvent>(OnSpecialEnded);
    }

    protected override void Setup()
    {
        BuildTrickForThisLevel();
        base.Setup();
    }

    protected override void OnLevelReseted(LevelEvents.ResetEvent reset)
    {
        base.OnLevelReseted(reset);
        _usingSpecial = false;
        _levelEnded = false;
        _trickCounter = _savedTrickCounter;
        BuildTrickForThisLevel();
    }

    protected override void GoToNextTrick()
    {
        if (_trickStarted && !_levelEnded)
            _currentTrickIndex = (_currentTrickIndex + 1) % _levelTricks.Count;
    }

    protected override void ChangeTrick() =>
        Bus.Publish(
            new LevelEvents.TrickChangeEvent<TrickCard>(
                CurrentInputType,
                false,
                _usingSpecial ? NextTrick : CurrentTrick
            )
        );

    protected virtual void OnCommandStart(CommandEvents.StartEvent start)
    {
        StartTrick();
        var trick = CurrentTrick;
        Bus.Publish(
            new ExhibitionAnimationEvents.StartTrickEvent(trick.AnimationInfo, trick.CommandInfo._timeBallTravel)
        );
    }

    protected virtual void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        _usingSpecial = false;
        SucceedTrick();
    }

    protected virtual void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        var pair = _levelTricks[_currentTrickIndex];
        _specialTrick = pair.SpecialTrick ?? pair.NormalTrick;
        _usingSpecial = true;
        SucceedTrick();
    }

    protected virtual void OnCommandFail(CommandEvents.FailEvent fail)
    {
        _usingSpecial = false;
        FailTrick();
    }

    protected virtual void OnActorIdleAnimation(AnimatorEvents.EnterStateEvent entered)
    {
        if (_levelEnded && entered.AnimationState == (int)GameplayAnimatorState.Idle)
            CheckWinCondition();
    }

    protected virtual void OnSpecialEnded(SpecialGameEvents.EndEvent end) => _usingSpecial = false;

    /// <summary>Lists one pair for each point of energy, so that the list outlasts any match.</summary>
    protected virtual void BuildTrickForThisLevel()
    {
        float timeScale = WindowTimeScale;
        SetupAttributes(timeScale);

        _levelTricks.Clear();
        for (int position = 0; position < _trickCounter; position++)
        {
            var normal = DrawTrick(position);
            var special = _specialTrickRules?.GetSpecialTrick(normal)?.Clone();
            special?.CommandInfo._timeScale = timeScale;
            _levelTricks.Add(new(normal, special));
        }

        _currentTrickIndex = 0;
    }

    /// <summary>The deck's card for a position in the list: by default any but the one drawn last.</summary>
    protected virtual TrickCard DrawTrick(int position)
    {
        RandomizeTrickIndex();
        return _allTricks[_randomizedTrickIndex];
    }

    /// <summary>Fits the deck's windows to the player, through <see cref="TuneDeck"/>.</summary>
    protected abstract void SetupAttributes(float timeScale);

    protected void TuneDeck(float timeScale, int control, int level)
    {
        if (_attributeRules is not { } rules)
            return;

        float perfect = rules.GetPerfectFraction(control, level);
        foreach (var card in _allTricks)
        {
            card.CommandInfo._timeScale = timeScale;
            card.CommandInfo._timePerfect = perfect;
        }
    }

    private void RandomizeTrickIndex()
    {
        if (_allTricks.Length < 2)
            return;

        do _randomizedTrickIndex = Dice.Rules.Range(0, _allTricks.Length);
        while (_randomizedTrickIndex == _lastTrickIndex);
        _lastTrickIndex = _randomizedTrickIndex;
    }

    private void OnTrickChanged(ExhibitionAnimationEvents.ChangeTrickEvent kick)
    {
        // A kick towards no trick only sends the ball back to its spot.
        if (kick.TrickKey is not null)
            ChangeTrick();
    }

    /// <summary>One place in a match's list: a card of the deck, and the special it can become.</summary>
    protected readonly record struct CorvaleExhibitionData(TrickCard NormalTrick, TrickCard? SpecialTrick);
}
