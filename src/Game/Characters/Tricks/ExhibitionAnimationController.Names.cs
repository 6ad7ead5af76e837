/*
 * Turns slot keys and state numbers into calls on the current actor's animator. The trick slots
 * come in two sets, and _isInitialTrick_1 tells which one is selected, so the next trick can be
 * loaded into one set while the other plays. Clips are swapped by the name of the placeholder that
 * _animationInfo holds for a slot key. The state checks read the driven actor's recorded state.
 */
namespace Corvale.Game.Characters;

// The words that the driver shares with the match animator's graph.
public partial class ExhibitionAnimationController
{
    // Slot keys.
    public const string InitialTrick_1 = "Initial Trick#1";
    public const string InitialTrick_2 = "Initial Trick#2";
    public const string FinalTrick_1 = "Final Trick#1";
    public const string FinalTrick_2 = "Final Trick#2";
    public const string LoopTrick_1 = "Loop Trick#1";
    public const string LoopTrick_2 = "Loop Trick#2";
    public const string Kickoff = "Kickoff";
    public const string Facial = "Facial";

    // A slot key and a trigger.
    public const string Celebrate = "Celebrate";

    // Triggers.
    public const string NextAnimation = "Go To Next";
    public const string NextTrick = "Next Trick";
    public const string Fail = "Fail";
    public const string LevelEnded = "Level Ended";

    // Bools.
    public const string SkipWaitingTrick = "Skip Waiting Trick";
    public const string UseAnimatedBall = "Use Animated Ball";
    public const string IsInitialTrick_1_Name = "Is Initial Trick 1";
    public const string UseLoop = "Use Loop";
    public const string ExecutingTrick = "Executing Trick";

    /// <summary>
    /// With _isInitialTrick_1 true this names the placeholder for "Initial Trick#1", otherwise the
    /// one for "Initial Trick#2". The final and loop getters follow the same flag.
    /// </summary>
    public string GetInitialTrickClip() => PlaceholderOf(_isInitialTrick_1 ? InitialTrick_1 : InitialTrick_2);

    public string GetFinalTrickClip() => PlaceholderOf(_isInitialTrick_1 ? FinalTrick_1 : FinalTrick_2);

    public string GetLoopTrickClip() => PlaceholderOf(_isInitialTrick_1 ? LoopTrick_1 : LoopTrick_2);

    public static bool IsOnIdleState() => State is GameplayAnimatorState.Idle;

    public static bool IsOnKickoffState() => State is GameplayAnimatorState.Kickoff;

    public static bool IsOnWaitingState() => State is GameplayAnimatorState.WaitingTrick;

    public static bool IsOnInitialTrickState() =>
        State is GameplayAnimatorState.InitialTrick_1 or GameplayAnimatorState.InitialTrick_2;

    public static bool IsOnFinalTrickState() =>
        State is GameplayAnimatorState.FinalTrick_1 or GameplayAnimatorState.FinalTrick_2;

    /// <summary>Records a state without announcing it, now or when the animator gets there.</summary>
    protected static void SetNewState(GameplayAnimatorState state) => Driven?.CurrentState = (int)state;

    /// <summary>
    /// A null clip leaves the slot with the clip it already has.
    /// </summary>
    protected void FillSlot(string slotKey, AnimationClip? clip)
    {
        if (clip is not null)
            ChangeAnimationClip(CurrentActor, PlaceholderOf(slotKey), clip);
    }

    /// <summary>
    /// Writes to the set that _isInitialTrick_1 selects at this moment, so the flag must be set
    /// before the call. Without a loop clip the old one stays in its slot, and UpdateAnimatingBall
    /// turns UseLoop off instead.
    /// </summary>
    protected void FillSelectedSlots(AnimationClipInfo clips)
    {
        ChangeAnimationClip(CurrentActor, GetInitialTrickClip(), clips.InitialClip);
        ChangeAnimationClip(CurrentActor, GetFinalTrickClip(), clips.FinalClip);
        if (clips.LoopClip is not null)
            ChangeAnimationClip(CurrentActor, GetLoopTrickClip(), clips.LoopClip);
    }

    /// <summary>
    /// Null when no actor is driven, which makes every state check above false.
    /// </summary>
    private static GameplayAnimatorState? State => (GameplayAnimatorState?)Driven?.CurrentState;

    private static void Trigger(string name) => SetAnimatorsTrigger(CurrentActor, name);

    private static void Set(string name, bool value) => SetAnimatorsBool(CurrentActor, name, value);

    /// <summary>
    /// A key without a placeholder gives an empty name, not null.
    /// </summary>
    private string PlaceholderOf(string slotKey) => _animationInfo.GetEmptyClip(slotKey)?.Name ?? "";
}
