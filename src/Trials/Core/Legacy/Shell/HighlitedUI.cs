namespace Corvale.Trials.Core.Legacy;

/// <summary>What was added to a control to lift it above a dimmer.</summary>
public sealed record HighlitedUI(Canvas HighlightCanvas, CanvasInput Raycaster);
