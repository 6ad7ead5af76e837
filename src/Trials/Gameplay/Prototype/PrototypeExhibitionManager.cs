/*
 * Chooses the tricks of a level and switches between the normal and the special set. A special
 * command sets _usingSpecial, and GoToNextTrick then picks index 0, which CurrentTrick looks up in
 * the special array. The mode lasts until a subclass clears it, as PrototypeDrill does on a
 * perfect or failed command.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>The prototype level: plays its tricks in random order, and the first special after a special hit.</summary>
public class PrototypeExhibitionManager : ExhibitionManager<TrickCard>
{
    public int _amountNormal = 1;
    public int _amountSpecial = 2;

    protected bool _usingSpecial;

    /// <summary>
    /// No real index is -1, so the first draw is accepted whatever it is.
    /// </summary>
    private int _lastTrickIndex = -1;
    private TrickCard[] _allSpecialTricks = [];

    protected override bool HandleSpecial => _usingSpecial;
    protected override TrickCard CurrentTrick =>
        _usingSpecial ? _allSpecialTricks[_currentTrickIndex] : base.CurrentTrick;
    protected override Type CurrentInputType => CurrentTrick.CommandInfo.GetType();

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
    }

    protected override void Setup()
    {
        _allSpecialTricks = Resources.LoadAll<TrickCard>("Tricks/Special");
        // Needs _allTricks to be filled already, and gives the base setup a chosen trick to start
        // from.
        RandomizeTrickIndex();
        base.Setup();
    }

    protected override void GoToNextTrick()
    {
        if (!_trickStarted || _levelEnded)
            return;

        if (_usingSpecial)
            _currentTrickIndex = 0;
        else
            RandomizeTrickIndex();
    }

    protected override void EndLevel()
    {
        base.EndLevel();

        // The special that ended the level may still be on its way to other listeners.
        Bus.UnsubscribeAsync<CommandEvents.SpecialEvent>(OnCommandSpecial);
    }

    protected void RandomizeTrickIndex()
    {
        // Draws again while the result repeats the last trick: with three tricks and 1 played
        // last, it ends on 0 or 2. The length test lets a lone trick repeat, as the loop would
        // otherwise never end.
        do _currentTrickIndex = Dice.Rules.Range(0, _allTricks.Length);
        while (_currentTrickIndex == _lastTrickIndex && _allTricks.Length > 1);
        _lastTrickIndex = _currentTrickIndex;
    }

    private void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        _usingSpecial = true;
        _removeTrickAmount = _amountSpecial;
        SucceedTrick();
    }
}
