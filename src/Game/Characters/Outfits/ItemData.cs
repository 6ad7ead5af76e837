namespace Corvale.Game.Characters;

/// <summary>One outfit item, cut for one gender.</summary>
public sealed class ItemData
{
    public string Tittle = "";
    public GenderType Gender;
    public Sprite? Icon;
    public MeshType MeshType;

    /// <summary>For a skinned item, one template for each level of detail.</summary>
    public Template?[] Templates = [];
    public Vector3 Position;
    public bool ApplyMaterial = true;
    public Material[] Materials = [];
}
