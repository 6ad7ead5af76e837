namespace Corvale.Game.Camplex;

/// <summary>The dialogue bubble: shows an episode line by line, then its answers or the button that it points at.</summary>
public sealed class NarrativeUIController : GameEventListener
{
    private const string ActorsPath = "Narrative/Actors/";
    /// <summary>
    /// The tag stays part of the resource path, so "[actor@Mira]" loads
    /// "Narrative/Actors/actor@Mira"; only the fallback name drops it.
    /// </summary>
    private const string ActorTag = "actor@";

    public required FadeController _fade;
    public required Image _actorPicture;
    public Label? _actorName;
    public required Label _bubbleTMP;
    public required Animator _handAnim;
    public required Animator _popupAnim;
    public required Button _skipBT;
    public required Button _nextBT;
    public required Button _op1BT;
    public required Button _op2BT;

    private NarrativeEpisode? _currentEpisode;
    private int _lineIndex;
    private Button? _highlightedButton;
    private Action? _popOutActions;
    /// <summary>
    /// Holds one callback, so a later NarrativePostEndEvent replaces one that has not run yet.
    /// </summary>
    private Action? _extraCallback;
    /// <summary>
    /// True from PopOut until the end of OnFinishPopOut.
    /// </summary>
    private bool _popingOut;
    /// <summary>
    /// The resting offset, kept so that each episode's yOffset is added to the same base and
    /// offsets do not pile up.
    /// </summary>
    private Vector2 defaultPosition;

    private Box Bubble => _popupAnim.Node.Get<Box>();

    /// <summary>The text without its square brackets, and with a speaker's name for each "[actor@Name]".</summary>
    public static string GetText(string text) =>
        string.Concat(
            text.Split('[', ']')
                .Select(
                    (piece, index) =>
                        index % 2 == 1 && piece.StartsWith(ActorTag, StringComparison.OrdinalIgnoreCase)
                            ? Resources.Load<NarrativeActor>(ActorsPath + piece)?.displayName
                                ?? piece[ActorTag.Length..]
                            : piece
                )
        );

    public void NextLine()
    {
        if (_currentEpisode is not { } episode || _popingOut)
            return;

        // With three lines the index runs 0, 1, 2; the click on the last line makes it 3, which
        // ends the episode, and a further click would match neither branch.
        if (++_lineIndex == episode.lines.Count)
            Bus.Publish(new NarrativeEvents.NarrativeEndEvent(false));
        else if (_lineIndex < episode.lines.Count)
            ShowLine(episode);
    }

    public void PlayActionsOnButton(Option option)
    {
        // A second click while the bubble is leaving would close a chapter twice.
        if (_popingOut)
            return;

        // An action may replace the current episode, and ending then would close the new one.
        // StartEpisode only posts a callback and leaves this reference alone, so the end is still
        // published here.
        var episode = _currentEpisode;
        option.actions.Invoke();
        if (_currentEpisode == episode)
            Bus.Publish(new NarrativeEvents.NarrativeEndEvent(false));
    }

    public void OnFinishPopOut()
    {
        _popupAnim.Node.Hide();
        _popupAnim.SetTrigger("reset");
        // The closing step runs before _extraCallback is read, so a callback posted by onSkip can
        // still run in this call. The flag drops only after both, so a PopUp started by the
        // callback waits a frame.
        _popOutActions?.Invoke();
        _extraCallback?.Invoke();
        _popingOut = false;
        _extraCallback = null;
    }

    protected override void OnCreated() => defaultPosition = Bubble.Offset;

    protected override void AddListeners()
    {
        Hear<NarrativeEvents.NarrativeStartEvent>(OnNarrativeStartEvent);
        Hear<NarrativeEvents.NarrativeEndEvent>(OnNarrativeEndEvent);
        Hear<NarrativeEvents.NarrativePostEndEvent>(OnNarrativePostEnded);
    }

    protected override void RemoveListeners()
    {
        StopHearing();
        // The highlighted button belongs to another menu and can outlive this listener, so it must
        // not keep a handler that leads here.
        ReleaseExternalButton();
    }

    private IEnumerable<Wait> PopUp(NarrativeEpisode episode)
    {
        while (_popingOut)
            yield return Wait.Frame;

        _popupAnim.Node.Show();
        _fade.In();
        ShowLine(episode);
    }

    private void PopOut(Animator animator, Action then)
    {
        _popOutActions = then;
        _popingOut = true;
        animator.SetTrigger("popOut");
    }

    private void ShowLine(NarrativeEpisode episode)
    {
        // The first line is read without a range check, so an episode needs at least one line.
        UpdateBubble(episode, episode.lines[_lineIndex]);
        UpdateOptions(episode);
    }

    private void UpdateBubble(NarrativeEpisode episode, NarrativeEpisode.Line line)
    {
        _bubbleTMP.Text = GetText(line.Localized);
        _actorPicture.Sprite = line.actor.defaultSprite;
        _actorName?.Text = line.actor.displayName;

        // Exactly one of three states holds: an external button, the answers on the last line, or
        // the next button before it. With two lines and no external text, index 0 shows next and
        // index 1 shows the answers.
        var isExternal = episode.externalOp.text != "";
        var answers = !isExternal && _lineIndex + 1 == episode.lines.Count;
        var goesOn = !isExternal && !answers;
        _skipBT.Node.SetShown(goesOn && episode.onSkip.Any());
        _nextBT.Node.SetShown(goesOn);
        _op1BT.Node.SetShown(answers);
        _op2BT.Node.SetShown(answers && episode.op2.actions.Any());

        if (isExternal)
            Run(SetHighlight(episode.externalOp));
        else if (!_op2BT.Node.IsShown)
            CTASelector.Activate((answers ? _op1BT : _nextBT).Node.Find<CTAListener>());
    }

    private void UpdateOptions(NarrativeEpisode episode)
    {
        Offer(_op1BT, episode.op1);
        Offer(_op2BT, episode.op2);
    }

    private void Offer(Button button, Option option)
    {
        button.Node.FindBelow<Label>(includeHidden: true)?.Text = option.Localized;
        // This runs for every line, so without clearing, a click after three lines would run the
        // option three times.
        button.Clicked.ClearListeners();
        button.Clicked.Listen(() => PlayActionsOnButton(option));
    }

    /// <summary>Waits for the button, since the menu that holds it may be loading or hidden by the showcase.</summary>
    private IEnumerable<Wait> SetHighlight(Option option)
    {
        ReleaseExternalButton();
        // Here the option's text is the name of a node to find on the stage, not words to show.
        while ((_highlightedButton = Stage.Find(option.text)?.Find<Button>()) is null)
            yield return Wait.Frame;

        _highlightedButton.Clicked.Listen(OnExternalClicked);
        // The mask receives the button's own click, so invoking it runs the button's other
        // listeners as well as OnExternalClicked.
        _fade.SetHighlightMask(true, _highlightedButton, _highlightedButton.Clicked.Invoke);
        SetHandHint(_highlightedButton);
    }

    private void SetHandHint(Button button)
    {
        _handAnim.Node.Show();
        _handAnim.Node.Children[0].Position = button.Node.Position;
    }

    private void OnExternalClicked()
    {
        if (_currentEpisode is not null)
            PlayActionsOnButton(_currentEpisode.externalOp);
    }

    private void ReleaseExternalButton()
    {
        _highlightedButton?.Clicked.StopListening(OnExternalClicked);
        _highlightedButton = null;
    }

    private void OnNarrativeStartEvent(NarrativeEvents.NarrativeStartEvent e)
    {
        _currentEpisode = e.Episode;
        if (_currentEpisode is null)
        {
            Log.Error("No narrative episode found! ");
            return;
        }

        _lineIndex = 0;
        Bubble.Offset = defaultPosition + Vector2.UnitY * _currentEpisode.yOffset;
        // Stops a PopUp or SetHighlight still waiting for an earlier episode, which would
        // otherwise act on this one's bubble.
        StopRoutines();
        Run(PopUp(_currentEpisode));
    }

    private void OnNarrativeEndEvent(NarrativeEvents.NarrativeEndEvent e)
    {
        if (_currentEpisode is not { } episode)
            return;

        ReleaseExternalButton();
        // The closure keeps the ended episode, because _currentEpisode may have changed by the
        // time the animation finishes.
        PopOut(_popupAnim, () =>
        {
            if (e.Skipped)
                episode.onSkip.Invoke();
            _handAnim.Node.Hide();
            _fade.Out();
        });
    }

    private void OnNarrativePostEnded(NarrativeEvents.NarrativePostEndEvent e) => _extraCallback = e.Callback;
}
