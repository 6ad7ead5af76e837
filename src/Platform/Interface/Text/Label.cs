using System.Diagnostics.CodeAnalysis;

namespace Corvale.Platform.Interface;

/// <summary>
/// Text in a box, wrapped and shrunk until it fits. It understands the tags of <see cref="RichText"/>.
/// </summary>
public sealed class Label : Visual
{
    private TextBlock? _lines;
    private TextRequest _laidOut;

    public static ITextRuler Ruler { get; set; } = new EstimatingRuler();

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; }

    public float Size { get; set; } = 40;

    /// <summary>Where the text gathers in the box.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>Makes the box as high as the text, instead of shrinking the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Writes the zeros before a number faintly, so that "020" reads as 20; not in outlined text.</summary>
    public bool FadesPadding { get; set; }

    public Color Outline { get; set; } = Color.Clear;

    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>The text set in lines; the same object until something changes them.</summary>
    public TextBlock Lines
    {
        get
        {
            var room = Box.Rect.Size;
            var request = new TextRequest(
                Text,
                Font,
                Size,
                FitsHeight ? room with { Y = float.MaxValue } : room,
                Align.X,
                Wraps,
                FadesPadding && Outline.A == 0
            );
            if (_lines is null || request != _laidOut)
                (_lines, _laidOut) = (Typesetter.Set(request, Ruler), request);
            return _lines;
        }
    }

    /// <summary>The part of the box that the text takes up, in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (lines, corner) = (Lines, Corner(Box.Rect));
            var left = lines.Runs.Count > 0 ? lines.Runs.Min(run => run.X) : 0;
            return new(corner.X + left, corner.Y - lines.Height, lines.Width, lines.Height);
        }
    }

    /// <summary>The top left corner of <see cref="Lines"/> in the node's own space.</summary>
    public Vector2 Corner(Rect rect) => new(rect.X, rect.Y + (rect.Height - Lines.Height) * Align.Y + Lines.Height);

    /// <summary>The target of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (Box.ToLocal(screenPoint) is not { } point)
            return null;
        var fromCorner = point - Corner(Box.Rect);
        return Lines.LinkAt(fromCorner with { Y = -fromCorner.Y });
    }
}
