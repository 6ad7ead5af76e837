namespace Corvale.Platform.Interface;

/// <summary>Nothing under this node is drawn or pressed outside its box.</summary>
public sealed class Clip : Component;
