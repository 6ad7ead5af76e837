/*
 * Calls EnableUI when a swipe command opens and DisableUI on a perfect or a failed result;
 * subclasses supply both.
 */
namespace Corvale.Game.Gameplay;

/// <summary>Something that is on show from the opening of a swipe command to its result.</summary>
public abstract class SwipeWidget : GameEventListener
{
    protected override void AddListeners()
    {
        Hear<CommandEvents.ChangeEvent>(OnCommandChanged);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
    }

    protected override void RemoveListeners() => StopHearing();

    protected abstract void EnableUI(SwipeInfo swipe);

    /// <summary>
    /// Runs on results of other commands too, as neither result handler looks at the command, so it
    /// must cope with nothing being on show.
    /// </summary>
    protected abstract void DisableUI();

    private void OnCommandChanged(CommandEvents.ChangeEvent change)
    {
        if (change.CommandInfo.IsExactly<SwipeInfo>())
            EnableUI((SwipeInfo)change.CommandInfo);
    }

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect) => DisableUI();

    private void OnCommandFail(CommandEvents.FailEvent fail) => DisableUI();
}
