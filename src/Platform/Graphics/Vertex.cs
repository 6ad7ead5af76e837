namespace Corvale.Platform.Graphics;

/// <summary>One corner of a mesh.</summary>
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;

    /// <summary>The place in the texture, from its top left (0, 0) to its bottom right (1, 1).</summary>
    public Vector2 Uv;
    public Skin Skin;

    /// <summary>From 0, shaded by the scene's lights, to 1, shining in its own colour.</summary>
    public float Glow;

    /// <summary>How much of the material's sway moves this corner.</summary>
    public float Sway;

    /// <summary>Where in the sway's cycle this corner is, in turns.</summary>
    public float SwayPhase;
}
