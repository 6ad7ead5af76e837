namespace Corvale.Content.Widgets;

/// <summary>Dresses a widget in a chain of calls.</summary>
public static class Styling
{
    /// <summary>Hands out the widget's first component of a type, for the scene to wire.</summary>
    public static Node Ref<T>(this Node node, out T component)
        where T : class
    {
        component = node.FindBelow<T>(includeHidden: true) ?? node.Get<T>();
        return node;
    }

    /// <summary>Hands out the node itself.</summary>
    public static Node Ref(this Node node, out Node self) => self = node;

    public static Node Tinted(this Node node, Color color) => node.Change<Visual>(visual => visual.Color = color);

    /// <summary>Makes presses stop on the widget, or pass through it.</summary>
    public static Node Blocking(this Node node, bool blocks = true) =>
        node.Change<Visual>(visual => visual.TakesInput = blocks);

    public static Node Aligned(this Node node, Vector2 anchor) => node.Change<Label>(label => label.Align = anchor);

    /// <summary>Gives text an ink edge, so that it reads over any scene.</summary>
    public static Node Outlined(this Node node) =>
        node.Change<Label>(label => label.Outline = label.Shadow = Palette.Ink);

    public static Node Shadowed(this Node node) =>
        node.Change<Label>(label => label.Shadow = Palette.Ink.WithAlpha(0.45f));

    public static Node Localized(this Node node, string key)
    {
        if (TextTables.Find(key, "en") is null)
            Log.Error($"'{node.Name}' asks for the unknown text '{key}'.");
        return node.With(new LocalizedLabel(key));
    }

    /// <summary>Makes any visual a button that clicks.</summary>
    public static Node Clickable(this Node node, Action? onClick = null) =>
        node.With(new ClickSound(), new Button { Clicked = onClick is null ? [] : [onClick] });

    /// <summary>Puts a hidden badge on the widget, with the component that decides when it shows.</summary>
    public static Node Badged(this Node node, Func<Node, Component> rule) =>
        node.With(rule(node.Add(Ui.Badge().Hide())));

    public static Node PoppingIn(this Node node, float delay = 0) =>
        node.With(new Entrance { FromScale = 0.8f, Delay = delay });

    public static Node SlidingIn(this Node node, float fromX, float fromY, float delay = 0) =>
        node.With(new Entrance { FromOffset = new(fromX, fromY), Delay = delay });

    /// <summary>Whether the icon is all white, and so meant to be tinted.</summary>
    public static bool IsSign(this Sprite icon) =>
        icon is Drawing drawing && drawing.Figures.All(figure => figure.Brush.From.WithAlpha(1) == Color.White);

    private static Node Change<T>(this Node node, Action<T> change)
        where T : class
    {
        change(node.Get<T>());
        return node;
    }
}
