namespace Corvale.Platform.Interface;

/// <summary>Fades or switches off a node and everything under it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls of the group are disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, presses pass through the group.</summary>
    public bool TakesInput { get; set; } = true;
}
