using Corvale.Content.Camplex;
using Corvale.Content.Widgets;
using Corvale.Trials.Camplex.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The panel on which the saga profile's attribute points are spent.</summary>
public static class ProfileSkillsScene
{
    public static void Build(Scene scene)
    {
        var page = Ui.Page("ProfileSkills", "profile_Title", out var body);
        body.With(
            Ui.Heading("profile_Unspent", 56).Aligned(Anchor.Right).Sized(560, 84).At(Anchor.TopLeft, 0, -24),
            Ui.Counter("Unspent", Icons.Star, out var unspent).At(Anchor.TopLeft, 600, -24),
            Ui.Column(
                    "Rows",
                    3 * Ui.Gap,
                    Row("Charisma", Icons.Charisma, Palette.Charisma, out var charisma),
                    Row("Agility", Icons.Bolt, Palette.Amber, out var agility),
                    Row("Technique", Icons.Style, Palette.Style, out var technique),
                    Row("Control", Icons.Control, Palette.Control, out var control)
                )
                .Fill(top: 132, bottom: 192),
            Ui.Button("btn_reset", "profile_Reset", icon: Icons.Replay)
                .Sized(520, Ui.ButtonHeight)
                .At(Anchor.Bottom, 0, 24)
                .Ref(out Button reset)
        );
        var panel = new AttributesUIController
        {
            _unspentAttributesText = unspent,
            _resetAttributesButton = reset,
            _charismaAttributesText = charisma.Points,
            _charismaValueText = charisma.Value,
            _charismaButton = charisma.Add,
            _agilityAttributesText = agility.Points,
            _agilityValueText = agility.Value,
            _agilityButton = agility.Add,
            _techniqueAttributesText = technique.Points,
            _techniqueValueText = technique.Value,
            _techniqueButton = technique.Add,
            _controlAttributesText = control.Points,
            _controlValueText = control.Value,
            _controlButton = control.Add,
        };
        scene.Add(Ui.Canvas("Canvas", Layers.Page).With(page).With(panel, new AttributesController()));
    }

    private static Node Row(string name, Sprite icon, Color color, out (Label Points, Label Value, Button Add) parts) =>
        Ui.Panel(name, HubPage.Width, 252)
            .With(
                Ui.Icon(icon, 144).At(Anchor.Left, 36),
                Ui.Heading($"profile_{name}", 68).Aligned(Anchor.Left).Sized(440, 84).At(Anchor.Left, 216, 42),
                Ui.Text("Value", LocalizationManager.GetValue($"profile_{name}Value"))
                    .Tinted(Palette.Mist)
                    .Aligned(Anchor.Left)
                    .Sized(460, 100)
                    .At(Anchor.Left, 216, -48)
                    .Ref(out parts.Value),
                Ui.Number("Points", "0", 104)
                    .Tinted(color)
                    .Sized(150, 132)
                    .At(Anchor.Right, -174)
                    .Ref(out parts.Points),
                Ui.IconButton($"btn_add{name}", Icons.Plus).At(Anchor.Right, -36).Ref(out parts.Add)
            );
}
