namespace QLXGameLogic;

/// <summary>A language picker of one button, which steps through the languages.</summary>
public sealed class LanguageSwitchButton : Component
{
    public required Label subtitle;

    public void SwitchLanguage()
    {
        if (LocalizationManager.CycleLanguage() is { } language)
            subtitle.Text = language.LocalizationName.ToUpperInvariant();
    }

    protected override void OnFirstFrame() => subtitle.Text = TextTables.Language.ToUpperInvariant();
}
