/*
 * Builds the attribute display of the current star. Row makes a single bar and can be used alone;
 * Panel makes one row per attribute through AddBar, adds the worth labels and an optional total,
 * and hands the collected parts to an AttributesControllerUI. The panel only lays out and
 * connects: apart from the number that follows each bar, the controller is given the parts to
 * update.
 */
using Corvale.Content.Widgets;

namespace Corvale.Content.Camplex;

/// <summary>A star's four attributes, one bar each.</summary>
public static class AttributeBars
{
    /// <summary>
    /// The bar runs from 108 to 828 in a row 936 wide. The value box, 84 wide at the right edge,
    /// starts at 852, which leaves 24 between them.
    /// </summary>
    private const float BarLeft = 108;
    private const float BarWidth = 720;
    private const float RowWidth = 936;

    /// <summary>An attribute's icon and name over a bar, with its value at the end.</summary>
    public static Node Row(Attributes attribute, float height, float max, out Slider bar)
    {
        var color = Palette.Of(attribute);
        var value = Ui.Picture("Level", Plates.BarFill, color)
            .Sized(84, 72)
            .At(Anchor.Right)
            .With(Ui.Number("Value", "0", 56).Tinted(Palette.Ink).Ref(out Label level));
        var row = new Node(attribute.ToString())
            .Sized(RowWidth, height)
            .With(
                Ui.Icon(Icons.Of(attribute), 84).At(Anchor.Left),
                Ui.Heading($"train_{attribute}", 44).Aligned(Anchor.Left).Sized(260, 48).At(Anchor.Left, BarLeft, 21),
                OnTrack(Ui.Picture("Track", Plates.Pill, Palette.Ink))
                    .With(Ui.Picture("Steps", Plates.Pill, Palette.Mist.WithAlpha(0.3f)).Inset(5)),
                OnTrack(Ui.Bar("Bar", color, out bar, max, hasTrack: false))
                    .With(Ui.Picture("Notches", Shapes.Notches((int)max), Palette.Ink).Inset(4)),
                value
            );
        // The number follows the bar's Changed event, so it stays at the initial 0 until the bar
        // first reports a change.
        bar.Changed.Add(points => level.Text = $"{points}");
        return row;
    }

    /// <summary>The current star's levels. <paramref name="worth"/> gets a line for what each is worth in a match.</summary>
    public static Node Panel(float rowHeight, bool showsTotal, out CurrentStarInfoUI.AttributeInfoData[] worth)
    {
        var rows = Ui.Column("Rows", 0).Inset(2 * Ui.Gap);
        // One entry per value of the Attributes enum, so a new attribute gets a row, and needs a
        // colour, an icon and a train_ text.
        AttributesControllerUI.AttributeBarDataUI[] bars =
        [
            .. Enum.GetValues<Attributes>().Select(attribute => AddBar(rows, attribute, rowHeight)),
        ];
        // The worth label goes into the bar's parent, which is the attribute's row, and not into
        // the column, where it would count as another row in the height below.
        worth =
        [
            .. bars.Select(bar => new CurrentStarInfoUI.AttributeInfoData(
                bar.CurrentAttribute,
                $"train_{bar.CurrentAttribute}_Value",
                AddWorth(bar.Bar.Node.Parent ?? rows)
            )),
        ];

        var controller = new AttributesControllerUI { _showEffects = true, _bars = bars };
        if (showsTotal)
            controller._totalAttributesBar = AddTotal(rows, rowHeight);
        // Computed after AddTotal because the height counts the rows present. Four attributes and
        // a total at a row height of 120 give 5 * 120 = 600, plus four gaps for the column's inset
        // above and below.
        return Ui.Panel("Attributes", HubPage.Width, rows.Children.Count * rowHeight + 4 * Ui.Gap)
            .With(rows)
            .With(controller);
    }

    private static AttributesControllerUI.AttributeBarDataUI AddBar(Node rows, Attributes attribute, float height)
    {
        var color = Palette.Of(attribute);
        var row = rows.Add(Row(attribute, height, TrainManager.LimitValue, out var bar));
        // Found by the name that Row gives it; renaming the track there breaks this lookup.
        var track = row.GetChild("Track");

        // Every bar is told of the coming level while any attribute trains, so it shows with the training effect only.
        var training = Ui.Group(
            "Training",
            Ui.Bar("Next", color.WithAlpha(0.5f), out var next, TrainManager.LimitValue, hasTrack: false).Fill(),
            Sparks.AlongBar(color, BarWidth, rate: 9).Show()
        );
        return new()
        {
            CurrentAttribute = attribute,
            Bar = bar,
            VFX = next,
            TrainingEffect = track.Add(training.Hide()),
            ClaimEffect = bar.Node.Add(Sparks.AlongBar(color, BarWidth, burst: 70)),
            CompleteEffect = row.Add(Ui.Icon(Icons.Medal, 56).At(Anchor.BottomLeft, 48).PoppingIn().Hide()),
        };
    }

    /// <summary>
    /// Ends where the bar ends: its left edge is 108 + 720 - 460 = 368, exactly where the
    /// attribute's heading, 260 wide from 108, stops.
    /// </summary>
    private static Label AddWorth(Node row) =>
        row.Add(
                Ui.Text("Worth", size: 36)
                    .Tinted(Palette.Mist)
                    .Aligned(Anchor.Right)
                    .Sized(460, 48)
                    .At(Anchor.Left, BarLeft + BarWidth - 460, 21)
            )
            .Get<Label>();

    private static AttributesControllerUI.TotalAttributesBarDataUI AddTotal(Node rows, float height)
    {
        // The picture is inset by 5 to leave a rim of track, and its image is filled horizontally
        // so that the controller can show the total as a share of the width.
        var fill = Ui.Picture("Fill", Plates.BarFill, Palette.Amber).Inset(5).Ref(out Image bar);
        bar.FillMode = FillMode.Horizontal;
        rows.Add(Ui.Well("Total", RowWidth, height - 2 * Ui.Gap))
            .With(
                Ui.Heading("train_Total", 40).Aligned(Anchor.Left).Sized(372, 60).At(Anchor.Left, 24),
                Ui.Picture("Track", Plates.Pill, Palette.Mist.WithAlpha(0.25f))
                    .Sized(324, 36)
                    .At(Anchor.Left, 408)
                    .With(fill),
                Ui.Number("Sum", size: 48).Sized(170, 60).At(Anchor.Right, -16).Ref(out Label sum)
            );
        return new(bar, sum);
    }

    /// <summary>
    /// Puts the track and the bar at the same place and size, so that the bar lies exactly over its
    /// track.
    /// </summary>
    private static Node OnTrack(Node node) => node.Sized(BarWidth, 36).At(Anchor.Left, BarLeft, -22);
}
