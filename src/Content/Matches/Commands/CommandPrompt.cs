using Corvale.Content.Widgets;

namespace Corvale.Content.Matches;

/// <summary>Names a command that is not a tap, with a line on how to answer it.</summary>
internal static class CommandPrompt
{
    public static Node Build(Sprite icon, string titleKey, string howKey) =>
        Ui.Glass("Prompt", 912, 180)
            .With(
                Ui.Icon(icon, 104, Palette.AmberLight).At(Anchor.Left, 44),
                Ui.Heading(titleKey, 80).Tinted(Palette.AmberLight).Fill(168, 12, 60, 78),
                Ui.Paragraph(howKey, 40).Fill(168, 100, 60, 18)
            )
            .PoppingIn();
}
