namespace Corvale.Platform.Input;

/// <summary>
/// A component that fingers act on. It hears of what happens on its own node, and on nodes under it that have no
/// handler of that kind.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerData pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the finger is by then.</summary>
public interface IReleaseHandler : IPointerHandler
{
    void OnPointerUp(PointerData pointer);
}

/// <summary>Hears of a press that both began and ended on it.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerData pointer);
}

/// <summary>Hears every move of a press that began on it, wherever the finger goes.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerData pointer);

    void OnDragEnded(PointerData pointer) { }
}

/// <summary>Hears a held finger arrive, by sliding in or by coming down.</summary>
public interface IEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerData pointer);
}

/// <summary>Hears a held finger leave, by sliding out or by lifting.</summary>
public interface IExitHandler : IPointerHandler
{
    void OnPointerExit(PointerData pointer);
}

/// <summary>Beside a collider: hears the first finger's presses on it, even those made through the interface.</summary>
public interface IWorldPressHandler
{
    void OnWorldPress();

    /// <summary>Every frame while the finger stays down, and at each of its moves.</summary>
    void OnWorldDrag();

    void OnWorldRelease();
}
