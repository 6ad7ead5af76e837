/*
 * Arrange gathers the shown children that have a box, measures them row by row, may resize the
 * box, and then places the rows from the top down. The row helpers all read the cell list that
 * Arrange refills, so they mean nothing before it has run. A row and a column are just grids of
 * extreme column counts.
 */
namespace Corvale.Platform.Interface;

/// <summary>Lines up the shown children of a box, left to right and top to bottom, for as long as it is enabled.</summary>
public sealed class Layout : Component
{
    private readonly List<Box> _cells = [];
    private int _columns;

    private Layout() { }

    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the children gather in the box, and each in its cell.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Makes a row as wide as its children, and a column or grid as high.</summary>
    public bool FitsContent { get; set; }

    public static Layout Row(float spacing = 0, Vector2? align = null, bool fitsContent = false) =>
        Grid(int.MaxValue, spacing, align, fitsContent);

    public static Layout Column(float spacing = 0, Vector2? align = null, bool fitsContent = false) =>
        Grid(1, spacing, align, fitsContent);

    /// <summary>
    /// Columns must be at least 1, since Arrange advances by the row length.
    /// </summary>
    public static Layout Grid(int columns, float spacing = 0, Vector2? align = null, bool fitsContent = false) =>
        new()
        {
            _columns = columns,
            Spacing = spacing,
            Align = align ?? Anchor.Centre,
            FitsContent = fitsContent,
        };

    internal void Arrange(Box box)
    {
        _cells.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { IsShown: true } child && child.Find<Box>() is { } cell)
                _cells.Add(cell);

        var content = Vector2.Zero;
        for (var first = 0; first < _cells.Count; first += RowLength(first))
        {
            var row = RowSize(first);
            content = new(MathF.Max(content.X, row.X), content.Y + row.Y + (first > 0 ? Spacing : 0));
        }
        if (FitsContent)
        {
            // Added to Size instead of assigned, because Size excludes the span of the anchors.
            // Content 200 wide with padding 10 in a box 150 wide grows it by 70.
            var growth = content + new Vector2(2 * Padding) - box.Rect.Size;
            box.Size += growth * (_columns == int.MaxValue ? Vector2.UnitX : Vector2.UnitY);
        }

        // Read again, since the growth above changes it.
        var rect = box.Rect;
        var corner = rect.Min + new Vector2(Padding) + (rect.Size - new Vector2(2 * Padding) - content) * Align;
        var top = corner.Y + content.Y;
        for (var first = 0; first < _cells.Count; first += RowLength(first))
        {
            var row = RowSize(first);
            // A column aligns each cell by its own width; in a grid each row starts at the same
            // left edge, even a short last one.
            var left = _columns == 1 ? corner.X + (content.X - row.X) * Align.X : corner.X;
            PlaceRow(first, rect, new(left, top - row.Y, row.X, row.Y));
            top -= row.Y + Spacing;
        }
    }

    private int RowLength(int first) => Math.Min(_columns, _cells.Count - first);

    private Vector2 RowSize(int first)
    {
        // Starts one spacing short to cancel the one added before the first cell: widths 50 and 70
        // with spacing 10 give 130.
        var size = new Vector2(-Spacing, 0);
        for (var i = first; i < first + RowLength(first); i++)
        {
            var cell = _cells[i].Rect;
            size = new(size.X + Spacing + cell.Width, MathF.Max(size.Y, cell.Height));
        }
        return size;
    }

    private void PlaceRow(int first, Rect parent, Rect row)
    {
        var left = row.X;
        for (var i = first; i < first + RowLength(first); i++)
        {
            // Settling can shift the node, so it comes before the final position is written.
            var cell = _cells[i].Settle(parent);
            // Subtracting the cell's minimum turns a corner into a pivot position: a cell 100 wide
            // with a central pivot stands 50 right of its left edge.
            var place = new Vector3(new Vector2(left, row.Y + (row.Height - cell.Height) * Align.Y) - cell.Min, 0);
            if (_cells[i].Node.LocalPosition != place)
                _cells[i].Node.LocalPosition = place;
            left += cell.Width + Spacing;
        }
    }
}
