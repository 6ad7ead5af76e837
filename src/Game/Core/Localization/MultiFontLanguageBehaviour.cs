/*
 * Selects the entry of m_fonts whose code matches the current language, then writes its fonts into
 * the labels. A scene load only reapplies the selection, while a language change selects anew and
 * then reapplies. Creation selects without touching a label, so the first swap waits for one of
 * those two events.
 */
using System.Runtime.CompilerServices;

namespace Corvale.Game.Core;

/// <summary>Gives every text the fonts of the current language, for languages that bring their own.</summary>
public sealed class MultiFontLanguageBehaviour : Component
{
    // Once swapped, a label's font no longer says whether it is a heading.
    private readonly ConditionalWeakTable<Label, StrongBox<Font>> _authoredFonts = [];
    private MultiFontItem[] m_fonts = [];
    private MultiFontItem? m_selectedFont;

    protected override void OnCreated()
    {
        // The list must be loaded before Select searches it.
        m_fonts = Resources.LoadAll<MultiFontItem>(MultiFontItem.Folder);
        Stage.SceneLoaded += OnSceneLoaded;
        TextTables.LanguageChanged += OnLanguageChanged;
        Select(TextTables.Language);
    }

    protected override void OnDestroyed()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        TextTables.LanguageChanged -= OnLanguageChanged;
    }

    private void OnSceneLoaded(Scene scene) => RefreshFonts();

    private void OnLanguageChanged()
    {
        Select(TextTables.Language);
        RefreshFonts();
    }

    private void Select(string code)
    {
        m_selectedFont = Array.Find(m_fonts, font => font.fontCode == code);
        if (m_selectedFont is null)
            Log.Warning("There is no font code like: " + code);
    }

    private void RefreshFonts()
    {
        if (m_selectedFont is not { EnableChangeFont: true } fonts)
            return;

        var roots = Stage.Loaded.Append(Stage.Kept).SelectMany(scene => scene.Roots);
        foreach (var label in roots.SelectMany(root => root.FindAllBelow<Label>(includeHidden: true)))
        {
            // The factory runs only the first time a label is met, before its font is overwritten,
            // so later passes still judge by the font it started with.
            var authored = _authoredFonts.GetValue(label, unswapped => new(unswapped.Font)).Value;
            label.Font = authored == Font.Display ? fonts.tmpFontAsset : fonts.FontAsset;
        }
    }
}
