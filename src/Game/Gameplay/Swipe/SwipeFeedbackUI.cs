/*
 * Guides a swipe with three things at once: visible points, circles that shrink and change colour
 * over the command's time, and a trail that loops along Order. EnableUI starts them and DisableUI
 * hides and cancels them. MoveMouseTrail keeps the loop going by chaining itself to the end of
 * each hop, with _currentButtonIndex as its place. Enter and exit events change the highlight, but
 * only while _swipeStarted is set between press and release.
 */
namespace Corvale.Game.Gameplay;

/// <summary>The swipe guide: shows the points, times them with shrinking circles, and runs a trail along their order.</summary>
public sealed class SwipeFeedbackUI : SwipeWidget
{
    private const float TouchedScale = 1.25f;

    public required Node _background;
    public required Trail _mouseTrail;
    public float _minSize;
    public float _maxSize = 1.2f;
    public required Color _activeColor;
    public Color _perfectFeedback = new(0, 1, 0);
    public Color _greatFeedback = new(1, 0.9215686f, 0.0156863f);
    public Color _goodFeedback = new(0.5f, 0.5f, 0.5f);

    private List<SwipeInput> _swipeButtons = [];
    private SwipeInfo? _swipeInfo;
    /// <summary>
    /// Despite the name, the time one hop takes, so a larger value is a slower trail.
    /// </summary>
    private float _speedTrail = 1;
    private float _secondColorTransition;
    private int _currentButtonIndex;
    private bool _swipeStarted;

    private int[] Order => _swipeInfo?._swipePoints ?? [];

    /// <summary>
    /// Stops at the last index: with 3 points, index 2 gives 2 again, a hop from the last point to
    /// itself.
    /// </summary>
    private int NextButtonIndex => Math.Min(_currentButtonIndex + 1, Order.Length - 1);

    /// <summary>
    /// Looks up by point number, not list place; a missing point or button gives Vector3.Zero.
    /// </summary>
    public Vector3 GetButtonPositionByPoint(int point) =>
        _swipeButtons.Find(input => input.SwipePoint == point)?.Button?.Node.Position ?? Vector3.Zero;

    /// <summary>Skips the trail ahead by some points, and lets it make one hop from there.</summary>
    public void MoveMouseTrailAlternative(int amount)
    {
        _currentButtonIndex += amount;
        if (_currentButtonIndex < Order.Length)
            Hop();
    }

    protected override void OnCreated()
    {
        // Must be filled before DisableUI, which hides the points in this list.
        _swipeButtons = [.. Node.FindAllBelow<SwipeInput>()];
        DisableUI();
    }

    protected override void AddListeners()
    {
        Hear<SwipeEvents.SwipeEnterEvent>(OnSwipeEnter);
        Hear<SwipeEvents.SwipeStartedEvent>(OnSwipeStarted);
        Hear<SwipeEvents.SwipeEndedEvent>(OnSwipeEnded);
        Hear<SwipeEvents.SwipeExitEvent>(OnSwipeExit);
        base.AddListeners();
    }

    protected override void EnableUI(SwipeInfo swipe)
    {
        _swipeInfo = swipe;
        // Without points there is no count to divide the time by and no index for Hop to use.
        if (Order.Length == 0)
            return;

        _background.Show();
        _secondColorTransition = swipe.GoodTime;
        // A loop makes as many hops as there are points: 3 points, 3 seconds and a scale of 1 give
        // 1 second a hop.
        _speedTrail = swipe._timeScale * (swipe._timeCommand / Order.Length);
        foreach (var point in _swipeButtons)
        {
            if (point.Circle is { } circle)
                StartCircle(circle, swipe);
            point.Button?.Color = Color.White;
            point.Node.Show();
        }

        _currentButtonIndex = 0;
        MoveMouseTrail();
    }

    protected override void DisableUI()
    {
        _mouseTrail.Node.Hide();
        // Without this the chained MoveMouseTrail would go on, and Hop would show the trail again.
        Tween.Cancel(_mouseTrail.Node);
        _background.Hide();
        foreach (var point in _swipeButtons)
        {
            point.Node.Hide();
            Highlight(point, false);
            if (point.Circle is { } circle)
                Tween.Cancel(circle.Node);
        }
    }

    private static Tween Recolour(Image circle, Color to, float seconds) =>
        Tween.Value(circle.Node, circle.Color, to, seconds, color => circle.Color = color);

    private void StartCircle(Image circle, SwipeInfo swipe)
    {
        circle.Node.LocalScale = new(_maxSize);
        circle.Color = _perfectFeedback;
        Tween.Scale(circle.Node, new(_minSize), swipe._timeCommand);
        // The second colour change waits for the first; together they take PerfectTime plus
        // GoodTime.
        Recolour(circle, _greatFeedback, swipe.PerfectTime).Then(() => SetSecondColorTransition(circle));
    }

    private void SetSecondColorTransition(Image circle) => Recolour(circle, _goodFeedback, _secondColorTransition);

    /// <summary>One hop of the trail's loop. It rests on the last point for a hop, then starts over.</summary>
    private void MoveMouseTrail()
    {
        if (_currentButtonIndex >= Order.Length)
        {
            _currentButtonIndex = 0;
            _mouseTrail.Clear();
        }

        Hop().Then(MoveMouseTrail);
        // Raised after Hop has read it, so the next call starts one point further on.
        _currentButtonIndex++;
    }

    private Tween Hop()
    {
        var trail = _mouseTrail.Node.Show();
        trail.Position = GetButtonPositionByPoint(Order[_currentButtonIndex]);
        return Tween.Move(trail, GetButtonPositionByPoint(Order[NextButtonIndex]), _speedTrail);
    }

    private void OnSwipeStarted(SwipeEvents.SwipeStartedEvent press) => _swipeStarted = true;

    private void OnSwipeEnter(SwipeEvents.SwipeEnterEvent enter) => Highlight(enter.SwipePoint, true);

    private void OnSwipeExit(SwipeEvents.SwipeExitEvent exit) => Highlight(exit.SwipePoint, false);

    private void OnSwipeEnded(SwipeEvents.SwipeEndedEvent release)
    {
        _swipeStarted = false;
        // Calls the overload without the _swipeStarted test, since the flag is already false here.
        foreach (var point in _swipeButtons)
            Highlight(point, false);
    }

    private void Highlight(int id, bool touched)
    {
        foreach (var point in _swipeButtons)
            if (_swipeStarted && point.SwipePoint == id)
                Highlight(point, touched);
    }

    private void Highlight(SwipeInput point, bool touched)
    {
        point.Button?.Color = touched ? _activeColor : Color.White;
        point.Button?.Node.Scaled(touched ? TouchedScale : 1);
    }
}
