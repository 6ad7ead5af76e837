/*
 * Draws one card from its own copy of a star's record and hands taps to the action it was given.
 * Setup has to come first, as it supplies the record; RefreshFromSave later replaces that record
 * and redraws. UpdateIcons looks up the star's timer, OnFrame counts it down, and
 * CheckTimerCompleted puts the claim text in its place at the end. SetCardOrder only works out a
 * number; StarSelector does the sorting.
 */
namespace Corvale.Game.Camplex;

/// <summary>One star's card in a roster. By the star's state it shows energy, a timer, or the way to a hire.</summary>
public sealed partial class StarSelectionButtonUI : Component
{
    private const int AttentionOrder = 10;
    private const int ArchivedOrder = 40;

    public string _claimKey = "general_Claim";
    public required Label _name;
    public required Image _portrait;
    public AttributesRulesInfo? _attributeRules;
    public bool m_showRank = true;
    public required Node _energyGroup;
    public required Node _notification;
    public required Label _info;
    public Node? _selectionMark;
    public required Image _rankFrame;
    public required Image _rankLabel;
    public required RankStarsHandler _rankStars;

    /// <summary>
    /// A value, not a reference: when the save replaces its record of this star, the card shows it
    /// only after RefreshFromSave.
    /// </summary>
    private StarSave m_starSave;
    private int m_cardOrder;
    private int m_instanceOrder;
    private Action<string>? m_onclick;
    private TaskTimer? _timer;
    private bool updateTimer;

    public string StarKey => m_starSave.starKey;
    public int CardOrder => m_cardOrder;

    private bool IsLocked => m_starSave.CurrentState == StarsState.Locked;
    private bool TimerIsCompleted => _timer is { state: TaskState.Completed };

    public void Setup(StarSave star, Action<string> onClick, int instanceOrder)
    {
        (m_starSave, m_onclick, m_instanceOrder) = (star, onClick, instanceOrder);
        _name.Text = star.Card._cardName;
        SetRequirements();
        UpdateIcons();
        UpdateRankColor();
        // Comes last because it reads the timer that UpdateIcons has just looked up.
        SetCardOrder();
    }

    /// <summary>
    /// Lets StarSelector switch a card's action when a training starts or ends, without a new
    /// Setup.
    /// </summary>
    public void SetOnClickEvent(Action<string> onClick) => m_onclick = onClick;

    public void ShowSelected(bool selected) => _selectionMark?.SetShown(selected);

    public void OnClick()
    {
        // Taps on a star in another state, such as Event, are dropped. Locked and training stars
        // pass, since their action may differ from that of a free star.
        if (m_starSave.CurrentState is StarsState.Locked or StarsState.Training or StarsState.Free)
            m_onclick?.Invoke(StarKey);
    }

    public void RefreshFromSave()
    {
        // A star who is not owned yields the empty record; the card then keeps the one it has.
        if (CamplexSaveManager.GetStar(StarKey) is { IsEmpty: false } owned)
            m_starSave = owned;
        UpdateIcons();
    }

    public void SetCardOrder()
    {
        // A finished timer, or a star who can be hired now. CanBuy is true for locked stars only,
        // so a star in training gets here by the timer alone.
        var needsAttention =
            m_starSave.CurrentState is StarsState.Locked or StarsState.Training
            && (TimerIsCompleted || CanBuy() && RequirementsIsFufilled());
        // The arms are tried from the top, so attention goes before archived, and both before the
        // state. Lower sums come first: a free star set up third gets 23, a locked one set up
        // first gets 61, or 11 once it can be hired.
        var group = m_starSave.CurrentState switch
        {
            _ when needsAttention => AttentionOrder,
            _ when m_starSave.Card.archived => ArchivedOrder,
            StarsState.Locked => 60,
            StarsState.Event => 50,
            StarsState.Training => 30,
            _ => 20,
        };
        m_cardOrder = group + m_instanceOrder;
    }

    public void CheckTimerCompleted()
    {
        if (!TimerIsCompleted)
            return;
        _info.Text = LocalizationManager.GetValue(_claimKey);
        // Keeps OnFrame from writing the remaining time over the claim text.
        updateTimer = false;
        _notification.Show();
    }

    protected override void OnEnabled() => _hireButton.Clicked.Listen(PurchaseStar);

    protected override void OnDisabled() => _hireButton.Clicked.StopListening(PurchaseStar);

    protected override void OnFrame()
    {
        if (_timer is null || !updateTimer)
            return;
        _info.Text = _timer.GetRemainingTime();
        CheckTimerCompleted();
    }

    private void UpdateIcons()
    {
        updateTimer = m_starSave.CurrentState is StarsState.Event or StarsState.Training;
        // When no timer is found, OnFrame does nothing and the text set below stays empty.
        _timer = updateTimer ? TasksController.Instance.FindTask(StarKey) : null;

        var isFree = m_starSave.CurrentState == StarsState.Free;
        _energyGroup.SetShown(isFree);
        // Without attribute rules the card shows the record's MaxEnergy.
        _info.Text = isFree
            ? $"{_attributeRules?.GetCurrentEnergy(m_starSave.LevelOf(Attributes.Resistance)) ?? m_starSave.MaxEnergy}"
            : "";
        _portrait.Sprite = IsLocked ? m_starSave.Card.disableIcon : m_starSave.Card.activeIcon;
        UpdateHiringView();
        _notification.SetShown(TimerIsCompleted);
    }

    private void UpdateRankColor()
    {
        _rankFrame.Color = _rankLabel.Color = RankColorPalette.GetFrame(
            m_starSave.attributes.rank,
            m_starSave.Card.archived
        );
        _rankStars.SetRank(m_starSave.attributes.rank);
        _rankLabel.Node.SetShown(m_showRank);
        _rankStars.Node.SetShown(m_showRank);
    }
}
