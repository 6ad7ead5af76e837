namespace Corvale.Game.Core;

/// <summary>One text of a multilingual list.</summary>
public sealed class LocalizedString
{
    /// <summary>The language code.</summary>
    public string Key = "";
    public string Text = "";
}
