/*
 * Fills the title and counters as soon as a result arrives, then reveals the screen from a timed
 * routine. Appear waits _timeToAppear, shows the root, waits _timeToAnimate and starts the first
 * like. From there AnimateNextLike calls itself through the end of each scale tween, with
 * _currentAnimatedLikeIndex marking its place. The unlocked flags are read here but not set, so
 * they must be right before the animation starts.
 */
namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>Shows victory or defeat with the result counters, then lights the earned likes one by one.</summary>
public sealed class LevelEndScreen : LevelResultListener
{
    private const string VictoryName = "Victory";
    private const string DefeatName = "Defeat";

    public Node? _root;
    public Label? _perfectCounter;
    public Label? _greatCounter;
    public Label? _goodCounter;
    public Label? _failCounter;
    public Label? _victoryText;
    public Sprite? _likeEnabled;
    public float _sizeIcon = 1.25f;
    public float _timeToIncrease = 0.5f;
    public IconData[] _likes = [];
    public Node? _likeParticles;
    public float _timeToAppear = 1.5f;
    public float _timeToAnimate = 0.5f;

    private int _currentAnimatedLikeIndex;

    public void ClosePopup() => _root?.Hide();

    protected override void OnCreated()
    {
        _root?.Hide();
        foreach (var like in _likes)
            like.Particle?.Hide();
    }

    protected override void OnLevelWon(LevelEvents.WinEvent win)
    {
        // Starts the row from its first like again.
        _currentAnimatedLikeIndex = 0;
        ShowResult(VictoryName, win.PerfectCounter, win.GreatCounter, win.GoodCounter, win.FailCounter);
    }

    protected override void OnLevelFailed(LevelEvents.FailEvent fail)
    {
        _likeParticles?.Hide();
        ShowResult(DefeatName, fail.PerfectCounter, fail.GreatCounter, fail.GoodCounter, fail.FailCounter);
    }

    private void ShowResult(string title, int perfect, int great, int good, int fail)
    {
        _victoryText?.Text = title;
        _perfectCounter?.Text = $"{perfect:00}";
        _greatCounter?.Text = $"{great:00}";
        _goodCounter?.Text = $"{good:00}";
        _failCounter?.Text = $"{fail:00}";
        Run(Appear());
    }

    private IEnumerable<Wait> Appear()
    {
        // With the default times the screen appears 1.5 seconds after the result, and the first
        // like starts half a second later.
        yield return Wait.Seconds(_timeToAppear);
        _root?.Show();
        yield return Wait.Seconds(_timeToAnimate);
        AnimateNextLike();
    }

    private void AnimateNextLike()
    {
        // Past the end of the array the lookup gives null, which fails the pattern just as an
        // unearned like does. The chain stops at the first such like, so earned ones must come
        // first: true, true, false lights two, but false, true lights none.
        if (_likes.ElementAtOrDefault(_currentAnimatedLikeIndex) is not { unlocked: true, Icon: var icon } like)
            return;

        // Marks this like for PlayParticles, which runs when the colour tween ends and is not told
        // which like it serves.
        like.playParticle = true;
        icon.Sprite = _likeEnabled;
        Tween
            .Value(icon.Node, icon.Color, Color.White, _timeToIncrease, color => icon.Color = color)
            .Then(PlayParticles);
        // The target is worked out from the present scale, so an icon at 1 grows to 1.25 and stays
        // there. Its end starts the next like, which makes them light in turn.
        Tween.Scale(icon.Node, icon.Node.LocalScale * _sizeIcon, _timeToIncrease).Then(AnimateNextLike);
        _currentAnimatedLikeIndex++;
    }

    private void PlayParticles()
    {
        foreach (var like in _likes.Where(like => like.playParticle))
        {
            like.Particle?.Show();
            // Clearing the flag keeps the next like's call from showing these particles again.
            like.playParticle = false;
        }
    }
}
