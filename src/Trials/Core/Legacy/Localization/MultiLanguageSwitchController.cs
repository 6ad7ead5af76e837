/*
 * Builds a button for each available language, with the language's index in that list as the
 * button's ID. OnCreated has to fill the button list before OnEnabled can attach the clicks, which
 * OnDisabled takes off again. A click runs SwitchLanguage, which changes the language, recolours
 * the buttons and publishes the change.
 */
namespace Corvale.Trials.Core.Legacy;

/// <summary>A language picker with one button per language.</summary>
public sealed class MultiLanguageSwitchController : Component
{
    /// <summary>Carries a button and an image, and a label somewhere under it.</summary>
    public required Template _buttonTemplate;
    public required Node _content;
    public Color _selectedColor = Color.White;
    public Color _unselectedColor = Color.White;
    public bool _destroyExampleButtons;

    private readonly List<LanguageButtonData> _instantiatedButtons = [];

    public void SwitchLanguage(int index)
    {
        // An index outside the list finds no language, and the current language and colours then
        // stay as they are.
        if (LocalizationManager.availableLanguages.ElementAtOrDefault(index) is not { } language)
            return;

        LocalizationManager.ChangeLanguage(language.fontCode);
        UpdateSelectedButtons(index);
        Bus.Publish(new LanguageEvents.LanguageUpdated());
    }

    public void UpdateSelectedButtons(int index) => UpdateSelectedButtonsByColor(index);

    public void UpdateSelectedButtonsByColor(int index)
    {
        foreach (var button in _instantiatedButtons)
            button.Image?.Color = button.ID == index ? _selectedColor : _unselectedColor;
    }

    protected override void OnCreated()
    {
        // The examples have to go before the copies are made, since this loop would destroy the
        // new buttons too.
        if (_destroyExampleButtons)
            foreach (var example in _content.Children)
                example.Destroy();

        foreach (var (index, language) in LocalizationManager.availableLanguages.Index())
        {
            var copy = _buttonTemplate.Copy(_content);
            LanguageButtonData button = new(index, copy.Get<Button>(), copy.Find<Image>(), copy.FindBelow<Label>());
            button.Info?.Text = language.LocalizationName;
            _instantiatedButtons.Add(button);
        }
        UpdateSelectedButtons(LocalizationManager.GetIndexValue());
    }

    protected override void OnEnabled() =>
        _instantiatedButtons.ForEach(button => button.Button.Clicked.Listen(() => SwitchLanguage(button.ID)));

    /// <summary>
    /// Without this, hiding and showing the picker would leave two listeners on a button, and one
    /// click would switch twice.
    /// </summary>
    protected override void OnDisabled() =>
        _instantiatedButtons.ForEach(button => button.Button.Clicked.ClearListeners());

    /// <param name="ID">The language's place among those on offer.</param>
    private sealed record LanguageButtonData(int ID, Button Button, Image? Image, Label? Info);
}
