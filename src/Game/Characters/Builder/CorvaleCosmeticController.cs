/*
 * Specialises the character building for stars whose outfits come from presets, with the garments
 * of archived stars replaced by a common set. An actor key is either a plain star key or
 * ExhibitionActor followed by one, and the prefix is stripped wherever star data is looked up. The
 * last match character's key is held in a static field, shared by all instances, so that the next
 * request can remove that character first. After a build, the animators are published for
 * registration and, if wanted, the ball's targets too.
 */
namespace Corvale.Game.Characters;

/// <summary>Builds the club's stars from their presets, and keeps at most one match character alive.</summary>
public sealed class CorvaleCosmeticController : BaseCosmeticController
{
    /// <summary>What the key of a match character starts with.</summary>
    public const string ExhibitionActor = "ExhibitionActor";

    private const float SettleSeconds = 0.2f;

    private static string CURRENT_EXHIBITION_ACTOR = "";

    public ActorPresetsInfo? _presets;
    public required ActorPresetInfo _acrhivedPreset;
    public bool _loadBall;
    public int _headIndex;

    /// <summary>
    /// Presets are filed under plain star keys: "ExhibitionActor7" is looked up as "7", and "7"
    /// stays as it is.
    /// </summary>
    public override ActorPresetInfo? GetActorPreset(string actorKey) => base.GetActorPreset(StarKeyOf(actorKey));

    public override string[]? CosmeticsID() => null;

    public override IEnumerable<Wait> EnableCharacter(string actorKey) =>
        SetupLODAfter(Wait.Seconds(SettleSeconds), actorKey);

    protected override void OnCreated() => _actorPresets = _presets?.ActorPresets ?? _actorPresets;

    /// <summary>
    /// With no saved outfit ever reported, the base method always takes its preset branch.
    /// </summary>
    protected override bool HaveData() => false;

    // Stars always wear their presets.
    protected override void HandleProfileData(string actorKey) { }

    protected override void OnActorCosmeticStarted(CosmeticEvents.ActorSetupEvent request)
    {
        // Runs before the base builds anything, and whatever the new key is, so a request for a
        // plain star key removes the match character too.
        DestroyLastExhibtionCharacter();
        base.OnActorCosmeticStarted(request);
    }

    protected override void UpdateCurrentProfile(string actorKey)
    {
        base.UpdateCurrentProfile(actorKey);
        // Works on the profile that the base call has just set, so it has to come second.
        if (GetActor(actorKey)?.Profile is { } profile && IsArchived(StarKeyOf(actorKey)))
            CreateProfile(profile, _acrhivedPreset.Profile);
    }

    protected override void CreateNewCharacter(string actorKey)
    {
        base.CreateNewCharacter(actorKey);
        // The base build can end early without a character, for example when no profile was found;
        // then nothing is recorded or published.
        if (GetActor(actorKey)?.Character is not { } character)
            return;
        if (actorKey.Contains(ExhibitionActor))
            CURRENT_EXHIBITION_ACTOR = actorKey;
        Bus.Publish(new AnimatorEvents.RegisterAnimatorEvent(actorKey, [.. character.FindAllBelow<Animator>()], false));
    }

    protected override void CreateBodyParts(string actorKey)
    {
        base.CreateBodyParts(actorKey);
        // The base call comes first because SendBallTargets gathers the BodypartInfo components
        // that are below the character at that moment.
        if (_loadBall && GetActor(actorKey)?.Character is { } character)
            ActorRequests.SendBallTargets(character);
    }

    /// <summary>
    /// An index outside the item's templates passes a null template to Attach instead of throwing.
    /// </summary>
    protected override void LoadCosmeticAsTemplate(ItemData item, Node baseCharacter, string nameCosmetic) =>
        Attach(item.Templates.ElementAtOrDefault(_headIndex), item, baseCharacter, nameCosmetic);

    private static string StarKeyOf(string actorKey) => actorKey.Replace(ExhibitionActor, "");

    /// <summary>
    /// IsLoaded is tested first so that no star is asked for before the save is there; a star
    /// without a card counts as not archived.
    /// </summary>
    private static bool IsArchived(string starKey) =>
        CamplexSaveManager.IsLoaded && CamplexSaveManager.GetStar(starKey).BaseData is { archived: true };

    /// <summary>
    /// Replaces five garment fields only; gender and the rest of the profile stay the star's own.
    /// </summary>
    private static void CreateProfile(ActorCosmeticProfileData profile, ActorCosmeticProfileData clothes)
    {
        profile.ExtraUpperBody = clothes.ExtraUpperBody;
        profile.UpperBody = clothes.UpperBody;
        profile.LowerBody = clothes.LowerBody;
        profile.Shoes = clothes.Shoes;
        profile.Socks = clothes.Socks;
    }

    private void DestroyLastExhibtionCharacter()
    {
        // The key is not cleared after a removal, so the lookup also guards against an actor that
        // has already gone.
        if (CURRENT_EXHIBITION_ACTOR.Length == 0 || GetActor(CURRENT_EXHIBITION_ACTOR) is not { } actor)
            return;
        DestroyCharacterInstance(actor, true);
        RemoveActor(CURRENT_EXHIBITION_ACTOR);
    }
}
