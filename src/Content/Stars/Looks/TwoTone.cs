namespace Corvale.Content.Stars;

/// <summary>The colours of shorts, socks, boots or a ball.</summary>
public sealed record TwoTone(Color Main, Color Trim);
