namespace Corvale.Trials.Modes.Legacy;

/// <summary>The range of experience that one saga level spans; a new record is the first level's.</summary>
public sealed class SagaLocalSave : BaseServiceData
{
    public float minXP;
    public float maxXP = 300;
}
