namespace Corvale.Game.Camplex;

/// <summary>An answer to an episode of the story, and what it sets going.</summary>
public sealed class Option
{
    public string localizationKey = "";
    public string text = "";
    public ActionList actions = [];

    public string Localized =>
        string.IsNullOrWhiteSpace(localizationKey) ? text : LocalizationManager.GetValue(localizationKey);
}
