namespace Corvale.Content.Modelling;

/// <summary>Puts meshes on nodes.</summary>
public static class Models
{
    /// <summary>Adds a child that shows a mesh, and returns its renderer.</summary>
    public static MeshRenderer AddModel(this Node parent, Mesh mesh, Material? material = null) =>
        parent.Add(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });
}
