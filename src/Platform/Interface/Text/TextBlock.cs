namespace Corvale.Platform.Interface;

/// <summary>Text of one style on one line.</summary>
public sealed record TextRun(string Text, Font Font, TextStyle Style, int Line, float X, float Width);

/// <summary>Text set in lines at its final size. It is measured from its top left corner, y running down.</summary>
public sealed record TextBlock(IReadOnlyList<TextRun> Runs, float Size, float LineHeight, int LineCount, float Width)
{
    // Half the height of a capital: capitals stand in the middle of their line.
    private const float BaselineBelowMiddle = 0.357f;

    public float Height => LineCount * LineHeight;

    public float Baseline(TextRun run) => (run.Line + 0.5f) * LineHeight + BaselineBelowMiddle * Size;

    public string? LinkAt(Vector2 point) =>
        Runs.FirstOrDefault(run =>
            new Rect(run.X, run.Line * LineHeight, run.Width, LineHeight).Contains(point)
        )?.Style.Link;
}
