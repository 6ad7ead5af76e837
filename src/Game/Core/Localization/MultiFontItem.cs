namespace Corvale.Game.Core;

/// <summary>One language that the game can be played in.</summary>
public sealed class MultiFontItem : Asset
{
    public const string Folder = "MultiFont";

    /// <summary>The device languages, as two-letter codes, that get this language on the first run.</summary>
    public List<string> Languages = [];

    /// <summary>Taken on the first run when no language lists the device's.</summary>
    public bool isDefault;
    public bool isLanguageEnable = true;

    /// <summary>The language's name for itself.</summary>
    public string LocalizationName = "";

    /// <summary>The language code.</summary>
    public string fontCode = "";

    /// <summary>Whether choosing this language swaps the font of every text.</summary>
    public bool EnableChangeFont = true;

    /// <summary>For body texts.</summary>
    public Font FontAsset;

    /// <summary>For headings, buttons and numbers.</summary>
    public Font tmpFontAsset = Font.Display;
}
