/*
 * Turns command results into words copied onto the canvas. Two flags, kept up to date by the
 * special mode and combo events, set the mood. Good and great results go through ShowByMood, which
 * may swap their word for a louder one; perfect, special and fail results show a fixed word
 * whatever the mood.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Pops a word up for every command result. The words animate and remove themselves.</summary>
public sealed class TextFeedbackUI : GameEventListener
{
    private static readonly Vector2 OutOfSight = new(0, -9000);

    public Node? _canvas;
    public Template? _perfectText;
    public Template? _greatText;
    public Template? _goodText;
    public Template? _failText;
    public Template? _hypeText;
    public Template? _bonusText;

    /// <summary>
    /// The special mode outranks a full combo: with both flags set, a good result shows _hypeText,
    /// not _bonusText.
    /// </summary>
    private bool _usingSpecial;
    private bool _bonusActivated;

    public void ShowVisualEffects(Template? text, Vector2 offset = default)
    {
        // A missing canvas or template means no word, so a scene can leave out those it does not
        // use.
        if (_canvas is not null && text is not null)
            text.Copy(_canvas).Get<Box>().Offset = offset;
    }

    /// <summary>Shows the given word, or a louder one during the special mode or a full combo.</summary>
    public void ShowByMood(Template? text) =>
        ShowVisualEffects(
            _usingSpecial ? _hypeText
            : _bonusActivated ? _bonusText
            : text
        );

    // Each word is made once out of sight, so that the first result does not wait for it.
    protected override void OnCreated()
    {
        // These copies are ordinary words, so they too remove themselves; only the offset keeps
        // them from being seen.
        foreach (var text in new[] { _perfectText, _greatText, _goodText, _failText })
            ShowVisualEffects(text, OutOfSight);
    }

    protected override void AddListeners()
    {
        Hear<CommandEvents.GoodEvent>(OnCommandGood);
        Hear<CommandEvents.GreatEvent>(OnCommandGreat);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
        Hear<SpecialGameEvents.StartEvent>(OnSpecialStarted);
        Hear<SpecialGameEvents.EndEvent>(OnSpecialEnded);
        Hear<ScoreEvents.UpdateComboEvent>(OnComboUpdated);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnCommandGood(CommandEvents.GoodEvent good) => ShowByMood(_goodText);

    private void OnCommandGreat(CommandEvents.GreatEvent great) => ShowByMood(_greatText);

    /// <summary>
    /// A perfect skips the mood, so its word stays the same in the special mode.
    /// </summary>
    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect) => ShowVisualEffects(_perfectText);

    /// <summary>
    /// A special hit shares its word with the full combo.
    /// </summary>
    private void OnCommandSpecial(CommandEvents.SpecialEvent special) => ShowVisualEffects(_bonusText);

    private void OnCommandFail(CommandEvents.FailEvent fail) => ShowVisualEffects(_failText);

    private void OnSpecialStarted(SpecialGameEvents.StartEvent start) => _usingSpecial = true;

    private void OnSpecialEnded(SpecialGameEvents.EndEvent end) => _usingSpecial = false;

    /// <summary>
    /// The flag follows each combo update, so the first one below the limit brings the plain words
    /// back.
    /// </summary>
    private void OnComboUpdated(ScoreEvents.UpdateComboEvent combo) => _bonusActivated = combo.ComboReachedLimit;
}
