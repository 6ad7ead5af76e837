namespace Corvale.Game.Core.Legacy;

/// <inheritdoc/>
public sealed class CorvaleSFXControllerUI : SFXControllerUI<CorvaleAudioTypes>;
