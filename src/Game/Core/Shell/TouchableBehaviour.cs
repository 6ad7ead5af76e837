namespace Corvale.Game.Core;

/// <summary>Turns a press and release on an object of the world into a tap, unless it was the start of a drag.</summary>
public class TouchableBehaviour : GameEventListener, IWorldPressHandler
{
    private const float TapTolerance = 10;

    public CorvaleAudioTypes _audioType = CorvaleAudioTypes.SFX;
    public string _soundID = "";
    public Collider? _trigger;

    private Vector2 lastTouch;
    private bool isStaticDown;
    private bool _inputLock;

    private bool IgnoresPointer =>
        _inputLock || Touchscreen.Touches.Count > 1 || InputUtilities.IsTappingCanvas(Touchscreen.PointerPosition);

    public virtual void TouchAction() => GameAudio.Play(_soundID, _audioType);

    public void OnWorldPress()
    {
        if (!IgnoresPointer)
            (lastTouch, isStaticDown) = (Touchscreen.PointerPosition, true);
    }

    public void OnWorldDrag()
    {
        if (!IgnoresPointer && Vector2.Distance(lastTouch, Touchscreen.PointerPosition) > TapTolerance)
            isStaticDown = false;
    }

    public void OnWorldRelease()
    {
        var isTap = isStaticDown && !_inputLock;
        isStaticDown = false;
        if (isTap)
            TouchAction();
    }

    /// <summary>Opens an overlay and, once it has loaded, has the header follow.</summary>
    protected static void OpenOverlay(string scene) =>
        CorvaleSceneManager
            .Instance.AddOverlayAsync(scene)
            ?.Then(() => Bus.Publish(new CamplexEvents.MenuViewChangeEvent(HeaderType.Overlay)));

    protected override void AddListeners()
    {
        // The end of a showcase may have passed unheard.
        _inputLock = false;
        Bus.Subscribe<CamplexEvents.Showcase.UnlockEvent>(OnShowcaseUnlocked);
        Bus.Subscribe<CamplexEvents.Showcase.EndEvent>(OnShowcaseEnded);
    }

    protected override void RemoveListeners()
    {
        Bus.Unsubscribe<CamplexEvents.Showcase.UnlockEvent>(OnShowcaseUnlocked);
        Bus.Unsubscribe<CamplexEvents.Showcase.EndEvent>(OnShowcaseEnded);
    }

    private void OnShowcaseUnlocked(CamplexEvents.Showcase.UnlockEvent e) => _inputLock = true;

    private void OnShowcaseEnded(CamplexEvents.Showcase.EndEvent e) => _inputLock = false;
}
