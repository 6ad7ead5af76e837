/*
 * Wraps one outfit profile as an asset; Profile returns that same instance.
 */
namespace Corvale.Game.Characters;

/// <summary>A ready-made outfit.</summary>
public sealed class ActorPresetInfo : Asset
{
    public required ActorCosmeticProfileData _profile;

    public ActorCosmeticProfileData Profile => _profile;
}
