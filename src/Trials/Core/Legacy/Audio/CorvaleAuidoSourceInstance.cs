namespace Corvale.Trials.Core.Legacy;

/// <inheritdoc/>
public sealed class CorvaleAuidoSourceInstance : AudioSourceInstance<CorvaleAudioTypes>;
