/*
 * Rolls five attribute points for the queued star when the panel first appears, shows them on four
 * sliders, and hands them out only when GainTrainingStats is called. AcceptTraining gives nothing
 * itself: it publishes the panel and then an advertisement request on the bus, and the panel
 * travels in the event so that a listener can call back. The points then leave as ClaimEvents,
 * which TrainManager applies. PointOrder, the sliders and distributedPoints are matched by
 * position, so their orders must agree.
 */
namespace Corvale.Game.Camplex;

/// <summary>Offers a new star a few attribute points at once, for a watched advertisement.</summary>
public sealed class StarRewardInstantTrainUI : Component
{
    private const int OfferedPoints = 5;
    private const int MostPointsPerSkill = 2;
    /// <summary>
    /// Ends the rolling even when the total cannot be reached, such as 9 points at 2 per skill,
    /// where four skills hold 8 at most.
    /// </summary>
    private const int RollLimit = 901;
    private const float PulseSeconds = 1.5f;

    private static readonly Attributes[] PointOrder =
    [
        Attributes.Resistance,
        Attributes.Charisma,
        Attributes.Control,
        Attributes.Style,
    ];

    private static VellStar? _queuedStar;

    public required Slider _resistanceSlider;
    public required Slider _charismaSlider;
    public required Slider _controlSlider;
    public required Slider _styleSlider;
    public Label? _starNameField;
    public required Button _acceptTrainingButton;
    public required Button _refuseTrainingButton;
    public bool _useTweeningOnSliders;
    public VellStar? _debugStar;
    public required Node _modalToHide;
    public required Button _callToActionButton;
    public Node? _callToActionHand;

    private int[] distributedPoints = new int[PointOrder.Length];

    /// <summary>The star that the next offer is for.</summary>
    public static VellStar? QueuedStar
    {
        get => _queuedStar;
        set => _queuedStar = value;
    }

    /// <summary>Points for Resistance, Charisma, Control and Style, in that order.</summary>
    public static int[] RollRandomPoints(int numPoints, int maxPerSkill)
    {
        var points = new int[PointOrder.Length];
        // Rolls start at 1, so Charisma is rolled first and Resistance fourth. With 5 points to
        // give, gains of 2, 2 and 2 would make 6; the third is cut to 5 - 4 = 1, giving { 0, 2, 2,
        // 1 }.
        for (int roll = 1, sum = 0; sum < numPoints && roll <= RollLimit; roll++)
        {
            var index = roll % points.Length;
            // The range shrinks as a skill fills, and the outer minimum keeps the sum from passing
            // numPoints.
            var gain = Math.Min(Dice.Rules.Range(0, maxPerSkill - points[index] + 1), numPoints - sum);
            points[index] += gain;
            sum += gain;
        }
        return points;
    }

    public static void SetupSliderTweening(Image fill) =>
        Tween.Value(fill.Node, fill.Color, fill.Color.WithAlpha(0), PulseSeconds, color => fill.Color = color).Swing();

    public void SetupFields()
    {
        if (QueuedStar is not null)
            _starNameField?.Text = QueuedStar._cardName;

        // Each call rolls anew and replaces the points that GainTrainingStats will claim.
        distributedPoints = RollRandomPoints(OfferedPoints, MostPointsPerSkill);
        Slider[] sliders = [_resistanceSlider, _charismaSlider, _controlSlider, _styleSlider];
        foreach (var (slider, points) in sliders.Zip(distributedPoints))
            SetupAttributeSlider(slider, points);
    }

    public void SetupAttributeSlider(Slider slider, int value)
    {
        slider.Value = value;
        if (_useTweeningOnSliders && slider.Bar is { } fill)
            SetupSliderTweening(fill);
    }

    public void ShowCallToAction(string text, Action<bool> callback)
    {
        _modalToHide.Hide();
        _callToActionButton.Node.Show();
        TutorialController.ShowCallToAction(_callToActionButton, text, callback);
    }

    public void AcceptTraining()
    {
        Log.Info("StarRewardInstantTrain: Accepted Instant Train");
        Bus.Publish(new TrainEvents.UI.AcceptInstantTraining(this));
        Bus.Publish(new AdEvents.AdRequestEvent("InstantTraining"));
    }

    public void GainTrainingStats()
    {
        if (QueuedStar is not { } star)
            return;

        // A ClaimEvent is worth one level, so a skill with 2 points needs two events and a skill
        // with 0 sends none.
        foreach (var (attribute, points) in PointOrder.Zip(distributedPoints))
            for (var point = 0; point < points; point++)
                Bus.Publish(new TrainEvents.UI.ClaimEvent(star.ID, attribute));
        SendTotalData(star);
    }

    public void CloseOverlay()
    {
        var flow = Node.Find<UIGameFlowActions>();
        flow?.BackView();
        flow?.ShowExhibitionUI();
    }

    protected override void OnEnabled() => _acceptTrainingButton.Clicked.Listen(AcceptTraining);

    protected override void OnDisabled() => _acceptTrainingButton.Clicked.StopListening(AcceptTraining);

    protected override void OnFirstFrame()
    {
        // The debug star is used only when no star was queued, and must be set before SetupFields
        // reads the name.
        QueuedStar ??= _debugStar;
        SetupFields();
        _callToActionHand?.Hide();

        // The first star gets a welcome and no offer.
        if (TutorialController.CurrentID == TutorialStep.FirstStar)
            ShowCallToAction("", OnWelcomed);
    }

    private void OnWelcomed(bool answer)
    {
        // Either answer leads here, so the welcome ends in a closed overlay whatever the player
        // chose.
        TutorialController.Hide(forceSave: false);
        CloseOverlay();
    }

    private void SendTotalData(VellStar star)
    {
        // Skills with 0 points are reported too, so four events go out per call.
        foreach (var (attribute, points) in PointOrder.Zip(distributedPoints))
            Bus.Publish(new TrainEvents.UI.InstantTrainingTotalEvent(star.ID, points, attribute));
    }
}
