/*
 * Fills a star's panel from its save record and card, and refreshes it on the first frame and when
 * the star, level, language or training changes. UpdateAllElements covers the whole panel and ends
 * in UpdateAttributesInfo, which language and training events call alone. Attribute levels are
 * turned into match values by the rules asset. The widgets are optional, so one class can serve
 * panels that show different parts of a star.
 */
using System.Globalization;

namespace Corvale.Game.Characters;

/// <summary>Presents a star: portrait, name, origin, rank, and what each attribute is worth in a match.</summary>
public sealed class CurrentStarInfoUI : GameEventListener
{
    private const string NoValue = "00";

    public bool _useRenderIcon;
    public Label? _name;
    public Image? _currentStarIcon;
    public Label? _birthday;
    public Image? _countryIcon;
    public RankStarsHandler? _rankStars;
    public Node? _activeBackground;
    public Node? _archivedBackground;
    public Node? _archivedInfoBackground;
    public Label? _arhivedInfo;
    public bool _updateAttributeInfo;
    public AttributesRulesInfo? _attributesRules;
    public AttributeInfoData[] _attributes = [];

    public void UpdateAllElements(StarSave star)
    {
        var card = star.BaseData;
        // Without a card the backgrounds keep their state, while the name and birthday further
        // down are blanked.
        if (card is not null)
        {
            _activeBackground?.SetShown(!card.archived);
            _archivedBackground?.SetShown(card.archived);
            _archivedInfoBackground?.SetShown(card.archived);
            _arhivedInfo?.Text = card.archivedInfo;
        }
        UpdateStarIcon(_useRenderIcon ? card?.renderIcon : card?.activeIcon);
        UpdateNameText(card?.CardName ?? "");
        UpdateBirthdayText(card?.info.birthdate ?? "");
        UpdateCountryIcon(card?.info.countryFlag);
        // An empty star has no rank to show, so the stars keep the previous one.
        if (!star.IsEmpty)
            _rankStars?.SetRank(star.attributes.rank);
        UpdateAttributesInfo(star);
    }

    public void UpdateAttributesInfo(StarSave star)
    {
        if (!_updateAttributeInfo || _attributesRules is null || star.IsEmpty)
            return;
        // Each line starts again from the localized text, because a label that has been filled no
        // longer holds the "{0}". A text "+{0}" with the value "07" becomes "+07".
        foreach (var line in _attributes)
            line.Info.Text = LocalizationManager
                .GetValue(line.LocalizedKey)
                .Replace("{0}", GetAttributeValue(line.Attribute, star));
    }

    /// <summary>
    /// Gives "00" when there are no rules, the star is empty, or the attribute is not among the
    /// four handled here.
    /// </summary>
    public string GetAttributeValue(Attributes attribute, StarSave star)
    {
        if (_attributesRules is not { } rules || star.IsEmpty)
            return NoValue;

        var level = star.LevelOf(attribute);
        // The "00" format pads to two digits, so 7 reads "07" and 123 stays "123". Control depends
        // on the player's level as well as the star's, and shows one decimal with a point in every
        // language, such as "1.5".
        return attribute switch
        {
            Attributes.Resistance => $"{rules.GetCurrentEnergy(level):00}",
            Attributes.Charisma => $"{rules.GetCurrentCoinsAmount(level, false):00}",
            Attributes.Style => $"{rules.GetCurrentScoreAmount(level, false):00}",
            Attributes.Control => rules
                .GetCurrentPerfectTime(level, CamplexSaveManager.StoredData.profile.currentLevel)
                .ToString("0.0", CultureInfo.InvariantCulture),
            _ => NoValue,
        };
    }

    protected override void OnFirstFrame() => UpdateAllElements(CamplexSaveManager.GetCurrentStar());

    protected override void AddListeners()
    {
        Hear<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);
        Hear<LevelEvents.StartEvent>(OnLevelStarted);
        Hear<LanguageEvents.LanguageUpdated>(OnLanguageUpdated);
        Hear<TrainEvents.CompleteEvent>(OnTrainCompleted);
    }

    protected override void RemoveListeners() => StopHearing();

    /// <summary>
    /// Shows the star carried by the event, whereas the other handlers read the current star from
    /// the save.
    /// </summary>
    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent update) => UpdateAllElements(update.Actor);

    private void OnLevelStarted(LevelEvents.StartEvent _) => UpdateAllElements(CamplexSaveManager.GetCurrentStar());

    /// <summary>
    /// The attribute lines are the only texts here that come from LocalizationManager, so the rest
    /// need no refresh.
    /// </summary>
    private void OnLanguageUpdated(LanguageEvents.LanguageUpdated _) =>
        UpdateAttributesInfo(CamplexSaveManager.GetCurrentStar());

    /// <summary>
    /// A missing icon leaves the previous picture in place instead of blanking the image.
    /// </summary>
    private void UpdateStarIcon(Sprite? icon) => _currentStarIcon?.Sprite = icon ?? _currentStarIcon.Sprite;

    private void UpdateNameText(string name) => _name?.Text = name;

    private void UpdateBirthdayText(string birthday) => _birthday?.Text = birthday;

    private void UpdateCountryIcon(Sprite? flag) => _countryIcon?.Sprite = flag ?? _countryIcon.Sprite;

    private void OnTrainCompleted(TrainEvents.CompleteEvent complete) =>
        UpdateAttributesInfo(CamplexSaveManager.GetCurrentStar());

    /// <summary>One attribute's line. Its text has "{0}" where the value goes.</summary>
    public sealed record AttributeInfoData(Attributes Attribute, string LocalizedKey, Label Info);
}
