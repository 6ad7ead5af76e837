namespace Corvale.Game.Modes;

/// <summary>What the overlay's widgets share: each lifts things over the dimmer while it lives, and answers once.</summary>
public abstract class TutorialWidget : Component
{
    public const int LiftedOrder = 91;

    public required Node canvas;

    /// <summary>The canvases and hit tests that were put on other scenes' nodes.</summary>
    private readonly List<Component> m_canvas = [];
    private Action<bool>? m_callback;
    private bool _hasAnswered;

    protected override void OnDestroyed()
    {
        foreach (var component in m_canvas.Where(component => component.Exists()))
            component.RemoveNow();
    }

    protected static void Say(string? text, Node box, Label label)
    {
        label.Text = text ?? "";
        box.SetShown(label.Text != "");
    }

    protected void Open(Action<bool>? callback)
    {
        m_callback = callback;
        canvas.Show();
    }

    protected void Answer(bool answer)
    {
        if (_hasAnswered)
            return;
        _hasAnswered = true;
        m_callback?.Invoke(answer);
    }

    protected void Lift(Node node, bool takesInput)
    {
        if (takesInput)
            m_canvas.Add(node.Add(new CanvasInput()));
        m_canvas.Add(node.Add(new Canvas { SortingOrder = LiftedOrder }));
    }

    protected void LiftIntoView(Node[]? extras)
    {
        foreach (var extra in extras ?? [])
            if (extra.Exists())
                Lift(extra, takesInput: false);
    }
}
