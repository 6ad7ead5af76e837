namespace Corvale.Platform.Interface;

/// <summary>Answers what a press at a screen point would reach, and where on the screen a node is.</summary>
public static class HitTest
{
    private static readonly DrawList Visuals = new();

    /// <summary>The topmost interface node that takes input there, transparent or not.</summary>
    public static Node? At(Vector2 point)
    {
        var visuals = Visuals.Collect();
        for (var i = visuals.Length - 1; i >= 0; i--)
            if (IsHit(visuals[i], point))
                return visuals[i].Visual.Node;
        return null;
    }

    /// <summary>Every interface node that takes input there, topmost first.</summary>
    public static List<Node> AllAt(Vector2 point)
    {
        List<Node> hits = [];
        foreach (var placed in Visuals.Collect())
            if (IsHit(placed, point))
                hits.Insert(0, placed.Visual.Node);
        return hits;
    }

    /// <summary>The node of the nearest collider that the main camera sees there, whatever interface lies over it.</summary>
    public static Node? InWorld(Vector2 point) =>
        Camera.Main?.ScreenToRay(point) is { } ray
            ? PhysicsWorld.Raycast(ray.Origin, ray.Direction)?.Collider.Node
            : null;

    /// <summary>The middle of an interface node, or the place where the main camera shows a node of the world.</summary>
    public static Vector2 ScreenPointOf(Node node)
    {
        if (node.FindAbove<Canvas>() is not null)
            return node.Find<Box>()?.ScreenRect.Centre ?? Canvas.ToScreen(node).Translation;
        return Camera.Main?.WorldToScreen(node.Find<Collider>()?.WorldCentre ?? node.Position).AsVector2() ?? default;
    }

    private static bool IsHit(in PlacedVisual placed, Vector2 point) =>
        placed.TakesInput
        && placed.Visual is Visual { TakesInput: true }
        && placed.Clip.Contains(point)
        && Matrix3x2.Invert(placed.ToScreen, out var inverse)
        && placed.Rect.Contains(Vector2.Transform(point, inverse));
}
