namespace Corvale.Content.Widgets;

/// <summary>The club's colours and those of the game's meanings.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0A2229);
    public static readonly Color Teal = Color.Hex(0x0F5C63);
    public static readonly Color TealLight = Color.Hex(0x17909A);
    public static readonly Color TealDark = Color.Hex(0x0C3C44);
    public static readonly Color Amber = Color.Hex(0xFFB52E);
    public static readonly Color AmberLight = Color.Hex(0xFFDB75);
    public static readonly Color AmberDark = Color.Hex(0xC9780C);
    public static readonly Color Chalk = Color.Hex(0xF6F3EA);

    /// <summary>Lesser text on a dark ground.</summary>
    public static readonly Color Mist = Color.Hex(0xA9D3D4);

    /// <summary>Lesser text on a light ground, and whatever is switched off.</summary>
    public static readonly Color Slate = Color.Hex(0x587178);

    /// <summary>Points, and the bars that they fill.</summary>
    public static readonly Color Experience = Color.Hex(0x22B8C4);

    public static readonly Color Perfect = Color.Hex(0x5BE37D);
    public static readonly Color Special = Color.Hex(0xC77DFF);
    public static readonly Color Miss = Color.Hex(0xFF5D5D);

    public static readonly Color Resistance = Color.Hex(0xFF8A4C);
    public static readonly Color Charisma = Color.Hex(0xFF6FA5);
    public static readonly Color Style = Color.Hex(0xA98BFF);
    public static readonly Color Control = Color.Hex(0x4CC9F0);

    public static Color Of(Attributes attribute) =>
        attribute switch
        {
            Attributes.Resistance => Resistance,
            Attributes.Charisma => Charisma,
            Attributes.Style => Style,
            _ => Control,
        };

    /// <summary>The colour lit from above.</summary>
    public static Brush Lit(Color color) => Brush.Down(color.Lighter(0.28f), color);
}
