namespace Corvale.Game.Characters;

/// <summary>How an outfit item is put on a character.</summary>
public enum MeshType
{
    SkinnedMesh,
    Template,
}
