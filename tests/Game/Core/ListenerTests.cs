/*
 * Follows a listener class and its subclass through being enabled, disabled and enabled again. Two
 * Scorers write to one shared list, so the entries show who heard an event and in what turn.
 * Kicker registers for Kick, Scorer adds Goal on top, and the single StopHearing in the base
 * undoes both.
 */
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class ListenerTests
{
    [Fact]
    public void A_listener_and_its_base_hear_once_a_publish_while_enabled_in_the_order_in_which_they_were_enabled() =>
        Rig.Run(rig =>
        {
            List<string> heard = [];
            var early = Stage.Add("Early").Add(new Scorer("early", heard));
            Stage.Add("Late").Add(new Scorer("late", heard));

            Bus.Publish(new Kick());
            Bus.Publish(new Goal());
            early.Enabled = false;
            Bus.Publish(new Kick());
            Bus.Publish(new Goal());
            // Enabling registers the handlers afresh at the end of the queue, so from here late is
            // heard before early.
            early.Enabled = true;
            Bus.Publish(new Kick());
            Bus.Publish(new Goal());

            Assert.Equal(
                [
                    "early kick",
                    "late kick",
                    "early goal",
                    "late goal",
                    "late kick",
                    "late goal",
                    "late kick",
                    "early kick",
                    "late goal",
                    "early goal",
                ],
                heard
            );
        });

    private class Kicker(string name, List<string> heard) : GameEventListener
    {
        protected void Note(string what) => heard.Add($"{name} {what}");

        protected override void AddListeners() => Hear<Kick>(_ => Note("kick"));

        protected override void RemoveListeners() => StopHearing();
    }

    /// <summary>Hears through its base as well, and leaves the base to stop hearing both.</summary>
    private sealed class Scorer(string name, List<string> heard) : Kicker(name, heard)
    {
        protected override void AddListeners()
        {
            // Without the base call a Scorer would hear no Kick.
            base.AddListeners();
            Hear<Goal>(_ => Note("goal"));
        }
    }

    private sealed class Kick : EventBase;

    private sealed class Goal : EventBase;
}
