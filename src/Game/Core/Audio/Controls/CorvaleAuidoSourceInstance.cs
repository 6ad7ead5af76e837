namespace Corvale.Game.Core;

/// <inheritdoc/>
public sealed class CorvaleAuidoSourceInstance : AudioSourceInstance<CorvaleAudioTypes>;
