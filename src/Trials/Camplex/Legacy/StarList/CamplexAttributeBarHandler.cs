/*
 * Binds one attribute of one star to its widgets. UpdateData must come first: it stores the pair,
 * restarts a missing timer and settles what the star's state allows. After that the fixed step
 * follows the attribute's state, counts down and arms the button, while the frame step keeps the
 * description current. A click only publishes an event; starting, claiming and saving are left to
 * CamplexContentController, which finds the timer by the same TimerName.
 */
using Corvale.Trials.Backend.Legacy;

namespace Corvale.Trials.Camplex.Legacy;

/// <summary>One attribute in the older star list: its level, what it is worth, and the button that trains and claims it.</summary>
public sealed class CamplexAttributeBarHandler : Component
{
    private const string NoTime = "00:00";

    public required Slider fillBar;
    public required Label durationText;
    public Label? localizedDescription;
    public string descriptionKey = "";
    public Button? trainButton;
    public Image? trainIcon;
    public List<SpriteByState> spritesByState = [];

    private StarUpgradeableAttribute? _attribute;
    private string _starKey = "";
    private string m_descriptionAmount = "0";
    /// <summary>
    /// The text last written; it starts as nulls, so the first frame writes the label.
    /// </summary>
    private (string Format, string Amount) _described;
    /// <summary>
    /// True once the fixed step has armed the button, so that it is not armed again on each step; a
    /// click resets it.
    /// </summary>
    private bool m_enableCLick;
    /// <summary>
    /// Set when the star is at an event. It stops the fixed step, which would otherwise draw the
    /// attribute's own state over the blocked sprites.
    /// </summary>
    private bool m_blocked;

    /// <summary>
    /// Gives keys such as "star1:Style". Starting, reading and removing a timer all depend on this
    /// exact text.
    /// </summary>
    public static string TimerName(string starKey, StarUpgradeableAttribute attribute) =>
        $"{starKey}:{attribute.CurrentAttribute}";

    /// <summary>What an attribute's level comes to for this star, as text.</summary>
    public static string AmountOf(StarSave star, Attributes attribute) =>
        attribute switch
        {
            Attributes.Resistance => $"{star.MaxEnergy}",
            Attributes.Charisma => $"{star.FanBonusPercentage}",
            Attributes.Style => $"{star.StallDurationDecrementPercent}",
            Attributes.Control => $"{star.SwipeDurationIncrementPercent}",
            _ => "0",
        };

    public void UpdateData(string starKey, StarUpgradeableAttribute attribute)
    {
        (_starKey, _attribute) = (starKey, attribute);
        var star = CamplexSaveManager.StoredData.GetStarSave(starKey);
        m_descriptionAmount = AmountOf(star, attribute.CurrentAttribute);
        fillBar.Value = attribute.CurrentLevel;
        ShowSprites(attribute.CurrentState);

        // Returns before FollowStar, which would set a mastered attribute of a free star back to
        // Open.
        if (attribute.CurrentState == State.Mastered)
        {
            ShowMastered();
            return;
        }

        durationText.Text = NoTime;
        var timer = TimerName(starKey, attribute);
        // An attribute can be in progress with no timer running. It then gets a new one with the
        // full time for its level, since the fixed step counts down only while a timer exists.
        if (attribute.CurrentState == State.InProgress && !BackgroundTimer.AlreadyRunning(timer))
            BackgroundTimer.StartNewTimer(CamplexContentController.GetTime(attribute.CurrentLevel), timer);
        FollowStar(star.CurrentState, attribute);
    }

    protected override void OnFrame()
    {
        if (localizedDescription is null)
            return;

        // The format is looked up on every frame, so a changed translation shows without another
        // UpdateData, but the label is rewritten only when the format or amount differs.
        var description = (Format: LocalizationManager.GetValue(descriptionKey), Amount: m_descriptionAmount);
        if (description != _described)
            localizedDescription.Text = description.Format.Replace("{0}", description.Amount);
        _described = description;
    }

    protected override void OnFixedStep()
    {
        if (m_blocked || _attribute is not { } attribute)
            return;

        ShowSprites(attribute.CurrentState);
        switch (attribute.CurrentState)
        {
            case State.Mastered:
                ShowMastered();
                trainButton?.Interactable = false;
                break;
            // The timer must still be registered when its time runs out, because CountDown is what
            // moves the attribute to Claim.
            case State.InProgress when BackgroundTimer.AlreadyRunning(TimerName(_starKey, attribute)):
                CountDown(attribute);
                EnableClickOnce(attribute);
                break;
            case State.Open:
                EnableClickOnce(attribute);
                break;
        }
    }

    /// <summary>A star trains one attribute at a time, and none while away at an event.</summary>
    private void FollowStar(StarsState starState, StarUpgradeableAttribute attribute)
    {
        switch (starState)
        {
            // Changes the look alone; the attribute keeps its state during the event.
            case StarsState.Event:
                ShowSprites(State.Blocked);
                m_blocked = true;
                break;
            // This is the attribute being trained, or waiting to be claimed, so it keeps its
            // button. The star's others fall to the next case and are blocked.
            case StarsState.Training when attribute.CurrentState is State.InProgress or State.Claim:
                EnableClick(attribute);
                break;
            case StarsState.Training:
                attribute.CurrentState = State.Blocked;
                break;
            default:
                attribute.CurrentState = State.Open;
                EnableClick(attribute);
                break;
        }
    }

    private void CountDown(StarUpgradeableAttribute attribute)
    {
        var timer = TimerName(_starKey, attribute);
        if (BackgroundTimer.GetRemainingTime(timer) > 0)
        {
            durationText.Text = BackgroundTimer.GetFormatedRemainingAttributeTime(timer);
            return;
        }
        durationText.Text = LocalizationManager.GetValue("general_Claim");
        // The next step then draws the Claim sprites, and a click is taken as a claim.
        attribute.CurrentState = State.Claim;
    }

    private void EnableClickOnce(StarUpgradeableAttribute attribute)
    {
        if (m_enableCLick)
            return;
        m_enableCLick = true;
        EnableClick(attribute);
    }

    private void EnableClick(StarUpgradeableAttribute attribute)
    {
        if (trainButton is not { } button)
            return;
        button.Interactable = true;
        // Arming can happen repeatedly, so old listeners go first; otherwise one click would
        // publish several events.
        button.Clicked.ClearListeners();
        button.Clicked.Listen(() => OnTrainClick(button, attribute));
    }

    private void OnTrainClick(Button button, StarUpgradeableAttribute attribute)
    {
        // Reads the state at the click, not at the arming, as it may have changed in between.
        if (attribute.CurrentState == State.Blocked)
            return;

        // Lets a later fixed step arm the button again, once it finds the attribute Open or in
        // progress with a timer.
        m_enableCLick = false;
        // Formatted below as hours, minutes and seconds: 2400 seconds read "00:40:00".
        var trainingTime = TimeSpan.FromSeconds(CamplexContentController.GetTime(attribute.CurrentLevel));
        Bus.Publish(
            new CamplexAttributeClickEvent
            {
                StarKey = _starKey,
                Attribute = attribute,
                formattedRemainingTime = BackgroundTimer.GetFormatedRemainingAttributeTime(
                    TimerName(_starKey, attribute)
                ),
                formateddTraningTime = $@"{trainingTime:hh\:mm\:ss}",
            }
        );
        button.Clicked.ClearListeners();
        button.Interactable = false;
    }

    private void ShowMastered()
    {
        durationText.Text = "";
        trainButton?.Node.Show();
    }

    /// <summary>
    /// The first entry for the state wins, and a state without an entry leaves the sprites as they
    /// were.
    /// </summary>
    private void ShowSprites(State state)
    {
        if (trainButton is null)
            return;

        foreach (var sprites in spritesByState)
        {
            if (sprites.state != state)
                continue;
            trainIcon?.Sprite = sprites.btnSprite;
            // The state sprite goes on the button's first child, so that child must carry the
            // Image.
            trainButton.Node.Children[0].Get<Image>().Sprite = sprites.stateSprite;
            return;
        }
    }

    /// <summary>The train button's ground and sign in one state.</summary>
    public sealed record SpriteByState(State state, Sprite btnSprite, Sprite stateSprite);

    public sealed class CamplexAttributeClickEvent : EventBase
    {
        public required string formattedRemainingTime;
        public required string formateddTraningTime;
        public required string StarKey;
        public required StarUpgradeableAttribute Attribute;
    }
}
