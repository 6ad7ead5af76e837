namespace Corvale.Game.Camplex;

/// <summary>Whether a machine is in use. The numbers are saved.</summary>
public enum EquipmentState
{
    OFF,
    STARTING,
    PLAYING,
}

/// <summary>A machine that stands in a room.</summary>
public sealed class EquipmentSave
{
    public string equipmentId = "";
    public Attributes attribute;
    public EquipmentState state;

    /// <summary>The key of the star who trains here, if any.</summary>
    public string? actor;

    /// <summary>The position of its slot, which is also its identity.</summary>
    public Vector3 spot;

    public bool IsAt(Vector3 position) => Spots.AreSame(spot, position);
}
