namespace Corvale.Game.Core;

/// <summary>Dims the screen and swallows its touches, but can frame one button that stays within reach.</summary>
public sealed class FadeController : Component
{
    /// <summary>Never shows the frame, and hides the dimmer itself when asked to highlight.</summary>
    public bool noHighlight;

    /// <summary>Lifts the highlighted button above the dimmer.</summary>
    public bool sortButton;
    public Image? HighlightRender;
    public required Image FadeTexture;
    public required Touchable MaskTouchArea;

    private Canvas? _tempCanvas;
    private CanvasInput? _tempCaster;
    private float _alpha;
    private Routine? _exitWatch;

    public IReleaseHandler? highlightedClickable { get; private set; }

    public float Alpha
    {
        get => _alpha;
        set => _alpha = value;
    }

    /// <summary>The first finger's pointer, and the topmost control under it.</summary>
    public static (PointerData Pointer, Control? Selected) TraceMaskedUI()
    {
        var touch = Touchscreen.Touches[0];
        var controls = HitTest.AllAt(touch.Position).Select(node => node.Find<Control>());
        return (
            PointerData.At(touch.Position, touch.FingerId),
            controls.FirstOrDefault(control => control is not null)
        );
    }

    public static void SimulateUp()
    {
        if (Touchscreen.Touches.Count == 0)
            return;
        var (pointer, selected) = TraceMaskedUI();
        Log.Info($"TouchMaskUp {pointer.Position}");
        selected?.OnPointerUp(pointer);
    }

    public void In() => (FadeTexture.Color, FadeTexture.TakesInput) = (Color.Black.WithAlpha(_alpha), true);

    public void Out()
    {
        (FadeTexture.Color, FadeTexture.TakesInput) = (Color.Clear, false);
        HighlightRender?.Node.Hide();
        MaskTouchArea.Node.Hide();
        LowerButton();
        _exitWatch?.Stop();
    }

    /// <summary>Frames a button; a press inside the frame runs the callback.</summary>
    public void SetHighlightMask(bool visible, Button? button, Action? onClick)
    {
        if (Highlight(visible, button) is not { } frame || button is null)
            return;

        frame.Box.Size = MaskTouchArea.Box.Size = button.Node.Get<Box>().Rect.Size;
        MaskTouchArea.AddListener(onClick);
        if (!sortButton)
            return;

        LowerButton();
        _tempCanvas = button.Node.Add(
            new Canvas { SortingOrder = (frame.Node.FindAbove<Canvas>()?.SortingOrder ?? 0) + 1 }
        );
        _tempCaster = button.Node.Add(new CanvasInput());
    }

    /// <summary>Moves the frame onto any control, keeping its size and its callback.</summary>
    public void SetHighlightMask(bool visible, Control? control) => Highlight(visible, control);

    /// <summary>Lets presses through to the framed button for as long as the pointer stays on it.</summary>
    public void EnterHighlight()
    {
        Log.Info("Enter Highlight");
        FadeTexture.TakesInput = MaskTouchArea.TakesInput = false;
        _exitWatch?.Stop();
        _exitWatch = Run(WatchForExit());
    }

    public bool MouseInRange() => MaskTouchArea.Box.Contains(Touchscreen.PointerPosition);

    /// <summary>Gives the frame, when it is shown.</summary>
    private Image? Highlight(bool visible, Control? control)
    {
        FadeTexture.TakesInput = true;
        if (noHighlight)
            FadeTexture.Node.Hide();
        if (!visible)
            MaskTouchArea.Node.Hide();
        if (HighlightRender?.Node.SetShown(visible && !noHighlight) is not { IsShown: true } frame)
            return null;

        MaskTouchArea.Node.Show();
        MaskTouchArea.TakesInput = true;
        if (control is not null)
        {
            frame.Position = MaskTouchArea.Node.Position = new(HitTest.ScreenPointOf(control.Node), 0);
            highlightedClickable = control;
        }
        return HighlightRender;
    }

    private void LowerButton()
    {
        _tempCaster?.Remove();
        _tempCanvas?.Remove();
        (_tempCaster, _tempCanvas) = (null, null);
    }

    private IEnumerable<Wait> WatchForExit()
    {
        Log.Info("MouseInRange");
        while (MouseInRange())
            yield return Wait.FrameEnd;
        Log.Info("Exit Highlight");
        FadeTexture.TakesInput = MaskTouchArea.TakesInput = true;
    }
}
