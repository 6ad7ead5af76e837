/*
 * Build lays out one page of five titled panels and puts it on a canvas of its own. Section frames
 * each panel, and a builder per panel returns the row of controls inside it. Those builders create
 * the nodes first, then hand them to the older components through their fields, because the
 * components find nothing here by themselves. The panels share no state, so one can be changed or
 * moved without touching the others.
 */
using Corvale.Content.Widgets;
using Corvale.Trials.Core.Legacy;
using QLXGameLogic;

namespace Corvale.Trials.Scenes;

/// <summary>The older language pickers, mute buttons and alerts, side by side.</summary>
public static class OlderOptionsScene
{
    public const string Name = "OlderOptions";

    public static void Build(Scene scene)
    {
        var page = Ui.Page("OlderOptionsPage", "options_Title", out var body);
        body.Add(
            Ui.Column(
                "Sections",
                2 * Ui.Gap,
                Section(Icons.Globe, "options_Language", LanguageList()),
                Section(Icons.Replay, "older_Cycle", LanguageCycle()),
                Section(Icons.Sound, "older_Groups", GroupMutes()),
                Section(Icons.Music, "older_Switches", Switches()),
                Section(Icons.Bell, "older_Alerts", Alerts())
            )
        );
        scene.Add(Ui.Canvas("OlderOptionsCanvas", Layers.Page).With(page));
    }

    /// <summary>
    /// The key does double duty as the panel's node name and as the text key of its heading. The
    /// heading hangs from the top edge and the controls stand on the bottom one, so neither depends
    /// on the other's size.
    /// </summary>
    private static Node Section(Sprite icon, string key, Node controls) =>
        Ui.Panel(key, 1008, 276)
            .With(
                Ui.WithIcon(Ui.Heading(key, 52), Ui.Icon(icon, 56, Palette.Amber)).Across(Anchor.Top, 96, -6),
                controls.Across(Anchor.Bottom, Ui.ButtonHeight, 30)
            );

    private static Node Controls(params ReadOnlySpan<Node> controls) => Ui.Row("Controls", 2 * Ui.Gap, controls);

    private static Node LanguageList()
    {
        // The row starts empty and has two roles: it carries the controller and is also the
        // content node the controller is given. No language button is made here; the template only
        // holds the recipe for one.
        var list = Controls();
        return list.With(
            new MultiLanguageSwitchController
            {
                _buttonTemplate = new("Language", () =>
                    Ui.Picture("Language", Plates.Rounded)
                        .Sized(288, 120)
                        .With(Ui.Number("Name", size: 48).Tinted(Palette.Ink))
                        .Clickable()
                ),
                _content = list,
                _selectedColor = Palette.Amber,
                _unselectedColor = Palette.Mist,
            }
        );
    }

    private static Node LanguageCycle()
    {
        // The button has no text key, so the label picked out here is left for
        // LanguageSwitchButton to use as its subtitle.
        var button = Ui.Button("btn_cycle", null, icon: Icons.Globe).Ref(out Label subtitle);
        // Add returns the component it has just attached, which lets its SwitchLanguage be
        // subscribed to the click in the same statement.
        button.Get<Button>().Clicked.Add(button.Add(new LanguageSwitchButton { subtitle = subtitle }).SwitchLanguage);
        return Controls(button);
    }

    private static Node GroupMutes()
    {
        // One controller serves both buttons. It is created first because Group writes into its
        // list, and attached last: the arguments of Controls run before With, so the list already
        // holds Music and then SFX when the controller joins the row.
        var mutes = new CorvaleGroupMuteControllerUI();
        return Controls(Group(CorvaleAudioTypes.Music, Icons.Music), Group(CorvaleAudioTypes.SFX, Icons.Sound))
            .With(mutes);

        Node Group(CorvaleAudioTypes type, Sprite icon)
        {
            // The enum value becomes part of the node name, so Music gives btn_groupMusic.
            var button = SignButton($"btn_group{type}", out var sign);
            mutes._groups.Add(
                new()
                {
                    AudioGroupType = type,
                    GroupButton = button.Get<Button>(),
                    GroupImage = sign,
                    MuteIcon = Icons.Mute,
                    UnmuteIcon = icon,
                }
            );
            return button;
        }
    }

    /// <summary>
    /// Unlike the group mutes, each button here carries its own component, which gets the sign to
    /// change and the two icons to choose from.
    /// </summary>
    private static Node Switches() =>
        Controls(
            SignButton("btn_music", out var note)
                .With(
                    new MusicMuteButton
                    {
                        _icon = note,
                        _iconOn = Icons.Music,
                        _iconOff = Icons.Mute,
                    }
                ),
            SignButton("btn_sound", out var horn)
                .With(
                    new SoundMuteButton
                    {
                        _icon = horn,
                        _iconOn = Icons.Sound,
                        _iconOff = Icons.Mute,
                    }
                )
        );

    /// <summary>
    /// The icon starts without a sprite. The caller passes the returned image to a mute component,
    /// together with the sprites for it.
    /// </summary>
    private static Node SignButton(string name, out Image sign) =>
        Ui.BlankButton(name, ButtonStyle.Plain, null, Ui.Icon(null).Ref(out sign)).Sized(288, Ui.ButtonHeight);

    private static Node Alerts()
    {
        // The modal alert is a routine and needs a component to run it, so this trigger is
        // attached to the row as its host. The overlay alert is a plain call and needs none.
        var host = new GenericEventTrigger();
        return Controls(
                Ui.Button("btn_overlayAlert", "older_Overlay", () =>
                    Alert.AlertController.Show(Title(), Message(), btnDeny: () => { })
                ),
                Ui.Button("btn_modalAlert", "older_Modal", () =>
                    host.Run(AlertBox.AlertRoutine(Title(), Message(), AlertBox.ALERT_YN))
                )
            )
            .With(host);

        // Both texts are looked up inside the click handlers, not while the page is built, so an
        // alert asks for its words anew at each click, after any change of language.
        static string Title() => LocalizationManager.GetValue("older_Alerts");
        static string Message() => LocalizationManager.GetValue("older_AlertText");
    }
}
