namespace Corvale.Game.Modes;

/// <summary>The scenes of one time of day.</summary>
public sealed class StageEnvironment
{
    public string label = "";
    public string camplex = "";
    public string stadium = "";
    public string tunnel = "";
}
