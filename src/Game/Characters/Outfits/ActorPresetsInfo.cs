namespace Corvale.Game.Characters;

/// <summary>The table that gives each actor key its outfit.</summary>
public sealed class ActorPresetsInfo : Asset
{
    public BaseCosmeticController.ActorPresetData[] _actorPresets = [];

    public BaseCosmeticController.ActorPresetData[] ActorPresets => _actorPresets;

    public void SetPresets(BaseCosmeticController.ActorPresetData[] presets) => _actorPresets = presets;
}
