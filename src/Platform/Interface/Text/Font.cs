namespace Corvale.Platform.Interface;

public enum Font
{
    Body,
    Strong,

    /// <summary>For headings, buttons and numbers; always in capitals.</summary>
    Display,
}
