namespace Corvale.Game.Core;

/// <summary>Keeps the label on its node showing the text of a key, in whichever language is current.</summary>
public sealed class LocalizedLabel(string key) : Component
{
    public string Key
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Translate();
        }
    } = key;

    protected override void OnEnabled()
    {
        TextTables.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => TextTables.LanguageChanged -= Translate;

    private void Translate()
    {
        var text = TextTables.Find(Key) ?? TextTables.Find(Key, "en");
        if (text is null)
            Log.Error($"'{Node.Path}' asks for the unknown text '{Key}'.");
        Node.Get<Label>().Text = text;
    }
}
