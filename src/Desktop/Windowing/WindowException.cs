namespace Corvale.Desktop.Windowing;

/// <summary>The machine cannot give the game a window. The message is fit to show to the player.</summary>
public sealed class WindowException(string message) : Exception(message);
