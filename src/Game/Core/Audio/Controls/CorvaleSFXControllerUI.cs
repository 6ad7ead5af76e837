namespace Corvale.Game.Core;

/// <inheritdoc/>
public sealed class CorvaleSFXControllerUI : SFXControllerUI<CorvaleAudioTypes>;
