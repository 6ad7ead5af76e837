/*
 * Keeps the attribute buttons, the description and the train button in step with the current star
 * and the free machines, then turns a press into a training. A tapped machine arrives through the
 * static QueuedEquipment and QueuedSpot, which are cleared when the listeners go. Selecting an
 * attribute sets _currentAttribute and works out the gain shown in the text; StartTraining reads
 * that attribute, finds a machine, starts the task and saves star and machine as busy.
 * TrainManager frees both again when the training is claimed.
 */
namespace Corvale.Game.Camplex;

/// <summary>Lets the player pick an attribute for the current star, and starts its training on a free machine.</summary>
public sealed class TrainCategoryControllerUI : GameEventListener
{
    public AttributesRulesInfo? _rulesAttribute;
    public required SkillDataUI[] _skills;
    public required TrainDataUI _train;
    public TrainCategoryDataUI _starCategory = new();
    public TrainCategoryDataUI _skillCategory = new();
    public TrainCategoryDataUI _bonusCategory = new();
    public required Label _skillDescription;
    public required string _noEquipmentKey;
    public ActionList _startTraining = [];

    private Attributes? _currentAttribute;
    /// <summary>
    /// Kept so that a change of language can rebuild the text; empty means there is nothing to
    /// rebuild.
    /// </summary>
    private string _currentDescriptionKey = "";
    private string _value = "";
    /// <summary>
    /// When true, FreeMachine ignores the tapped spot and looks for a machine by attribute.
    /// </summary>
    private bool _selectedDifferentType;

    /// <summary>The kind of the machine whose tap opened the panel.</summary>
    public static EquipmentCard? QueuedEquipment { get; set; }

    public static Vector3? QueuedSpot { get; set; }

    /// <summary>Asking moves the selection off a star who is training.</summary>
    public static bool CanTrain =>
        CamplexSaveManager.GetCurrentStar(skipTraining: true)
            is { IsEmpty: false, CurrentState: StarsState.Free, attributes.OnMaxLevelAllAttributes: false } star
        && star.BaseData is not { archived: true };

    public static bool HaveEquipment(Attributes attribute) =>
        CamplexSaveManager.GetEquipment(attribute, EquipmentState.OFF) is not null;

    /// <summary>Despite its name, true while the current star can still gain a level.</summary>
    public static bool StarOnMaxLevel(Attributes attribute) =>
        CamplexSaveManager.GetCurrentStar() is { IsEmpty: false } star
        && star.GetAttribute(attribute) is { OnMaxLevel: false };

    public static string TrainKey(string starKey) => starKey;

    public static string LocalizedText(string key) => LocalizationManager.GetValue(key);

    /// <summary>What one more level of the attribute gives the current star.</summary>
    public string GetAttributeValue(Attributes attribute)
    {
        var star = CamplexSaveManager.GetCurrentStar();
        if (_rulesAttribute is not { } rules || star.IsEmpty)
            return "00";

        var level = star.LevelOf(attribute);
        var rank = CamplexSaveManager.StoredData.profile.currentLevel;
        return attribute switch
        {
            Attributes.Resistance => Gain(at => rules.GetCurrentEnergy(at), "00"),
            Attributes.Charisma => Gain(at => rules.GetCurrentCoinsAmount(at, false), "00"),
            Attributes.Style => Gain(at => rules.GetCurrentScoreAmount(at, false), "00"),
            Attributes.Control => Gain(at => rules.GetCurrentPerfectTime(at, rank), "0.0"),
            _ => "00",
        };

        // The gain is the difference between two levels, not a total: a worth of 12 now and 15 at
        // the next level shows as "03", and a Control gain of half a unit as "0.5".
        string Gain(Func<int, float> worth, string pattern) => (worth(level + 1) - worth(level)).ToString(pattern);
    }

    public void SelectCurrentTraining(Attributes attribute)
    {
        _currentAttribute = attribute;
        foreach (var skill in _skills)
            skill.SelectIcon.Node.SetShown(skill.Attribute == attribute);

        // Must come before Describe, which writes _value into the text.
        _value = GetAttributeValue(attribute);
        // With no button for the attribute the key is empty; with several, the last one's key is
        // used.
        Describe(_skills.LastOrDefault(skill => skill.Attribute == attribute)?.LocalizedKey ?? "");
        _skillCategory.ReadyIcon?.Show();
        UpdateTrainingButton();

        if (QueuedEquipment is not null)
            _selectedDifferentType = attribute != QueuedEquipment.attributeType;
    }

    /// <summary>
    /// Before a choice is made CanTrain alone decides, so the button can be on with no attribute;
    /// StartTraining then stops at its own check.
    /// </summary>
    public void UpdateTrainingButton() =>
        _train.Button.Interactable = CanTrain && (_currentAttribute is not { } chosen || IsTrainable(chosen));

    public void UpdateSkillsButton()
    {
        foreach (var skill in _skills)
            skill.SkillButton.Interactable = CanTrain && IsTrainable(skill.Attribute);

        // One free machine among the listed attributes is enough to drop the notice.
        if (_skills.Any(skill => HaveEquipment(skill.Attribute)))
            _skillDescription.Node.Hide();
        else
            Describe(_noEquipmentKey);

        // Runs after the notice is set, so the description of the tapped machine's attribute takes
        // its place.
        if (QueuedEquipment is not null)
            SelectCurrentTraining(QueuedEquipment.attributeType);
    }

    public void StartTraining()
    {
        // Runs before the checks, so these actions happen even when no training starts.
        _startTraining.Invoke();

        var star = CamplexSaveManager.GetCurrentStar();
        if (
            star.CurrentState != StarsState.Free
            || _currentAttribute is not { } attribute
            || !StarOnMaxLevel(attribute)
            || FreeMachine(attribute) is not { } machine
        )
            return;

        var seconds = TrainingTimeData.CalculateTrainingTime(star, machine);
        // The star's key is the task's id, which is how the other panels find the timer. The
        // attribute travels as an int, and TrainControllerUI casts it back for the claim.
        TasksController.Instance.StarTask(star.starKey, seconds, (int)attribute);
        CamplexSaveManager.ChangeStar(star, StarsState.Training, machine.spot);
        Bus.Publish(new TrainEvents.StartEvent(star.starKey, attribute, machine.spot));
        // The claim depends on this state and the key set next: TrainManager looks for a machine
        // that is PLAYING under this star's key.
        CamplexSaveManager.ChangeEquipmentState(machine, EquipmentState.PLAYING);
        CamplexSaveManager.ChangeEquipmentActor(machine, star.starKey);
        CamplexSaveManager.Save();
    }

    protected override void AddListeners()
    {
        Bus.Subscribe<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Bus.Subscribe<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);
        _train.Button.Clicked.Listen(StartTraining);
        foreach (var skill in _skills)
            skill.SkillButton.Clicked.Listen(() => SelectCurrentTraining(skill.Attribute));
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Bus.Unsubscribe<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);
        _train.Button.Clicked.StopListening(StartTraining);
        // The lambdas added in AddListeners are not kept anywhere to remove them by, so each
        // button drops its whole list.
        foreach (var skill in _skills)
            skill.SkillButton.Clicked.ClearListeners();
        (QueuedEquipment, QueuedSpot) = (null, null);
    }

    protected override void OnFirstFrame()
    {
        _bonusCategory.Root?.Hide();
        _starCategory.Background?.Hide();
        _skillCategory.Background?.Hide();
        _skillCategory.ReadyIcon?.Hide();
        // Hidden before UpdateSkillsButton, which may show it again with a description or the
        // notice.
        _skillDescription.Node.Hide();
        UpdateTrainingButton();
        UpdateSkillsButton();
    }

    private static bool IsTrainable(Attributes attribute) => HaveEquipment(attribute) && StarOnMaxLevel(attribute);

    /// <summary>The machine that was tapped, if it suits and is free; otherwise the first that is.</summary>
    private EquipmentSave? FreeMachine(Attributes attribute) =>
        (
            QueuedSpot is { } spot && !_selectedDifferentType
                ? CamplexSaveManager.GetEquipment(spot, EquipmentState.OFF)
                : null
        ) ?? CamplexSaveManager.GetEquipment(attribute, EquipmentState.OFF);

    private void Describe(string key)
    {
        _currentDescriptionKey = key;
        // Replace leaves a text without "{0}" as it is, which lets the no-equipment notice pass
        // through here too.
        _skillDescription.Text = LocalizedText(key).Replace("{0}", _value);
        _skillDescription.Node.Show();
    }

    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent e)
    {
        UpdateTrainingButton();
        UpdateSkillsButton();
        // UpdateSkillsButton may have hidden the description; selecting again restores it with the
        // gain of the star as it is now.
        if (_currentAttribute is { } attribute)
            SelectCurrentTraining(attribute);
    }

    private void OnLanguageUpdated(LanguageEvents.LanguageUpdated e)
    {
        if (_currentDescriptionKey != "")
            Describe(_currentDescriptionKey);
    }

    /// <summary>One attribute's button. The text of its key holds "{0}" where the gain goes.</summary>
    public sealed record SkillDataUI(Button SkillButton, Image SelectIcon, Attributes Attribute, string LocalizedKey);

    /// <summary>One step of the panel, with the mark that says it has been done.</summary>
    public sealed record TrainCategoryDataUI(Node? Root = null, Node? ReadyIcon = null, Node? Background = null);
}
