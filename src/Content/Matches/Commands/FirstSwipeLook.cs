/*
 * Waits for a command change that brings a swipe with at least one point, keeps its points and
 * starts the base class's demonstration. The base then holds the game still and calls Show late in
 * each frame with the real time gone by, until Seconds have passed or an answer cuts it short;
 * Tidy clears up.
 */
namespace Corvale.Content.Matches;

/// <summary>The hand of the swipe guide goes twice along the way, slowly, before the first swipe begins.</summary>
public sealed class FirstSwipeLook : FirstLook<SwipeInfo>
{
    private const float HopSeconds = 0.45f;
    private const float RestSeconds = 0.35f;
    private const int Passes = 2;

    public required SwipeFeedbackUI Guide { get; init; }
    public required Trail Hand { get; init; }

    private int[] _way = [];

    protected override float Seconds => Passes * PassSeconds;

    private float PassSeconds => Math.Max(_way.Length - 1, 1) * HopSeconds + RestSeconds;

    protected override void AddListeners()
    {
        base.AddListeners();
        Hear<CommandEvents.ChangeEvent>(OnCommandChanged);
    }

    protected override void Show(float seconds)
    {
        float intoPass = seconds % PassSeconds;
        // Wipes the last pass's stroke as the hand returns to the start.
        if (intoPass < Clock.RealDelta)
            Hand.Clear();

        // For three points a pass is two hops of 0.45 s and 0.35 s of rest, 1.25 s; from 0.9 s on,
        // hops stays at 2 and the hand waits on the last point.
        float hops = Math.Min(intoPass / HopSeconds, _way.Length - 1);
        int from = Math.Min((int)hops, _way.Length - 1);
        int to = Math.Min(from + 1, _way.Length - 1);
        float along = Maths.SmoothFraction(0, 1, hops - from);
        Hand.Node.Show().Position = Vector3.Lerp(Point(from), Point(to), along);
    }

    protected override void Tidy()
    {
        if (_way.Length > 0)
            Hand.Node.Position = Point(0);
        Hand.Clear();
    }

    private Vector3 Point(int index) => Guide.GetButtonPositionByPoint(_way[index]);

    private void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        if (
            !change.CommandInfo.IsExactly<SwipeInfo>()
            || ((SwipeInfo)change.CommandInfo)._swipePoints is not [_, ..] way
        )
            return;

        _way = way;
        Begin();
    }
}
