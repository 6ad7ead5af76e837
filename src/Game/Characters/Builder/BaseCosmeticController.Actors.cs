namespace Corvale.Game.Characters;

// The table of built characters. It outlives scenes, so that a loader can reuse a character that is still alive.
public abstract partial class BaseCosmeticController
{
    private static readonly Dictionary<string, ActorData> ACTORS = [];

    public static ActorData? GetActor(string actorKey) => ACTORS.GetValueOrDefault(actorKey);

    public static bool ContainsActor(string actorKey) => ACTORS.ContainsKey(actorKey);

    public static void RemoveActor(string actorKey) => ACTORS.Remove(actorKey);

    public static void CleanActorsLoaded() => ACTORS.Clear();

    public static void RegisterActor(string actorKey, ActorData actor)
    {
        if (!ContainsActor(actorKey) || actor.Character?.Find<ActorInstance>() is not { } instance)
            return;
        actor.Instance = instance;
        instance.SetCharacter(actorKey);
    }

    /// <summary>The outfit of one actor key.</summary>
    public sealed record ActorPresetData(string ActorKey, ActorPresetInfo Profile);

    /// <summary>The rig that the animators of one gender get.</summary>
    public sealed record ActorAvatarData(GenderType Gender, BodyRig PlayerAvatar);

    /// <summary>What is known of one actor key. A key without an outfit has a record but no character.</summary>
    public sealed class ActorData
    {
        public Node? Character;
        public Animator[] Animators = [];
        public GenderType Gender;
        public ActorCosmeticProfileData? Profile;
        public bool RemoveSocks;

        /// <summary>The outfit's renderers, by level of detail.</summary>
        public readonly Dictionary<int, List<SkinnedMeshRenderer>> AllSkinnedMeshes = [];
        public Node? Ball;
        public ActorInstance? Instance;
    }
}
