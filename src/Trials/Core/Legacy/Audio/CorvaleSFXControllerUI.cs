namespace Corvale.Trials.Core.Legacy;

/// <inheritdoc/>
public sealed class CorvaleSFXControllerUI : SFXControllerUI<CorvaleAudioTypes>;
