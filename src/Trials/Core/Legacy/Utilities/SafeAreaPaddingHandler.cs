namespace Corvale.Trials.Core.Legacy;

/// <summary>Works out how far its box would reach if it ran on under the notches. It moves nothing.</summary>
public sealed class SafeAreaPaddingHandler : Component
{
    private SafeArea? _safeArea;
    private Box? _box;

    /// <summary>The box on the screen, widened to the screen's edges along the axes that the fitter narrows.</summary>
    public Rect Padded { get; private set; }

    protected override void OnCreated() => (_box, _safeArea) = (Node.Find<Box>(), Node.FindAbove<SafeArea>());

    protected override void OnFirstFrame()
    {
        if (_box is { } box && _safeArea is { } fitter)
            fitter.refreshSafeArea += () => Measure(box, fitter);
    }

    private void Measure(Box box, SafeArea fitter)
    {
        Padded = box.ScreenRect;
        if (fitter.IsConformX)
            Padded = Padded with { X = 0, Width = Screen.Width };
        if (fitter.IsConformY)
            Padded = Padded with { Y = 0, Height = Screen.Height };
    }
}
