namespace Corvale.Platform.Interface;

/// <summary>Something that a canvas shows in a node's box.</summary>
public abstract class Visual : Component
{
    private bool? _takesInput;

    /// <summary>Multiplies whatever the visual shows.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether presses stop here. Unless set, they do when the node has a pointer handler.</summary>
    public bool TakesInput
    {
        get => _takesInput ?? Node.Find<IPointerHandler>() is not null;
        set => _takesInput = value;
    }

    public Box Box => Node.Get<Box>();
}
