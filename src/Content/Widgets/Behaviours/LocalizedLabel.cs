/*
 * Looks its key up when enabled and again on each language change, and is subscribed to that event
 * only between OnEnabled and OnDisabled.
 */
namespace Corvale.Content.Widgets;

/// <summary>Keeps the label beside it in the player's language.</summary>
public sealed class LocalizedLabel : Component
{
    public required string Key { get; init; }

    protected override void OnEnabled()
    {
        TextTables.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => TextTables.LanguageChanged -= Translate;

    private void Translate()
    {
        // A text missing from the first lookup falls back to English; the error is logged only
        // when both give null.
        var text = TextTables.Find(Key) ?? TextTables.Find(Key, "en");
        if (text is null)
            Log.Error($"'{Node.Path}' asks for the unknown text '{Key}'.");
        Node.Get<Label>().Text = text;
    }
}
