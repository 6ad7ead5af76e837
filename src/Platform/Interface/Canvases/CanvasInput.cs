namespace Corvale.Platform.Interface;

/// <summary>Lets the <see cref="Canvas"/> on the same node take presses.</summary>
public sealed class CanvasInput : Component;
