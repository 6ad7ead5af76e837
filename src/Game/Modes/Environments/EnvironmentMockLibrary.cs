namespace Corvale.Game.Modes;

/// <summary>The environment sets that the scenes of the day are drawn from.</summary>
public sealed class EnvironmentMockLibrary : BaseServiceData
{
    public StageEnvironment[] environments = [];

    public StageEnvironment GetRandomEnvironment() => Dice.Rules.Pick(environments);
}
