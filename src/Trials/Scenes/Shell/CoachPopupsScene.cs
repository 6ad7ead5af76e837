/*
 * Offers buttons that open the coach's popups and a connection notice, all run by one InfoService.
 * Build creates the service first, because the button actions capture it and the dimmer and the
 * list of popups are stored in its fields. The popups must be listed before the canvas is filled,
 * since their nodes are taken from that list. They start hidden and are added after the page and
 * the dimmer.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>A button for each of the coach's popups, and one for the older connection notice.</summary>
public static class CoachPopupsScene
{
    public const string Name = "CoachPopups";

    public static void Build(Scene scene)
    {
        var info = new InfoService();
        var page = Ui.Page("CoachPage", "coach_Title", out var body);
        // Serves as the page's play button and as the target that ShowPeripheral passes to the
        // service, which is why its Button is kept.
        var target = Ui.MainButton("btn_target", "menu_Play", icon: Icons.Ball)
            .At(Anchor.Bottom, 0, 96)
            .Ref(out Button play);
        body.With(
            Ui.Column(
                    "Popups",
                    3 * Ui.Gap,
                    Choice("btn_centre", "coach_Centre", Icons.Info, ShowCentre),
                    Choice("btn_peripheral", "coach_Peripheral", Icons.Tap, ShowPeripheral),
                    Choice("btn_notice", "coach_Notice", Icons.Warning, () => info.OnServiceDisconnected(new()))
                )
                .Across(Anchor.Top, 600),
            target
        );

        var dimmer = Dimmer(out info.fade);
        info.popups =
        [
            Popup(InfoService.CentrePopup, Centre()),
            Popup(InfoService.PeripheralPopup, Peripheral()),
            Notice(),
        ];
        scene.Add(
            Ui.Canvas("CoachCanvas", Layers.Page)
                .With(info)
                .With(page, dimmer)
                .With([.. info.popups.Select(popup => popup.Screen.Node)])
        );

        // The popup is ended by the confirm callback, which also asks for the fade to be taken
        // away.
        void ShowCentre() =>
            info.PopCoachMain(LocalizationManager.GetValue("coach_CentreText"), onConfirm: () =>
                info.EndPopup(fadeOut: true)
            );

        // Unlike PopCoachMain, this call returns something that has to be handed to Run.
        void ShowPeripheral() =>
            info.Run(info.PopCoachPeripheral(LocalizationManager.GetValue("coach_PeripheralText"), null, play));
    }

    private static Node Choice(string name, string key, Sprite icon, Action onClick) =>
        Ui.Button(name, key, onClick, icon).Sized(840, Ui.ButtonHeight);

    /// <summary>
    /// Frame and mask are built hidden, at the same size and centre, and the shade starts fully
    /// clear, so nothing is dimmed or framed at first.
    /// </summary>
    private static Node Dimmer(out FadeController? fade)
    {
        var shade = Ui.Picture("Shade", null, Color.Clear);
        var frame = Ui.Picture("Frame", Plates.Frame, Palette.Chalk).Sized(120).At(Anchor.Centre).Hide();
        var mask = new Node("Mask").Sized(120).At(Anchor.Centre).Hide();
        fade = new FadeController
        {
            FadeTexture = shade.Get<Image>(),
            HighlightRender = frame.Get<Image>(),
            MaskTouchArea = mask.Add(new Touchable()),
        };
        return Ui.Group("Dimmer", shade, frame, mask).With(fade);
    }

    /// <summary>
    /// Renames the window to the given name, replacing "Speech" or "Notice", and hides it. The
    /// popup keeps the ToggledWindow just added, through which the node can still be reached.
    /// </summary>
    private static InfoService.Popup Popup(string name, Node window) =>
        new(name, window.Named(name).Hide().Add(new ToggledWindow()));

    private static Node Centre() =>
        Speech(height: 456, textBottom: 204)
            .With(Ui.Button("btn_coachOk", "general_Ok").At(Anchor.Bottom, 0, 48))
            .At(Anchor.Centre, 0, -120);

    private static Node Peripheral() =>
        Speech(height: 264, textBottom: 24)
            .With(Ui.Icon(Icons.Hand, 132).CentredAt(Anchor.Bottom, 0, -54).Turned(180))
            .At(Anchor.Bottom, 0, 432);

    /// <summary>
    /// The text starts 24 from the top and ends textBottom above the lower edge: the centre popup
    /// leaves it 456 - 24 - 204 = 228, with the rest for its button, and the peripheral one 216.
    /// </summary>
    private static Node Speech(float height, float textBottom) =>
        Ui.Card("Speech", 936, height)
            .With(
                Ui.Icon(Icons.Crest, 192).At(Anchor.TopLeft, 36, -36),
                Ui.Text("Text", size: 44).Tinted(Palette.Ink).Aligned(Anchor.Left).Fill(252, 24, 36, textBottom)
            )
            .PoppingIn();

    /// <summary>
    /// The popup has to exist before its button, because the button's action is TurnOff on the
    /// popup's own window.
    /// </summary>
    private static InfoService.Popup Notice()
    {
        var notice = Popup(InfoService.ConnectionPopup, Ui.Dialog("Notice", "ConnectionErrorTitle", 600, out var body));
        body.With(
            Ui.Paragraph("ConnectionErrorText", 44).Fill(bottom: 180),
            Ui.MainButton("btn_noticeOk", "general_Ok", notice.Screen.TurnOff).At(Anchor.Bottom)
        );
        return notice;
    }
}
