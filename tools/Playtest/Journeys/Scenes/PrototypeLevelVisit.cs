/*
 * Plays the prototype level from the card choice back to the menu. The events are recorded before
 * the first press, a MatchBot answers the commands, and the counts are checked once the match is
 * over and the card has been tapped again.
 */
using Corvale.Trials.Gameplay.Prototype;
using Corvale.Trials.Scenes;

namespace Corvale.Playtest.Journeys.Scenes;

/// <summary>Plays an extra-movement card, then the prototype level with one miss and its specials, and takes the reward.</summary>
public sealed class PrototypeLevelVisit : SceneVisit
{
    public override string Scene => PrototypeLevel.Name;

    public override void Play(Player player)
    {
        var specials = player.Record<CommandEvents.SpecialEvent>();
        var wins = player.Record<LevelEvents.WinEvent>();
        var opened = player.Record<LevelUIEvents.RewardOpenEvent>();

        player.Press("NoExtra");
        player.Press("+3 Extra Movement");
        player.Snap("extra movements");
        player.Press("UseExtra");
        player.Check(player.Read("Tricks") == "13", "the card adds three tricks");

        using var bot = new MatchBot(player);
        player.Tap(Screen.Size / 2);
        bot.PlayUntil(() => player.Sees("Dialogue/Error"), Answer.Perfect, Answer.None);
        bot.PlayUntil(() => player.Sees("ClosingCircle"), Answer.Special);
        player.Snap("prototype level", settle: 0.1f);
        // The match is played out first, so the specials are counted only after it.
        player.Check(bot.Play() && specials.Count > 0, "the drill is won, with specials");

        player.Press("RewardCard");
        player.Snap("prototype victory", settle: 2);
        // The card is already open, and this second tap on it must not raise another open event.
        player.Tap(HitTest.ScreenPointOf(player.WaitFor("RewardCard")));
        player.Check(opened.Count == 1 && wins.Count == 1, "there is one win, and the card opens once");
        player.Press("Claim");
        player.Press("Restart");
        player.WaitUntilClosed(Scene);
        player.WaitForMenu();
    }
}
