namespace Corvale.Platform.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Component
{
    public static LiveList<MeshRenderer> Running { get; } = new();

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;

    /// <summary>A mesh has one surface, so of several materials only the first counts.</summary>
    public Material[] Materials
    {
        get => [Material];
        set => Material = value.FirstOrDefault() ?? Material.Plain;
    }

    /// <summary>Multiplies the material's colour for this renderer alone; with alpha below 1 the mesh fades.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadows { get; set; }
    public bool ReceivesShadows { get; set; }

    /// <summary>Lower orders are drawn first. The ground takes one below 0: its many pixels then get a head start.</summary>
    public int Order { get; set; }

    /// <summary>Set while a detail group shows another level than this renderer's.</summary>
    public bool IsOutOfDetail { get; internal set; }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
