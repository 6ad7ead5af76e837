/*
 * Remembers the selected star and publishes an ActorSetupEvent when an update names a different
 * one. The cosmetic controller then removes the old match character and builds the new.
 */
namespace Corvale.Game.Characters;

/// <summary>Replaces the match character when another star is selected.</summary>
public sealed class ActorUpdater : GameEventListener
{
    private const string ActorConst = CorvaleCosmeticController.ExhibitionActor;

    private string? _selectedStar;

    protected override void OnFirstFrame() => _selectedStar = CamplexSaveManager.StoredData.profile.selectedStar;

    protected override void AddListeners() => Hear<CorvaleActorEvents.UpdateEvent>(OnActorUpdated);

    protected override void RemoveListeners() => StopHearing();

    private static void UpdateActor(string starKey) =>
        Bus.Publish(new CosmeticEvents.ActorSetupEvent(ActorConst + starKey));

    private void OnActorUpdated(CorvaleActorEvents.UpdateEvent update)
    {
        // Updates to the star already shown, such as changed attributes, must not rebuild the
        // character.
        if (update.Actor.starKey == _selectedStar)
            return;
        // Stored even when empty, so choosing the former star again afterwards builds it anew.
        _selectedStar = update.Actor.starKey;
        if (!string.IsNullOrEmpty(_selectedStar))
            UpdateActor(_selectedStar);
    }
}
