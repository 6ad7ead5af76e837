/*
 * Runs a screen cover through showing, covered and hidden. Show and Hide only start a clip and
 * store one callback; the clip's end calls OnFinishTransition, which runs the callback. There is a
 * single callback slot, so a Hide during a show replaces the action that was waiting for it.
 */
namespace Corvale.Game.Core;

public enum TransitionStates
{
    None = 0,
    Showing = 1,
    Hiding = 2,
}

/// <summary>An animated cover over the whole screen, which hides a scene change and keeps touches from it.</summary>
public sealed class TransitionController : Component
{
    public const string HideState = "Transition_out";

    public required Image _background;

    /// <summary>Enters with the show clip. Both its clips end by calling <see cref="OnFinishTransition"/>.</summary>
    public required Animator _transitionAnim;
    public ActionList _onTransitionIn = [];
    public ActionList _onTransitionOut = [];

    private TransitionStates _transitionState;
    private Action? m_callback;

    /// <summary>A scene to load as soon as any transition is asked to show.</summary>
    public static string? NextLevel { get; set; }

    /// <summary>
    /// Stays true after the show clip has ended, until Hide is called, since no separate state
    /// marks a finished cover.
    /// </summary>
    public bool IsVisible => _transitionState == TransitionStates.Showing;

    public static void LoadingComplete()
    {
        if (!string.IsNullOrEmpty(NextLevel))
            BaseSceneManager.instance.LoadSceneAsync(NextLevel);
    }

    public static IEnumerable<Wait> DelayedStartNotification(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Bus.Publish(new TransitionEvents.TransitionNearEnd());
    }

    public void Show(Action? onShown = null)
    {
        if (IsVisible)
        {
            // The action runs at once, even if the show clip is still playing, and the stored
            // callback keeps its place.
            onShown?.Invoke();
        }
        else
        {
            _transitionState = TransitionStates.Showing;
            m_callback = onShown;
            _background.TakesInput = true;
            _transitionAnim.Node.Show();
        }
        LoadingComplete();
    }

    public void Hide(Action? onHidden = null)
    {
        m_callback = onHidden;
        _transitionState = TransitionStates.Hiding;
        _onTransitionOut.Invoke();
        _transitionAnim.Play(HideState);
    }

    public void SetBackgroundColor(Color color) => _background.Color = color;

    public void OnFinishTransition()
    {
        if (_transitionState == TransitionStates.Showing)
        {
            _onTransitionIn.Invoke();
        }
        else if (_transitionState == TransitionStates.Hiding)
        {
            _background.TakesInput = false;
            _transitionAnim.Node.Hide();
            // The state is reset before the callback runs, so a callback that calls Show again
            // keeps its new Showing state.
            _transitionState = TransitionStates.None;
        }
        Callback();
    }

    public void Callback() => m_callback?.Invoke();
}
