/*
 * Boxes, grids and text are built in code, and the tests compare the screen rectangles, points and
 * lines that come out. The box and grid tests need a stage, and run a frame after a change so that
 * the layout catches up. The text tests read the lines straight from a label that is on no stage.
 */
using Corvale.Content.Widgets;

namespace Corvale.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void A_box_follows_its_anchors_and_keeps_what_a_move_of_its_node_added() =>
        Rig.Run(rig =>
        {
            var corner = new Node("corner").Sized(100, 50).At(Anchor.TopRight, -10, -20);
            var filler = new Node("filler").Fill(10, 20, 30, 40);
            var panel = new Node("panel").Sized(400).At(Anchor.BottomLeft).With(corner, filler);
            Stage.Add(Ui.Canvas("canvas", 0).With(panel));
            // Measured from the bottom left: x is 400 - 10 - 100 = 290 and y is 400 - 20 - 50 =
            // 330.
            Assert.Equal(new(290, 330, 100, 50), corner.Get<Box>().ScreenRect);

            corner.Position += new Vector3(5, 0, 0);
            panel.Sized(600);
            rig.Frames();

            // The corner follows the larger panel to 490 and keeps the 5 added by hand. The filler
            // has margins of 10 left, 20 top, 30 right and 40 bottom, so it is 600 - 40 wide and
            // 600 - 60 high.
            Assert.Equal(new(495, 530, 100, 50), corner.Get<Box>().ScreenRect);
            Assert.Equal(new(10, 40, 560, 540), filler.Get<Box>().ScreenRect);
        });

    [Fact]
    public void A_grid_skips_hidden_children_and_leaves_all_alone_while_it_is_off() =>
        Rig.Run(rig =>
        {
            Node[] cells = [.. Enumerable.Range(0, 4).Select(i => new Node($"{i}").Sized(100))];
            var grid = Ui.Grid("grid", 2, 20, cells).Sized(220).At(Anchor.BottomLeft).Ref(out Layout layout);
            Stage.Add(Ui.Canvas("canvas", 0).With(grid));
            // Cell 3 is in the second column of the bottom row, so its centre is at 100 + 20 + 50
            // = 170 across and 50 up.
            Assert.Equal(new(170, 50), HitTest.ScreenPointOf(cells[3]));

            layout.Enabled = false;
            cells[0].Hide();
            rig.Frames();
            Assert.Equal(new(170, 50), HitTest.ScreenPointOf(cells[3]));

            layout.Enabled = true;
            rig.Frames();
            // With cell 0 skipped, cell 3 is the third one laid out and starts the bottom row.
            Assert.Equal(new(50, 50), HitTest.ScreenPointOf(cells[3]));
        });

    /// <summary>
    /// Lines are joined with "|". Text shrinks where wrapping would exceed the height or a single
    /// word the width, and unknown tags such as &lt;2&gt; stay as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 100, "one two three", false)]
    [InlineData("one two three", 180, 200, "one two|three", false)]
    [InlineData("one\n\ntwo", 1000, 200, "one||two", false)]
    [InlineData("one two three", 180, 50, "one two three", true)]
    [InlineData("unbreakable", 150, 200, "unbreakable", true)]
    [InlineData("1 <2> <b>3</b><color=#FF0000>4</color>", 1000, 100, "1 <2> 34", false)]
    public void Text_wraps_and_then_shrinks_to_fit(string text, float width, float height, string lines, bool isShrunk)
    {
        var block = Ui.Text("text", text, 40).Sized(width, height).At(Anchor.Centre).Get<Label>().Lines;

        // An empty line has no runs and gives an empty string, hence the "||" in the third case.
        var set = Enumerable
            .Range(0, block.LineCount)
            .Select(line => string.Concat(block.Runs.Where(run => run.Line == line).Select(run => run.Text)));
        Assert.Equal(lines, string.Join('|', set));
        Assert.Equal(isShrunk, block.Size < 40);
        Assert.True(block.Width <= width);
    }

    /// <summary>
    /// Brackets mark faint runs. A number that is all zeros keeps its last one plain, and clock
    /// times and decimals have no padding.
    /// </summary>
    [Theory]
    [InlineData("020", "(0)20")]
    [InlineData("000 / 100", "(00)0 / 100")]
    [InlineData("03/04", "(0)3/(0)4")]
    [InlineData("00:01:05", "00:01:05")]
    [InlineData("0.05", "0.05")]
    public void Only_the_zeros_that_pad_a_number_are_faint(string text, string written)
    {
        var runs = Ui.Number("number", text).Sized(1000, 100).Get<Label>().Lines.Runs;

        Assert.Equal(written, string.Concat(runs.Select(run => run.Style.IsFaint ? $"({run.Text})" : run.Text)));
    }
}
