/*
 * Holds a closed room through three stages: closed, ready once enough rooms are unlocked, and
 * opened by the showcase. RoomUnlockEvent only sets the ready flag; CamplexManager looks for a
 * ready room and calls UnlockRoom, which plays the animation and then removes the barrier.
 */
namespace Corvale.Game.Camplex;

/// <summary>Closes a room to eyes, taps and stars until the showcase opens it.</summary>
public sealed class RoomDisableBehaviour : GameEventListener
{
    private const string PlayPrefix = "Play";

    /// <summary>The number of unlocked rooms at which this one opens.</summary>
    public required int _unlockAtRoomCount;
    public required Node _lock;
    public required Animator _lockAnimator;
    public AnimationClip? _unlockClip;
    public required Node _target;
    public required MeshRenderer _render;
    public required Obstacle _obstacle;
    public MeshRenderer[] _subRenders = [];
    public Collider[] _colliders = [];

    private bool _readyToUnlock;
    private bool _unlockComplete;

    public int RoomID => _unlockAtRoomCount;
    public Node Target => _target;
    public bool ReadyToUnlock => _readyToUnlock;
    public bool UnlockComplete => _unlockComplete;
    public float UnlockAnimationTime => _unlockClip?.Length ?? 0;

    public void UnlockRoom()
    {
        // Set before the animation ends, so that GetUnlockedRoom does not return this room a
        // second time.
        _unlockComplete = true;
        _lockAnimator.SetTrigger(PlayPrefix);
        // Without a clip the pause is 0 seconds long.
        Tween.Pause(Node, UnlockAnimationTime).Then(DisableComponents);
    }

    public void DisableComponents()
    {
        Component[] parts = [_obstacle, .. _colliders, .. _subRenders, _render];
        foreach (var part in parts)
            part.Enabled = false;
        _lock.Hide();
    }

    protected override void AddListeners() => Hear<CamplexEvents.RoomUnlockEvent>(OnRoomUnlocked);

    protected override void RemoveListeners() => StopHearing();

    private void OnRoomUnlocked(CamplexEvents.RoomUnlockEvent e)
    {
        // Room ids count from zero, so a room that opens at 3 becomes ready with id 2. An enabled
        // _render marks a room still closed; DisableComponents turns it off, so an opened room is
        // not made ready again.
        if (e.RoomId + 1 >= _unlockAtRoomCount && _render.Enabled)
            _readyToUnlock = true;
    }
}
