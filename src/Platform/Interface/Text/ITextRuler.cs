namespace Corvale.Platform.Interface;

/// <summary>Measures text for whoever will paint it.</summary>
public interface ITextRuler
{
    /// <summary>The width of a text at a font size of 1.</summary>
    float Width(ReadOnlySpan<char> text, Font font);
}

/// <summary>Goes by the average letter, for a game that runs without a window and so without fonts.</summary>
internal sealed class EstimatingRuler : ITextRuler
{
    public float Width(ReadOnlySpan<char> text, Font font) => text.Length * (font == Font.Display ? 0.48f : 0.53f);
}
