namespace Corvale.Platform.Interface;

/// <summary>Brings every shown box to where its anchors and its parent's layout want it.</summary>
internal static class LayoutPass
{
    public static void ArrangeAll()
    {
        foreach (var canvas in Canvas.All)
            if (canvas.Node.Parent?.FindAbove<Canvas>() is not { IsRunning: true })
                Arrange(canvas.Node);
    }

    public static void Arrange(Node node) => Arrange(node, node.Parent?.FindAbove<Box>()?.Rect ?? Screen.Bounds);

    private static void Arrange(Node node, Rect parent)
    {
        var box = node.Find<Box>();
        var rect = box?.Settle(parent) ?? parent;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].IsShown)
                Arrange(node.Children[i], rect);

        // Children first: they may have fitted themselves to their own contents.
        if (box is not null && node.Find<Layout>() is { Enabled: true } layout)
            layout.Arrange(box);
        else if (box is not null && node.Find<Label>() is { FitsHeight: true } label)
            box.Size += new Vector2(0, label.Lines.Height - rect.Height);
    }
}
