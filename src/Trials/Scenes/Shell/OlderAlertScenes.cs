/*
 * Builds the windows of two alerts that are wired in different ways. BuildOverlay catches its
 * labels, buttons and panels as it makes them and hands them to an AlertController on the same
 * canvas. BuildModal attaches no controller and leaves only named nodes behind. Both take their
 * buttons from Answer and share one height.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The windows of the two older alerts.</summary>
public static class OlderAlertScenes
{
    private const float Height = 660;

    public static void BuildOverlay(Scene scene)
    {
        var dialog = Ui.Dialog("AlertPopUp", null, Height, out var body);
        var one = Answers("One", Answer("btn_ok", "general_Ok", ButtonStyle.Main).Ref(out Button ok));
        var two = Answers(
            "Two",
            Answer("btn_deny", "general_Cancel").Ref(out Button deny),
            Answer("btn_confirm", "general_Ok", ButtonStyle.Main).Ref(out Button confirm)
        );
        // From the bottom up, the answers take 156, the smaller text runs from 168 to 264, and the
        // content fills what is above. Both answer rows occupy the same strip.
        body.With(
            Ui.Text("Content", size: 44).Ref(out Label content).Fill(bottom: 264),
            Ui.Text("More", size: 36).Ref(out Label more).Tinted(Palette.Mist).Across(Anchor.Bottom, 96, 168),
            one,
            two
        );

        // There are two confirm buttons because each panel has its own, ok alone and confirm
        // beside deny; only the second panel can refuse.
        var alert = new Alert.AlertController
        {
            txtTitle = [dialog.GetChild("Window/Banner/Title").Get<Label>()],
            txtContent = [content],
            txtAddictionalInfo = [more],
            btConfirm = [ok, confirm],
            btDeny = [deny],
            singleOptionPanel = one,
            twoOptionsPanel = two,
        };
        scene.Add(Ui.Canvas("AlertPopUpCanvas", Layers.Alert).With(alert).With(dialog));
    }

    // The alert finds these nodes by their names.
    public static void BuildModal(Scene scene)
    {
        // In a width of 936 the two side buttons cover 60 to 444 and 492 to 876, while the single
        // one covers 276 to 660 and overlaps both, so it is an alternative to the pair. The text
        // ends at 228, 24 above the buttons' top at 48 + 156 = 204.
        var box = Ui.Panel("AlertBox", 936, Height)
            .With(
                Ui.Number("Titulo", size: 76).Across(Anchor.Top, 120, -36),
                Ui.Text("Aviso", size: 44).Fill(48, 168, 48, 228),
                Answer("BotaoOk", "general_Ok", ButtonStyle.Main).At(Anchor.Bottom, 0, 48),
                Answer("BotaoNao", "general_Cancel").At(Anchor.BottomLeft, 60, 48),
                Answer("BotaoSim", "general_Ok", ButtonStyle.Main).At(Anchor.BottomRight, -60, 48)
            );
        scene.Add(Ui.Canvas("Canvas", Layers.Alert).With(Ui.Dimmer().Named("Pannel").With(box.PoppingIn())));
    }

    private static Node Answers(string name, params ReadOnlySpan<Node> buttons) =>
        Ui.Row(name, 3 * Ui.Gap, buttons).Across(Anchor.Bottom, 156);

    private static Node Answer(string name, string key, ButtonStyle? style = null) =>
        Ui.Button(name, key, style: style).Sized(384, 156);
}
