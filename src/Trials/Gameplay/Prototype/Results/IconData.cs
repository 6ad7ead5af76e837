namespace Corvale.Trials.Gameplay.Prototype;

/// <summary>One like on the end screen.</summary>
public sealed class IconData
{
    public required Image Icon;
    public Node? Particle;

    /// <summary>Whether its particles are due.</summary>
    public bool playParticle;

    /// <summary>Whether it was earned.</summary>
    public bool unlocked;
}
