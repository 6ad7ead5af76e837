/*
 * Cycles through choices that a subclass supplies. An ActorSetupEvent sets the index to the
 * current choice, and each click then moves it one on and has the subclass announce the result.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>A button that steps through choices for the avatar, starting from the one that it has.</summary>
public abstract class AvatarChoiceButton : GameEventListener, IClickHandler
{
    private int _currentIndex;

    protected abstract string[] Choices { get; }
    protected abstract string CurrentChoice { get; }

    public virtual void OnPointerClick(PointerData pointer)
    {
        // An empty list stops here, which also keeps the modulo below from dividing by zero.
        if (Choices is not [_, ..] choices)
            return;
        // With three choices, index 2 goes to (2 + 1) % 3 = 0.
        _currentIndex = (_currentIndex + 1) % choices.Length;
        Announce(choices[_currentIndex]);
    }

    protected abstract void Announce(string choice);

    protected override void AddListeners() => Hear<CosmeticEvents.ActorSetupEvent>(OnActorSetup);

    protected override void RemoveListeners() => StopHearing();

    /// <summary>
    /// IndexOf gives -1 for a choice that is not listed. Max turns that into 0, so the next click
    /// moves on from the first entry.
    /// </summary>
    private void OnActorSetup(CosmeticEvents.ActorSetupEvent _) =>
        _currentIndex = Math.Max(0, Array.IndexOf(Choices, CurrentChoice));
}
