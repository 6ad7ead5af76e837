namespace Corvale.Game.Modes;

/// <summary>A how-to-play modal. It never closes itself: that is for its <see cref="Callback"/> to do.</summary>
public sealed class TutorialUIController : GameEventListener
{
    public required Animator tutorialPlayer;

    public Action? Callback { get; set; }

    /// <summary>Puts a modal over a match in place of its tap hint, until the player has answered.</summary>
    public static void Open(Template template, Component match, CorvaleExhibitionCallToAction? tapHint, Action closed)
    {
        var modal = template.Copy(match.Node);
        match.Run(HideAtFrameEnd());
        modal.Get<TutorialUIController>().Callback = () =>
        {
            modal.Hide().Destroy();
            closed();
        };

        // The hint shows itself later in this frame, as the match starts.
        IEnumerable<Wait> HideAtFrameEnd()
        {
            yield return Wait.FrameEnd;
            tapHint?.SetActive(false);
        }
    }

    public void OnClick()
    {
        GameAudio.Play("sfx.popup_open_2", CorvaleAudioTypes.SFX);
        Callback?.Invoke();
    }

    protected override void AddListeners() => Hear<CamplexEvents.TutorialStartEvent>(OnTutorialStarted);

    protected override void RemoveListeners() => StopHearing();

    private void OnTutorialStarted(CamplexEvents.TutorialStartEvent start)
    {
        var command = start.TrickOnboardType;
        tutorialPlayer.Node.Show();
        tutorialPlayer.SetInteger(
            "Type",
            command == typeof(TapInfo) ? 0
                : command == typeof(SwipeInfo) ? 1
                : 2
        );
    }
}
