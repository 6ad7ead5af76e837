using Corvale.Content.Camplex;
using Corvale.Content.Widgets;
using Corvale.Trials.Core.Legacy;
using Corvale.Trials.Modes.Legacy;

namespace Corvale.Trials.Scenes;

/// <summary>The saga's map, with a trial profile that is about to reach the last level.</summary>
public static class SagaScene
{
    private const float PinHeight = 150;

    private static readonly Vector2[] Stops =
    [
        new(-280, -480),
        new(220, -330),
        new(-200, -90),
        new(270, 90),
        new(-120, 350),
    ];

    public static void Build(Scene scene)
    {
        SagaSaveManager.StoredData = new()
        {
            _profile = new()
            {
                _currentLevel = Stops.Length,
                _minXP = 1200,
                _currentXP = 1560,
                _maxXP = 1800,
            },
        };

        var popup = LastLevelPopup();
        var page = Ui.Page("Saga", "saga_Title", out var body);
        body.With(Status().At(Anchor.Top), Map(() => popup.Show()).Fill(top: 192));
        scene.Add(Ui.Canvas("Canvas", Layers.Page).With(page, popup));
    }

    private static Node Status() =>
        Ui.Panel("Status", HubPage.Width, 168)
            .With(
                Ui.Icon(Icons.Star, 150)
                    .At(Anchor.Left, 24)
                    .With(Ui.Number("Level", "0", 64).Tinted(Palette.Ink).Fill(top: 12).Ref(out Label level)),
                Ui.Heading("saga_Experience", 48).Aligned(Anchor.Left).Sized(480, 60).At(Anchor.Left, 204, 30),
                Ui.Number("XP", "0").Aligned(Anchor.Right).Sized(240, 60).At(Anchor.Right, -48, 30).Ref(out Label xp),
                Ui.Bar("Bar", Palette.Amber, out var bar).Sized(756, 42).At(Anchor.Left, 204, -32)
            )
            .With(
                new SagaUIStatus
                {
                    _levelTxt = level,
                    _xpTxt = xp,
                    _xpSlider = bar,
                }
            );

    private static Node Map(Action onLastLevel)
    {
        var road = new Line
        {
            Points = Stops,
            Width = 30,
            Color = Palette.Mist.WithAlpha(0.45f),
        };
        var map = Ui.Picture("Map", Plates.Well)
            .With(new SagaController())
            .With(new Node("Road").At(Anchor.Centre).With(road));
        foreach (var (index, stop) in Stops[..^1].Index())
            map.Add(Ui.Icon(Shapes.Disc, 144, Palette.Chalk).CentredAt(Anchor.Centre, stop.X, stop.Y))
                .With(Ui.Icon(Shapes.Disc, 124, Palette.TealLight), Ui.Number("Number", $"{index + 1}", 80).Shadowed());

        var (from, last) = (Stops[^2], Stops[^1]);
        var marker = new SagaPlayerMarker
        {
            _speed = 420,
            _moveOnStart = true,
            _targetPosition = new(last.X, last.Y + PinHeight, 0),
        };
        return map.With(
            Ui.IconButton("btn_lastLevel", Icons.Trophy, onLastLevel)
                .Sized(168, 180)
                .CentredAt(Anchor.Centre, last.X, last.Y),
            Ui.Icon(Icons.Ball, 108)
                .Named("Marker")
                .CentredAt(Anchor.Centre, from.X, from.Y + PinHeight)
                .With(marker, new Pulse())
        );
    }

    private static Node LastLevelPopup()
    {
        var popup = new SagaLastLevelPopup();
        var dialog = Ui.Dialog("LastLevel", "saga_LastLevel", 720, out var body, popup.OnCloseButtonClick);
        body.With(
            Ui.Sunburst(440, Palette.TealLight).CentredAt(Anchor.Top, 0, -190),
            Ui.Icon(Icons.Trophy, 280).CentredAt(Anchor.Top, 0, -190),
            Ui.Paragraph("saga_LastLevelText", 44).Across(Anchor.Bottom, 150)
        );
        return dialog.With(popup);
    }
}
