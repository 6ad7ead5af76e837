namespace Corvale.Game.Core;

/// <summary>Rolls the credits.</summary>
public sealed class CreditsScreen : Component
{
    /// <summary>The share of the content that a single run leaves unrolled.</summary>
    private const float EndMargin = 0.1f;

    public required Box content;

    /// <summary>The window that the content rolls behind.</summary>
    public required Box canvas;
    public float delay;

    /// <summary>Canvas units a frame.</summary>
    public float speed = 0.8f;
    public bool repeat;

    private float canvasHeight;
    private float timeCount;

    public void Restart() => content.Offset = content.Offset with { Y = 0 };

    /// <summary>For wiring to a scroll list: repeating credits start over at their end.</summary>
    public void CheckMovement(Vector2 place)
    {
        if (repeat && place.Y <= 0)
            Restart();
    }

    protected override void OnFirstFrame()
    {
        Restart();
        canvasHeight = canvas.Rect.Height;
    }

    protected override void OnFrame()
    {
        timeCount += Clock.Delta;
        if (timeCount < delay)
            return;

        var contentHeight = content.Rect.Height;
        if (repeat || content.Offset.Y <= contentHeight - canvasHeight - EndMargin * contentHeight)
            content.Offset += new Vector2(0, speed);
    }
}
