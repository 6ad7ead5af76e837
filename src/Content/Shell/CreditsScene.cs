/*
 * Fills a scroll list from top to bottom with the crest, the game's name, the stars, the fixed
 * sections and the closing words, then hands it to CreditsScreen to roll. The order of the Add
 * calls is the order on screen. The same UIGameFlowActions serves the dialog's way back and sits
 * on the canvas.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Shell;

/// <summary>Who and what the game is made by, rolling past.</summary>
public static class CreditsScene
{
    public const string Name = "Credits";

    private const float Width = 780;

    /// <summary>
    /// Each key is for a heading, while the names are shown as they are written here.
    /// </summary>
    private static readonly (string Key, string[] Names)[] Sections =
    [
        ("credits_Game", ["Kickform"]),
        ("credits_Type", ["Open Sans"]),
        ("credits_Libraries", [".NET", "SDL", "Silk.NET", "SkiaSharp", "SQLite", "Json.NET", "Serilog"]),
    ];

    public static void Build(Scene scene)
    {
        var flow = new UIGameFlowActions();
        var dialog = Ui.Dialog("CreditsWindow", "options_Credits", 1440, out var body, flow.BackView);
        var list = body.Add(Ui.ScrollList(out var roll, Ui.Gap));

        roll.Add(Ui.Icon(Icons.Crest, 300));
        roll.Add(Ui.Number("Game", "Corvale Keep-Ups", 84).Sized(Width, 120));
        // The star names are read from the loaded resources, so a star added there is credited
        // without a change here.
        AddSection(roll, "credits_Stars", Resources.LoadAll<VellStar>("VellStars").Select(star => star.CardName));
        foreach (var (key, names) in Sections)
            AddSection(roll, key, names);
        roll.Add(Ui.Paragraph("credits_Fiction", 36).Tinted(Palette.Mist).Sized(Width, 240));
        roll.Add(Ui.Heading("credits_Thanks").Sized(Width, 120));

        // The roll stops a tenth short of its end, so it ends in that much nothing.
        roll.Add(new Node("End").Sized(Width, 360));

        // The content is the long box that moves, and the canvas is the list box it moves in;
        // swapping them would roll the wrong one.
        var credits = new CreditsScreen
        {
            content = roll.Get<Box>(),
            canvas = list.Get<Box>(),
            delay = 1,
            speed = 2,
        };
        dialog.Add(
            new AnalyticsPopupUI
            {
                _groupName = "header",
                _parameterName = "Header",
                _name = "Header:CreditsView",
            }
        );
        scene.Add(
            Ui.Canvas("CreditsCanvas", Layers.Overlay + 1).With(flow, credits, OverlayExits.Handler(Name)).With(dialog)
        );
    }

    /// <summary>
    /// A section takes 120 for its heading and 60 for each name, so the seven libraries need 540
    /// before the gaps of the list. An empty list of names still leaves its heading.
    /// </summary>
    private static void AddSection(Node roll, string key, IEnumerable<string> names)
    {
        roll.Add(Ui.Heading(key, 52).Tinted(Palette.Amber).Aligned(Anchor.Bottom).Sized(Width, 120));
        foreach (var name in names)
            roll.Add(Ui.Text("Name", name, 42).Sized(Width, 60));
    }
}
