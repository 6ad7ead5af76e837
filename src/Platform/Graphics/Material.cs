namespace Corvale.Platform.Graphics;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. Its colour, its texture and the mesh's own colours are multiplied.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh in its own colours, matt.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public string Name { get; init; } = "";
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How much of the scene's rim light the surface catches: 1 for characters, 0 for scenery.</summary>
    public float Rim { get; set; }

    /// <summary>From 0, shaded by the scene's lights, to 1, unlit.</summary>
    public float Glow { get; set; }
    public Blending Blending { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>How far, in the mesh's space, a fully swaying vertex swings to either side.</summary>
    public Vector3 Sway { get; set; }

    /// <summary>Swings a second.</summary>
    public float SwayRate { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();
}
