namespace Corvale.Content.Store;

/// <summary>Counts an advertisement down in real time, and reports at its close whether it had run out.</summary>
public sealed class AdCountdown : Component
{
    private float _watched;
    private int _shownSeconds;

    public required AdShowing Showing { get; init; }

    public required Image Ring { get; init; }

    public required Label Seconds { get; init; }

    public required Node WhileRunning { get; init; }

    public required Node WhenOver { get; init; }

    private bool IsOver => _watched >= Showing.Seconds;

    public void Close()
    {
        if (!IsRunning)
            return;
        Node.Hide().Destroy();
        Showing.Finish(IsOver);
    }

    // Otherwise the back key would close the screen beneath, which is waiting for its reward.
    protected override void OnEnabled() => Keyboard.BackCatcher = Close;

    protected override void OnDisabled() => Keyboard.BackCatcher = null;

    protected override void OnFrame()
    {
        _watched += Clock.RealDelta;
        Ring.Fill = 1 - _watched / Showing.Seconds;
        WhileRunning.SetShown(!IsOver);
        WhenOver.SetShown(IsOver);

        var left = (int)MathF.Ceiling(Showing.Seconds - _watched);
        if (left != _shownSeconds)
            Seconds.Text = $"{_shownSeconds = left}";
    }
}
