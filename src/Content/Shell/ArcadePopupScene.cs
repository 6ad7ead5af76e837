using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>Explains the arcade, once, before the first run.</summary>
public static class ArcadePopupScene
{
    public static void Build(Scene scene)
    {
        var dialog = Ui.Dialog("ArcadeWindow", "menu_Arcade", 1008, out var body);
        body.With(
            Ui.Icon(Icons.Stopwatch, 216, Palette.Amber).At(Anchor.Top),
            Ui.Heading("arcadeIntro_Lead").Across(Anchor.Top, 108, -228),
            Ui.Paragraph("arcadeIntro_Text").Fill(12, 336, 12, 180),
            Ui.MainButton("btn_arcadeOk", "arcadeIntro_Go").Ref(out Button ok).At(Anchor.Bottom)
        );
        scene.Add(
            Ui.Canvas("ArcadePopupCanvas", Layers.Overlay).With(new ArcadeWarningUI { _okButton = ok }).With(dialog)
        );
    }
}
