/*
 * Holds the keyboard through one static reference, so a field that gains it takes it from the
 * last. A press reaches Focus, and Take then edits Text one key at a time. ShowText rewrites the
 * label after each change of text, placeholder or focus.
 */
using System.Globalization;

namespace Corvale.Platform.Interface;

/// <summary>One line of text that takes the keyboard from a press on it until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Control
{
    /// <summary>
    /// In UTF-16 units, and checked only in Take: assigning Text directly can exceed it.
    /// </summary>
    private const int MaxLength = 32;
    private const string Caret = "|";

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    internal static TextField? Focused { get; private set; }

    public override void OnPointerDown(PointerData pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
            Focus(this);
    }

    protected override void OnEnabled() => ShowText();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Focused == this)
            Focus(null);
    }

    internal static void LoseFocusUnless(Node? pressed)
    {
        if (Focused?.Node != pressed)
            Focus(null);
    }

    internal void Take(Key? key, string typed)
    {
        if (key is Key.Enter or Key.Back)
            Focus(null);
        else if (key is Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else
            foreach (var letter in typed.EnumerateRunes())
                if (Text.Length + letter.Utf16SequenceLength <= MaxLength && !System.Text.Rune.IsControl(letter))
                    Text += letter;
    }

    private static void Focus(TextField? next)
    {
        var last = Focused;
        // Must change before the labels are redrawn, because ShowText compares Focused with its
        // own field to decide on the caret.
        Focused = next;
        last?.ShowText();
        next?.ShowText();
    }

    /// <summary>
    /// An initialiser may set Text before Label; the write is then skipped and OnEnabled makes up
    /// for it.
    /// </summary>
    private void ShowText() =>
        Label?.Text =
            Focused == this ? Text + Caret
            : Text.Length > 0 ? Text
            : Placeholder;
}
