namespace Corvale.Content.Camplex;

/// <summary>The ids of the sounds that the Camplex plays.</summary>
public static class HubSounds
{
    public const string Tap = "select";
    public const string Purchase = "purchase";
    public const string MachineSpawn = "spawn";
    public const string Unlock = "unlock";
    public const string RoomOpen = "confirm";
    public const string Claim = "claim";
    public const string TunnelCrowd = "tunnel";
    public const string TunnelFanfare = "win";
}
