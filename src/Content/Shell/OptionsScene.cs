/*
 * Builds the options overlay from the controls inward to the canvas. Build makes the switches and
 * the language button first, because the images and the label captured from them have to be handed
 * to the OptionsController, whose methods are then hooked to the clicks. The dialog's rows come
 * next, and the canvas last, carrying the flow, the controller, the reset and the back key handler
 * together with the dialog.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>Music, sound and language, and the ways to the advertising question and the credits.</summary>
public static class OptionsScene
{
    public const string Name = "Options";

    private const float RowWidth = 840;

    public static void Build(Scene scene)
    {
        var flow = new UIGameFlowActions();
        var music = Switch("btn_music", out var musicOn, out var musicOff);
        var sound = Switch("btn_sound", out var soundOn, out var soundOff);
        // The button is made without a text key, and its label is captured so that the controller
        // can hold it as languageText.
        var language = Ui.Button("btn_language", null, icon: Icons.Replay)
            .Sized(252, Ui.ButtonHeight)
            .Ref(out Label code);
        var options = new OptionsController
        {
            musicOn = musicOn,
            musicOff = musicOff,
            soundOn = soundOn,
            soundOff = soundOff,
            languageText = code,
        };
        music.Get<Button>().Clicked.Add(options.ToggleMusic);
        sound.Get<Button>().Clicked.Add(options.ToggleSound);
        language.Get<Button>().Clicked.Add(options.ChangeLocalization);

        var dialog = Ui.Dialog("OptionsWindow", "options_Title", 1092, out var body, flow.BackView);
        body.Add(
            Ui.Column(
                "Rows",
                2 * Ui.Gap,
                Row(Icons.Music, "options_Music", music),
                Row(Icons.Sound, "options_Sound", sound),
                Row(Icons.Globe, "options_Language", language),
                Link("btn_adChoice", Icons.Shield, "options_Ads").Ref(out Button adChoice),
                Link("btn_credits", Icons.Info, "options_Credits", () => flow.ShowOverlay(CreditsScene.Name))
            )
        );

        // This has to follow the rows, since adChoice is set only while they are being built. That
        // link gets no click action of its own and is passed on here instead.
        var reset = new IDFAReset { _idfaButton = adChoice, _gameFlowComponent = flow };
        scene.Add(
            Ui.Canvas("OptionsCanvas", Layers.Overlay)
                .With(flow, options, reset, OverlayExits.Handler(Name))
                .With(dialog, Debugging.DebugAids.PlayerIdStrip().Across(Anchor.Bottom, 120, 240, 240))
        );
    }

    /// <summary>
    /// The heading starts 156 in, 36 past an icon that ends at 36 + 84 = 120. It stops 300 short of
    /// the right side, which leaves 24 beside a control 252 wide that stands 24 in.
    /// </summary>
    private static Node Row(Sprite icon, string key, Node control) =>
        Ui.Well(key, RowWidth, 180)
            .With(
                Ui.Icon(icon, 84, Palette.Amber).At(Anchor.Left, 36),
                Ui.Heading(key, 60).Aligned(Anchor.Left).Fill(156, 12, 300, 12),
                control.At(Anchor.Right, -24)
            );

    private static Node Link(string name, Sprite icon, string key, Action? onClick = null) =>
        Ui.Button(name, key, onClick, icon).Sized(RowWidth, Ui.ButtonHeight);

    /// <summary>
    /// Both positions fill the same switch, one over the other, and are handed out separately for
    /// the controller to hold.
    /// </summary>
    private static Node Switch(string name, out Image on, out Image off) =>
        new Node(name)
            .Sized(252, Ui.ButtonHeight)
            .With(new HitArea())
            .With(
                Position("options_On", Palette.Perfect.Darker(0.3f), Anchor.Right).Ref(out on),
                Position("options_Off", Palette.Slate, Anchor.Left).Ref(out off)
            )
            .Clickable();

    private static Node Position(string key, Color color, Vector2 knobSide)
    {
        // The sign mirrors one layout for both positions. With the knob on the right, the word
        // sits at -44 and the knob at -9; with it on the left, they sit at 44 and 9, so the word
        // always leans away from the knob.
        var outward = knobSide == Anchor.Right ? 1 : -1;
        return Ui.Picture(key, Plates.Pill, color)
            .Fill(0, 15, 0, 15)
            .With(
                Ui.Heading(key, 48).Sized(126, 72).At(Anchor.Centre, -44 * outward),
                Ui.Icon(Shapes.Disc, 84, Palette.Chalk).At(knobSide, -9 * outward)
            );
    }
}
