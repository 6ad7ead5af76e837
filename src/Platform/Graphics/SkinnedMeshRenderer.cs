namespace Corvale.Platform.Graphics;

/// <summary>Shows a mesh bent by bones, which alone decide where it is.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>The bone that the mesh stays near, which tells whether it is in view.</summary>
    public Node? RootBone { get; set; }

    /// <summary>In the order of the mesh's bind poses.</summary>
    public Node[] Bones { get; set; } = [];
}
