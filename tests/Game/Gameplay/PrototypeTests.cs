/*
 * Checks three pieces of the prototype mode on a bare level: the drill that runs tricks, the
 * reward card and the closing circles. The first two tests compare the words the level has heard,
 * so an extra or repeated event fails them as surely as a missing one. The last reads the scale of
 * a node after the command has had time to run out.
 */
using Corvale.Game.Gameplay.Prototype;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class PrototypeTests
{
    [Fact]
    public void The_level_can_be_enabled_again_and_ended_by_a_special() =>
        Rig.Run(rig =>
        {
            Resources.RegisterFolder("Tricks/Special", () => [BareLevel.Card(new TapInfo())]);
            var level = new BareLevel();
            var drill = level.Root.Add(new PrototypeDrill());
            // Switching off and on repeats the enable step. If that left doubled handlers behind,
            // the special below could be answered by more than one "end".
            drill.Enabled = false;
            drill.Enabled = true;
            level.Record<LevelEvents.EndEvent>("end");
            Bus.Subscribe<CommandEvents.SpecialEvent>(_ => { });

            Bus.Publish(new LevelEvents.Configuration.LevelSetupEvent<TrickCard>([BareLevel.Card(new TapInfo())], 2));
            BareLevel.Tap();
            Bus.Publish(new CommandEvents.SpecialEvent(new TapInfo()));
            Assert.Equal("special end", level.Heard);
        });

    [Theory]
    [InlineData(true, "opened")]
    [InlineData(false, "")]
    public void A_reward_card_is_reported_only_when_it_opens(bool interactable, string expected) =>
        Rig.Run(rig =>
        {
            var level = new BareLevel();
            level.Record<LevelUIEvents.RewardOpenEvent>("opened");
            var card = level
                .Root.Add("Card")
                .Sized(100)
                .Add(
                    new RewardCardUI
                    {
                        _button = new() { Interactable = interactable },
                        _cardIcon = level.Root.Add("Icon").Add(new Image()),
                        _nameText = level.Root.Add("Name").Add(new Label()),
                        _cardBack = level.Root.Add("Back"),
                    }
                );

            // The handler is called directly, without a hit test, and twice: an open card must not
            // report itself again, and a locked one must stay silent both times.
            card.OnPointerClick(default);
            card.OnPointerClick(default);
            Assert.Equal(expected, level.Heard);
        });

    [Fact]
    public void The_circles_close_for_a_command_without_a_good_part() =>
        Rig.Run(rig =>
        {
            var level = new BareLevel();
            var circle = level.Root.Add("Circle").Scaled(0.1f);
            level.Root.Add(
                new CommandFeedbackController { _ballCircle = circle, _ballCirclePerfect = level.Root.Add("Target") }
            );

            // This command keeps the default times of its type, unlike those from
            // BareLevel.Command, which have a perfect part of 0.6.
            BareLevel.Open(new TapInfo());
            rig.Wait(2);
            // The circle must be back at exactly its starting scale of 0.1.
            Assert.Equal(new Vector3(0.1f), circle.LocalScale);
        });
}
