namespace Corvale.Trials.Core.Legacy;

/// <summary>How many cards of one power-up the player holds.</summary>
public sealed class SagaPowerUpSave(string name, int amount)
{
    public string _name = name;
    public int _amount = amount;

    public SagaPowerUpSave()
        : this("", 0) { }
}
