/*
 * Draws the current star's four levels and their total, and on instances with _showEffects also
 * the training, claim and completion effects. The first frame and a change of star go through
 * ShowStar, while the start and end of a training have handlers of their own. These paths first
 * hide the effects with SetupEffects, then write the bar values, and last show the effects that
 * apply. That order matters, since CompleteBarEffect reads the value that UpdateBar has just
 * written.
 */
namespace Corvale.Game.Camplex;

/// <summary>Shows the current star's attribute levels and their sum as bars, with effects for a training.</summary>
public sealed class AttributesControllerUI : GameEventListener
{
    /// <summary>
    /// Printed after the slash of the total, and equal to four attributes at their default limit of
    /// 10; the fill is worked out from the maxValue passed in.
    /// </summary>
    private const int MaxValuePrefix = 40;

    private static readonly Attributes[] BarOrder =
    [
        Attributes.Charisma,
        Attributes.Control,
        Attributes.Resistance,
        Attributes.Style,
    ];

    public bool _showEffects;
    public required AttributeBarDataUI[] _bars;
    public TotalAttributesBarDataUI _totalAttributesBar = new(null, null);

    /// <summary>
    /// ShowStar refreshes it only when effects are on; a non-null task is taken to mean that the
    /// shown star is in training.
    /// </summary>
    private TaskTimer? _currentTimer;
    private string? _lastActor;

    /// <summary>The bars whose effects this instance plays.</summary>
    private AttributeBarDataUI[] EffectBars => _showEffects ? _bars : [];

    public static string AttributeDescription(Attributes attribute) =>
        attribute switch
        {
            Attributes.Resistance => "Current value: {0} energy",
            Attributes.Charisma => "Current value: {0} coins per trick",
            Attributes.Style => "Current value: {0} points per trick",
            Attributes.Control => "Current value: {0}% hit area",
            _ => "",
        };

    public static StarAttributes? GetCurrentStarAttributes() => CamplexSaveManager.GetCurrentStar().attributes;

    public void UpdateAllBars(StarAttributes? attributes, bool startedTraining)
    {
        // A current star without attributes leaves the bars at what they showed before.
        if (attributes is null)
            return;

        // A wrapper just to reach GetAttribute. LevelOf would give 0 here, because the record has
        // no key and so counts as empty.
        var star = new StarSave { attributes = attributes };
        foreach (var attribute in BarOrder)
            UpdateBar(attribute, star.GetAttribute(attribute)?.CurrentLevel ?? 0, startedTraining);
        UpdateTotalBar(attributes.CurrentTotalAttributesValue, attributes.MaxTotalAttributesValue);
    }

    public void UpdateBar(Attributes attribute, int value, bool startedTraining)
    {
        foreach (var bar in _bars.Where(bar => bar.CurrentAttribute == attribute))
        {
            bar.Bar.Value = value;
            // The slider behind the bar runs one level ahead in a training: at level 4 the bar
            // shows 4 and VFX refills to 5.
            if (_showEffects && bar.VFX is not null)
                Run(Refill(bar.VFX, startedTraining ? value + 1 : value));
        }
    }

    public void UpdateTotalBar(int currentValue, int maxValue)
    {
        _totalAttributesBar.Bar?.Fill = Maths.Fraction(0, maxValue, currentValue);
        _totalAttributesBar.ValueText?.Text = $"{currentValue:00} / {MaxValuePrefix}";
    }

    public void SetupEffects()
    {
        foreach (var bar in EffectBars)
        {
            bar.CompleteEffect?.Hide();
            bar.ClaimEffect?.Hide();
        }
        TrainBarEffect(false);
    }

    public void TrainBarEffect(Attributes attribute, bool activate)
    {
        foreach (var bar in EffectBars)
            bar.TrainingEffect?.SetShown(activate && bar.CurrentAttribute == attribute);
    }

    public void TrainBarEffect(bool activate)
    {
        foreach (var bar in EffectBars)
            bar.TrainingEffect?.SetShown(activate);
    }

    public void ClaimBarEffect(Attributes attribute)
    {
        foreach (var bar in EffectBars)
            bar.ClaimEffect?.SetShown(bar.CurrentAttribute == attribute);
    }

    /// <summary>
    /// Reads the bar and not the save, so UpdateBar must run first; with a Max of 10, level 9
    /// leaves the effect hidden.
    /// </summary>
    public void CompleteBarEffect(Attributes attribute)
    {
        foreach (var bar in EffectBars.Where(bar => bar.CurrentAttribute == attribute))
            bar.CompleteEffect?.SetShown(bar.Bar.Value >= bar.Bar.Max);
    }

    public void UpdateLocalTimer(string starKey) => _currentTimer = TasksController.Instance.FindTask(starKey);

    protected override void AddListeners()
    {
        Hear<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Hear<TrainEvents.StartEvent>(OnTrainStarted);
        Hear<TrainEvents.CompleteEvent>(OnTrainCompleted);
    }

    protected override void RemoveListeners() => StopHearing();

    protected override void OnFirstFrame() => ShowStar(CamplexSaveManager.GetCurrentStar());

    private static IEnumerable<Wait> Refill(Slider slider, int value)
    {
        slider.Value = 0;
        // Leaves the slider at zero until the frame ends, so that the value is set as a change
        // from empty; the slider may be gone by then.
        yield return Wait.FrameEnd;
        if (slider.Exists())
            slider.Value = value;
    }

    private void ShowStar(StarSave star)
    {
        SetupEffects();
        _lastActor = star.starKey;
        // Must come before UpdateAllBars, which is told from this timer whether the star is in
        // training.
        if (_showEffects)
            UpdateLocalTimer(star.starKey);
        UpdateAllBars(star.attributes, _currentTimer is not null);
        if (_currentTimer is not null)
            TrainBarEffect((Attributes)_currentTimer.attribute, true);
    }

    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent e)
    {
        // An update of the star already shown is skipped, so this handler does not redraw its
        // changed levels.
        if (e.Actor.starKey != _lastActor)
            ShowStar(e.Actor);
    }

    private void OnTrainStarted(TrainEvents.StartEvent e)
    {
        var save = CamplexSaveManager.StoredData;
        SetupEffects();
        UpdateAllBars(GetCurrentStarAttributes(), true);
        // In the stadium the selection moves on to a free star, whose bars must stay quiet.
        TrainBarEffect(e.Attribute, save.profile.startStage == (int)CorvaleStages.Camplex || save.AllStarsTraining());
    }

    private void OnTrainCompleted(TrainEvents.CompleteEvent e)
    {
        SetupEffects();
        UpdateAllBars(GetCurrentStarAttributes(), false);
        ClaimBarEffect(e.Attribute);
        CompleteBarEffect(e.Attribute);
    }

    /// <summary>One attribute's bar. Each effect plays while its node is shown.</summary>
    public sealed class AttributeBarDataUI
    {
        public required Slider Bar;
        public Label? CurrentValueDescription;
        public required Attributes CurrentAttribute;

        /// <summary>Drawn behind the bar: the level that a training leads to.</summary>
        public Slider? VFX;
        public Node? ClaimEffect;
        public Node? TrainingEffect;
        public Node? CompleteEffect;
    }

    public sealed record TotalAttributesBarDataUI(Image? Bar, Label? ValueText);
}
