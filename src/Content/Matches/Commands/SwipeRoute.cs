namespace Corvale.Content.Matches;

/// <summary>Joins the points of a swipe with a line. The others fade, and a wide stroke passes through them.</summary>
public sealed class SwipeRoute : SwipeWidget
{
    private const float UnusedAlpha = 0.18f;

    public required Line Line { get; init; }
    public required SwipeInput[] Points { get; init; }

    protected override void EnableUI(SwipeInfo swipe)
    {
        Line.Points =
        [
            .. swipe._swipePoints.Select(id => Points.First(point => point.SwipePoint == id).Node.Position.AsVector2()),
        ];
        foreach (var point in Points)
        {
            var group = point.Node.Get<FadeGroup>();
            group.TakesInput = swipe._swipePoints.Contains(point.SwipePoint);
            group.Alpha = group.TakesInput ? 1 : UnusedAlpha;
        }
    }

    protected override void DisableUI() => Line.Points = [];
}
