namespace Corvale.Platform.Interface;

/// <summary>Trims a radial fill at both ends. Each trim is a named number of degrees.</summary>
public sealed class RadialMask(string startTrimName, string endTrimName)
{
    private const float FullTurn = 360;

    /// <summary>The sector that is left, in degrees clockwise from the top.</summary>
    public (float From, float To) Arc { get; private set; } = (0, FullTurn);

    public RadialMask Copy() => (RadialMask)MemberwiseClone();

    public void SetTrim(string name, float degrees) =>
        Arc =
            name == startTrimName ? (degrees, Arc.To)
            : name == endTrimName ? (Arc.From, FullTurn - degrees)
            : throw new ArgumentException($"The mask has no trim '{name}'.", nameof(name));
}
