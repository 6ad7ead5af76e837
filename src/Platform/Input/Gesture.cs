/*
 * Follows one finger from Begin through Move and Hold to End, and tells the nodes concerned. Begin
 * picks the pressed, dragged and world nodes, which are not looked up again, while the node under
 * the finger is found anew at each move. Nearest walks up the tree to choose a node, and Tell then
 * calls the handlers of one kind on it. Move updates the pointer data before it calls anyone, so
 * handlers read the present position.
 */
namespace Corvale.Platform.Input;

/// <summary>One finger from press to release, and the nodes that hear of it.</summary>
internal sealed class Gesture(int finger, Vector2 start)
{
    /// <summary>How far a finger may slip on a button before the list around the button takes over.</summary>
    private const float Slack = 20;

    private PointerData _pointer = PointerData.At(start, finger);
    private Node? _pressed;
    private Node? _dragged;
    private Node? _over;
    private Node? _inWorld;
    private bool _isDragging;

    public int Finger => _pointer.FingerId;

    public void Begin(bool reachesWorld)
    {
        var hit = HitTest.At(_pointer.Position);
        _pressed = Nearest<IPointerHandler>(hit);
        _dragged = Nearest<IDragHandler>(hit);
        // When one node both takes the press and drags, there is no slack: the first move already
        // drags, and the press is kept, so it can still end in a click.
        _isDragging = _dragged is not null && _dragged == _pressed;
        _inWorld = reachesWorld ? HitTest.InWorld(_pointer.Position) : null;

        TextField.LoseFocusUnless(_pressed);
        Tell<IWorldPressHandler>(_inWorld, static (handler, _) => handler.OnWorldPress());
        PassOver(_pressed);
        Tell<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 point)
    {
        if (point == _pointer.Position)
            return;

        _pointer = _pointer with { Position = point, Delta = point - _pointer.Position };
        PassOver(Nearest<IPointerHandler>(HitTest.At(point)));
        // Past the slack the pressed node is released early, which also rules out a click. After a
        // press at (100, 100), a finger at (100, 120) still only presses, but at (100, 121) it
        // starts to drag.
        if (!_isDragging && _dragged is not null && Vector2.Distance(point, _pointer.PressPosition) > Slack)
        {
            LetGo();
            _isDragging = true;
        }
        if (_isDragging)
            Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        Hold();
    }

    public void Hold() => Tell<IWorldPressHandler>(_inWorld, static (handler, _) => handler.OnWorldDrag());

    public void End()
    {
        // Settled before any handler runs, since LetGo clears the pressed node and a handler may
        // change what lies under the finger.
        var clicked = Nearest<IPointerHandler>(HitTest.At(_pointer.Position)) == _pressed ? _pressed : null;
        Tell<IWorldPressHandler>(_inWorld, static (handler, _) => handler.OnWorldRelease());
        LetGo();
        Tell<IClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging)
            Tell<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDragEnded(pointer));
        PassOver(null);
    }

    private void LetGo()
    {
        Tell<IReleaseHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void PassOver(Node? node)
    {
        if (node == _over)
            return;
        Tell<IExitHandler>(_over, static (handler, pointer) => handler.OnPointerExit(pointer));
        _over = node;
        Tell<IEnterHandler>(_over, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static Node? Nearest<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsRunning: true } and T)
                return node;
        return null;
    }

    // Every handler of the node hears, even if an earlier one has hidden it.
    private void Tell<T>(Node? node, Action<T, PointerData> notify)
    {
        if (node is not { IsActive: true })
            return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { Enabled: true, IsDestroyed: false } and T handler)
                Log.Guard((notify, handler, _pointer), static call => call.notify(call.handler, call._pointer));
    }
}
