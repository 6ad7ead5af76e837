/*
 * Turns a set-up request into a finished character in three steps: an entry in the shared ACTORS
 * table, a profile, then the model built from it. The steps pass data through the ActorData found
 * under the actor key, so each must run after the one before. Subclasses decide where the outfit
 * comes from and can extend each step. The finished character is announced with an ActorLoadEvent,
 * which ActorPosition answers by moving it to its spot.
 */
namespace Corvale.Game.Characters;

/// <summary>Answers a set-up request with a character: a bare base, dressed in the outfit of the actor key.</summary>
public abstract partial class BaseCosmeticController : GameEventListener
{
    public Node? _instantiableRoot;
    public required Template _baseCharacter;
    public required string _rootBone;
    public int _actorLayer = 1;
    public bool _forceToUsePreset;
    public ActorPresetData[] _actorPresets = [];
    public ActorAvatarData[] _avatars = [];

    /// <summary>
    /// Gives null when no avatar has this gender, and CreateBaseCharacter then sets a null rig.
    /// </summary>
    public BodyRig? GetAvatarByGender(GenderType gender) =>
        Array.Find(_avatars, avatar => avatar.Gender == gender)?.PlayerAvatar;

    public virtual ActorPresetInfo? GetActorPreset(string actorKey) =>
        Array.Find(_actorPresets, preset => preset.ActorKey == actorKey)?.Profile;

    public abstract string[]? CosmeticsID();

    protected override void AddListeners() => Hear<CosmeticEvents.ActorSetupEvent>(OnActorCosmeticStarted);

    protected override void RemoveListeners() => StopHearing();

    /// <summary>Whether an outfit has been saved for the character.</summary>
    protected abstract bool HaveData();

    /// <summary>Makes the key's profile from the saved outfit.</summary>
    protected abstract void HandleProfileData(string actorKey);

    protected virtual void OnActorCosmeticStarted(CosmeticEvents.ActorSetupEvent request)
    {
        // TryAdd keeps an entry that already exists, so a second request for a key still finds the
        // old character and can destroy it before building anew.
        ACTORS.TryAdd(request.ActorKey, new ActorData());
        UpdateCurrentProfile(request.ActorKey);
        CreateNewCharacter(request.ActorKey);
    }

    protected virtual void UpdateCurrentProfile(string actorKey)
    {
        if (GetActor(actorKey) is not { } actor)
            return;

        _forceToUsePreset = _forceToUsePreset || !HaveData();
        // A new profile object is made from the preset's, so garments that a subclass assigns
        // afterwards land on this actor and not on the preset.
        if (!_forceToUsePreset)
            HandleProfileData(actorKey);
        else if (GetActorPreset(actorKey) is { } preset)
            actor.Profile = new(preset.Profile);

        if (actor.Profile?.LowerBody is { } lowerBody)
            actor.RemoveSocks = lowerBody.RemoveSocks;
    }

    protected virtual void CreateNewCharacter(string actorKey)
    {
        if (GetActor(actorKey) is not { } actor)
            return;
        // The list is emptied before the profile check, so an actor without a profile loses its
        // listed meshes but keeps its standing character.
        actor.AllSkinnedMeshes.Clear();
        if (actor.Profile is null)
            return;

        DestroyCharacterInstance(actor, true);
        actor.Gender = actor.Profile.Gender;
        // The character is stored on the actor at once, because CreateBodyParts looks it up by key
        // further down.
        var character = actor.Character = CreateBaseCharacter(actor.Gender, actorKey);
        (character.Position, character.Rotation) = (Vector3.Zero, Quaternion.Identity);
        CreateCosmetics(actorKey, actor);
        // Animators are gathered after the cosmetics are made, so those that came with a garment
        // are included.
        actor.Animators = [.. character.FindAllBelow<Animator>()];
        CreateBodyParts(actorKey);
        RegisterActor(actorKey, actor);
        // Published last, when the actor is registered; a listener that moves the character would
        // otherwise be undone by the reset to the origin above.
        Bus.Publish(new CosmeticEvents.ActorLoadEvent(actorKey, character));
    }

    protected virtual Node CreateBaseCharacter(GenderType gender, string name)
    {
        var character = _baseCharacter.Build().Named(name);
        foreach (var animator in character.FindAllBelow<Animator>())
            animator.Rig = GetAvatarByGender(gender);
        return _instantiableRoot?.Add(character) ?? Stage.Add(character);
    }

    /// <param name="removeActorOnDestroy">True leaves the key's fate to the caller: the dying character keeps off the table.</param>
    protected virtual void DestroyCharacterInstance(ActorData actor, bool removeActorOnDestroy)
    {
        if (!actor.Character.Exists())
            return;
        // The lock must be set before Destroy, since it governs what the instance does while it is
        // being destroyed.
        actor.Instance?.SetLockCallOnDestroy(removeActorOnDestroy);
        actor.Character.Destroy();
        actor.Character = null;
    }

    protected virtual void CreateBodyParts(string actorKey)
    {
        if (GetActor(actorKey)?.Character is { } character)
            BodyPartController.InstantiateBodyPart(character).InstantiateBodyPartsWithInfo();
    }
}
