namespace Corvale.Game.Core;

/// <summary>Starts the localization with the loading scene.</summary>
public sealed class LocalizationInitializer : Component
{
    protected override void OnFirstFrame() => LocalizationManager.Initialize();
}
