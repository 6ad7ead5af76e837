namespace Corvale.Platform.Interface;

/// <summary>Something the player operates. It keeps the state; how that looks is up to other components.</summary>
public abstract class Control : Component, IPressHandler, IReleaseHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running and interactable, with no group above that says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Find<FadeGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return Interactable && IsRunning;
        }
    }

    public bool IsHeld { get; private set; }

    public bool IsHovered => PointerRouter.Hovered == this;

    public virtual void OnPointerDown(PointerData pointer) => IsHeld = IsUsable;

    public virtual void OnPointerUp(PointerData pointer) => IsHeld = false;

    protected override void OnDisabled() => IsHeld = false;

    protected internal override void OnCopied() => IsHeld = false;
}
