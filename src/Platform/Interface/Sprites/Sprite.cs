namespace Corvale.Platform.Interface;

/// <summary>A picture for an <see cref="Image"/>. It is a description, and gets its pixels only when it is painted.</summary>
public abstract class Sprite : Asset;
