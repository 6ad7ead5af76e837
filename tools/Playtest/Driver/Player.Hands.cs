namespace Corvale.Playtest;

// What the player's hands do. All of it goes through the touchscreen and the keyboard, never to a component.
public sealed partial class Player
{
    private const int Finger = 0;

    private Vector2 _finger;

    /// <summary>Waits until a node of that name can be pressed, and taps it. A list is scrolled to bring it into view.</summary>
    public void Press(string path, float seconds = Patience) => Press(() => Stage.FindAll(path), $"'{path}'", seconds);

    /// <inheritdoc cref="Press(string, float)"/>
    public void Press(Node node, float seconds = Patience) => Press(() => [node], $"'{node.Path}'", seconds);

    public bool CanPress(string path) => Stage.FindAll(path).Any(CanPress);

    /// <summary>Whether a press on the middle of a node would reach it, and find it switched on.</summary>
    public bool CanPress(Node node)
    {
        if (!node.IsActive || node.Find<Control>() is { IsUsable: false })
            return false;

        var point = HitTest.ScreenPointOf(node);
        if (Vector2.Clamp(point, Vector2.Zero, Screen.Size) != point)
            return false;

        var onTop = HitTest.At(point);
        return node.FindAbove<Canvas>() is null
            ? onTop is null && HitTest.InWorld(point)?.IsUnder(node) == true
            : onTop?.IsUnder(node) == true;
    }

    public void Tap(Vector2 point)
    {
        Touch(point);
        Frame();
        Lift();
        Frame();
    }

    /// <summary>Puts the finger down. Like moving and lifting it, this lets no time pass.</summary>
    public void Touch(Vector2 point) => Touchscreen.Press(Finger, _finger = point);

    public void MoveTo(Vector2 point) => Touchscreen.Move(Finger, _finger = point);

    public void Lift() => Touchscreen.Release(Finger, _finger);

    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Touch(from);
        for (var i = 1; i <= frames; i++)
        {
            Frame();
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }
        Frame();
        Lift();
        Frame();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Touchscreen.Hover(point);
        Touchscreen.Wheel(notches);
        Frame();
    }

    public void Back()
    {
        WaitUntil(() => !GeneralInputController.InputLocked, "the input lock to end");
        Keyboard.Press(Key.Back);
        Frame();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Frame();
    }

    private void Press(Func<IEnumerable<Node>> candidates, string what, float seconds)
    {
        var deadline = Clock.UtcNow.AddSeconds(seconds);
        while (Clock.UtcNow < deadline)
        {
            if (candidates().FirstOrDefault(CanPress) is not { } target)
            {
                ScrollTowards(candidates().FirstOrDefault());
                Frame();
                continue;
            }

            // Nobody aims at a button that is still flying in, or presses faster than the menus allow.
            var point = HitTest.ScreenPointOf(target);
            Frame();
            if (
                CanPress(target)
                && Vector2.Distance(point, HitTest.ScreenPointOf(target)) < 4
                && !GeneralInputController.InputLocked
            )
            {
                Tap(point);
                return;
            }
        }
        throw Failure($"Could not press {what}: {Obstacle(candidates().FirstOrDefault())}");
    }

    private static void ScrollTowards(Node? node)
    {
        if (node?.FindAbove<ScrollList>()?.Node is not { } list)
            return;

        var middle = HitTest.ScreenPointOf(list);
        if (HitTest.At(middle)?.IsUnder(list) != true)
            return;

        var offset = HitTest.ScreenPointOf(node) - middle;
        Touchscreen.Hover(middle);
        Touchscreen.Wheel(0.2f * MathF.Sign(MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? offset.Y : -offset.X));
    }

    private static string Obstacle(Node? node) =>
        node switch
        {
            null or { IsActive: false } => "it is not there",
            _ when node.Find<Control>() is { IsUsable: false } => "it is switched off",
            _ => $"at {HitTest.ScreenPointOf(node)} a press reaches '{HitTest.At(HitTest.ScreenPointOf(node))?.Path}'",
        };
}
