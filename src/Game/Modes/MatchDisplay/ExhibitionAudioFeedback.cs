namespace Corvale.Game.Modes;

/// <summary>The sounds of a match: touches, the crowd, and the fanfares of its end.</summary>
public sealed class ExhibitionAudioFeedback : GameEventListener
{
    public CorvaleAudioTypes _sfxGroup = CorvaleAudioTypes.SFX;
    public required string _hitNormalTrickID;
    public required string _hitSpecialTrickID;
    public required string _hitMissTrickID;
    public required string _crowdNormalReactID;
    public required string _crowdSpecialReactID;
    public required string _crowdMissReactID;
    public required string _loseEnergyID;
    public required string _rankUpID;
    public required string _celebrateID;
    public required string _failID;

    private bool _isSpecial;

    protected override void AddListeners()
    {
        Bus.Subscribe<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Bus.Subscribe<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Bus.Subscribe<CommandEvents.TimeEndEvent>(OnBallTouched);
        Bus.Subscribe<CommandEvents.FailEvent>(OnCommandFail);
        Bus.Subscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Subscribe<LevelEvents.FailEvent>(OnLevelFailed);
        Bus.Subscribe<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);
        Bus.Subscribe<CamplexEvents.RankUpEvent>(OnRankUp);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Bus.Unsubscribe<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Bus.Unsubscribe<CommandEvents.TimeEndEvent>(OnBallTouched);
        Bus.Unsubscribe<CommandEvents.FailEvent>(OnCommandFail);
        Bus.Unsubscribe<LevelEvents.WinEvent>(OnLevelWon);
        Bus.Unsubscribe<LevelEvents.FailEvent>(OnLevelFailed);
        Bus.Unsubscribe<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);
        Bus.Unsubscribe<CamplexEvents.RankUpEvent>(OnRankUp);
    }

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect) => _isSpecial = false;

    private void OnCommandSpecial(CommandEvents.SpecialEvent special) => _isSpecial = true;

    private void OnBallTouched(CommandEvents.TimeEndEvent timeEnd) =>
        Play(_isSpecial ? _hitSpecialTrickID : _hitNormalTrickID);

    private void OnCommandFail(CommandEvents.FailEvent fail)
    {
        Play(_hitMissTrickID);
        Play(_crowdMissReactID);
    }

    private void OnLevelWon(LevelEvents.WinEvent win)
    {
        Play(_celebrateID);
        Play(_crowdNormalReactID);
    }

    private void OnLevelFailed(LevelEvents.FailEvent fail) => Play(_failID);

    private void OnCounterChanged(LevelEvents.UpdateTrickCounterEvent counter)
    {
        if (counter.TrickCounter <= 0)
            Play(_loseEnergyID);
    }

    private void OnRankUp(CamplexEvents.RankUpEvent rankUp) => Play(_rankUpID);

    private void Play(string sound) => GameAudio.Play(sound, _sfxGroup);
}
