namespace Corvale.Trials.Modes.Legacy;

/// <summary>Marks the root of a saga map.</summary>
public sealed class SagaController : Component;
