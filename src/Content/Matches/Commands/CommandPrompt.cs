using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>Names a command that is not a tap, with a line on how to answer it.</summary>
internal static class CommandPrompt
{
    public static Node Build(Sprite icon, string titleKey, string howKey) =>
        Ui.Glass("Prompt", 840, 168)
            .With(
                Ui.Icon(icon, 104, Palette.AmberLight).At(Anchor.Left, 44),
                Ui.Heading(titleKey, 80).Tinted(Palette.AmberLight).Fill(168, 10, 60, 68),
                Ui.Paragraph(howKey, 36).Fill(168, 96, 60, 16)
            )
            .PoppingIn();
}
