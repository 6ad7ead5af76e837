namespace Corvale.Content.Stars;

/// <summary>A whole strip.</summary>
public sealed record KitLook(ShirtLook Shirt, TwoTone Shorts, TwoTone Socks, TwoTone Boots, ExtraLook? Extra = null);
