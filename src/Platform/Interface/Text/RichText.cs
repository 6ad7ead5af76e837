using System.Text.RegularExpressions;

namespace Corvale.Platform.Interface;

/// <summary>How a stretch of text differs from its label.</summary>
public readonly record struct TextStyle(bool IsBold, bool IsUnderlined, Color? Color, string? Link, bool IsFaint);

/// <summary>
/// Reads <c>&lt;b&gt;</c>, <c>&lt;u&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="target"&gt;</c> with their
/// closing tags. Anything else is plain text.
/// </summary>
internal static partial class RichText
{
    public static IEnumerable<(string Text, TextStyle Style)> Read(string text)
    {
        var (style, next) = (default(TextStyle), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[next..tag.Index], style);
            next = tag.Index + tag.Length;
            style = tag.Value switch
            {
                "<b>" or "</b>" => style with { IsBold = tag.Value == "<b>" },
                "<u>" or "</u>" => style with { IsUnderlined = tag.Value == "<u>" },
                "</color>" => style with { Color = null },
                "</link>" => style with { Link = null },
                _ when tag.Groups["color"] is { Success: true } color => style with
                {
                    Color = Color.Parse(color.Value),
                },
                _ => style with { Link = tag.Groups["link"].Value },
            };
        }
        yield return (text[next..], style);
    }

    /// <summary>Parts a stretch around the zeros that pad its numbers, and marks those as faint.</summary>
    public static IEnumerable<(string Text, TextStyle Style)> FadePadding((string Text, TextStyle Style) stretch) =>
        Padding().Split(stretch.Text).Select((piece, i) => (piece, stretch.Style with { IsFaint = i % 2 == 1 }));

    // The zeros of a time or of a decimal fraction are not padding.
    [GeneratedRegex(@"(?<![\w:.,])(0+)(?=\d+(?![\d:]))")]
    private static partial Regex Padding();

    [GeneratedRegex(
        """</?[bu]>|</color>|</link>|<color=(?<color>#(?:[0-9a-fA-F]{2}){3,4})>|<link="?(?<link>[^">]*)"?>"""
    )]
    private static partial Regex Tag();
}
