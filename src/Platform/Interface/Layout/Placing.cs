namespace Corvale.Platform.Interface;

/// <summary>Places interface nodes in a chain of calls. Each gives the node a <see cref="Box"/> if it has none.</summary>
public static class Placing
{
    /// <summary>Gives the node a size of its own; one that filled its parent stays in the middle of it.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        var box = BoxOf(node);
        if (box.AnchorMax - box.AnchorMin == Vector2.One)
            node.At(Anchor.Centre);
        box.Size = new(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Puts that point of the node on the same point of its parent, then moves it right and up.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, anchor, anchor, new(x, y));

    /// <summary>Puts the node's centre on a point of its parent, so that it turns and scales in place.</summary>
    public static Node CentredAt(this Node node, Vector2 anchor, float x = 0, float y = 0) =>
        node.Anchored(anchor, anchor, Anchor.Centre, new(x, y));

    /// <summary>Stretches the node over its parent, inside margins.</summary>
    public static Node Fill(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        node.Sized(-left - right, -top - bottom)
            .Anchored(Vector2.Zero, Vector2.One, Anchor.Centre, new Vector2(left - right, bottom - top) / 2);

    public static Node Inset(this Node node, float margin) => node.Fill(margin, margin, margin, margin);

    /// <summary>Stretches the node from side to side, at the height of an anchor.</summary>
    public static Node Across(this Node node, Vector2 anchor, float height, float y = 0, float margin = 0) =>
        node.Sized(-2 * margin, height).Anchored(new(0, anchor.Y), new(1, anchor.Y), new(0.5f, anchor.Y), new(0, y));

    /// <summary>Turns the node anticlockwise.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = Maths.Euler(0, 0, degrees);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    private static Node Anchored(this Node node, Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset)
    {
        var box = BoxOf(node);
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (min, max, pivot);
        box.Offset = offset;
        return node;
    }

    private static Box BoxOf(Node node) => node.Find<Box>() ?? node.Add(new Box());
}
