namespace Corvale.Game.Core.Legacy;

/// <inheritdoc/>
public sealed class CorvaleAuidoSourceInstance : AudioSourceInstance<CorvaleAudioTypes>;
