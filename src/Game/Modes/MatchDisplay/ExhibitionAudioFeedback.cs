/*
 * Turns match events into sounds, all played through one audio group. A success makes no sound by
 * itself: it only records whether it was special, and the touch sound follows when the command's
 * time ends. Misses, wins, losses, rank-ups and spent energy play theirs as soon as their event
 * arrives.
 */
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

    /// <summary>
    /// The kind of the last success, kept until the ball is touched. A fail leaves it as it was.
    /// </summary>
    private bool _isSpecial;

    protected override void AddListeners()
    {
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Hear<CommandEvents.TimeEndEvent>(OnBallTouched);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
        Hear<LevelEvents.WinEvent>(OnLevelWon);
        Hear<LevelEvents.FailEvent>(OnLevelFailed);
        Hear<LevelEvents.UpdateTrickCounterEvent>(OnCounterChanged);
        Hear<CamplexEvents.RankUpEvent>(OnRankUp);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect) => _isSpecial = false;

    private void OnCommandSpecial(CommandEvents.SpecialEvent special) => _isSpecial = true;

    /// <summary>
    /// Relies on the success event having come first; otherwise the sound would be that of the
    /// previous success.
    /// </summary>
    private void OnBallTouched(CommandEvents.TimeEndEvent timeEnd) =>
        Play(_isSpecial ? _hitSpecialTrickID : _hitNormalTrickID);

    private void OnCommandFail(CommandEvents.FailEvent fail)
    {
        // The miss and the crowd's reaction start together at the result, without waiting for the
        // TimeEndEvent.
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
        // Tested at every counter update, so a second report of zero or less plays the sound
        // again.
        if (counter.TrickCounter <= 0)
            Play(_loseEnergyID);
    }

    private void OnRankUp(CamplexEvents.RankUpEvent rankUp) => Play(_rankUpID);

    private void Play(string sound) => GameAudio.Play(sound, _sfxGroup);
}
