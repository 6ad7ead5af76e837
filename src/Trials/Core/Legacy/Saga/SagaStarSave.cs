namespace Corvale.Trials.Core.Legacy;

/// <summary>A star's counter in the saga: both the matches to sit out and the cards held.</summary>
public sealed class SagaStarSave(string name, int count)
{
    public string _name = name;
    public int _nextPlayCooldown = count;

    public SagaStarSave()
        : this("", 0) { }
}
