/*
 * Checks the prototype's level pieces one at a time: the drill, the reward card, the stage loader,
 * the trick lookup and the closing circles. Most are set up under a BareLevel, which writes what
 * it hears into one text, so a missing, repeated or misplaced event changes that text. The stage
 * loader needs scenes that really load, and so runs in a launched game.
 */
using Corvale.Trials.Gameplay.Prototype;
using static Corvale.Game.Core.GameEventManager;

namespace Corvale.Tests;

public sealed class PrototypeTests
{
    [Fact]
    public void The_level_can_be_enabled_again_and_ended_by_a_special() =>
        Rig.Run(rig =>
        {
            // The specials come from this folder, so it is registered before the drill is created.
            Resources.RegisterFolder("Tricks/Special", () => [BareLevel.Card(new TapInfo())]);
            var level = new BareLevel();
            var drill = level.Root.Add(new PrototypeDrill());
            drill.Enabled = false;
            // Switching off and on must leave the drill working and listening once: the expected
            // text holds a single "end".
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

            card.OnPointerClick(default);
            // The second click finds the card already open and must add nothing, so the expected
            // text is "opened" once. A card whose button is not interactable reports neither
            // click.
            card.OnPointerClick(default);
            Assert.Equal(expected, level.Heard);
        });

    [Fact]
    public void A_stage_is_announced_once_when_its_scene_and_its_actor_are_both_there()
    {
        using var game = new Installation();
        game.LaunchToMenu(player =>
        {
            Stage.Register("Beach", _ => { });
            var announced = player.Record<LevelEvents.LevelLoadedEvent>();
            var loader = Stage.Add("Loader").Add(new StageLoader { _stage = new() { StageDayName = "Beach" } });
            player.WaitForScene("Beach");
            player.Frames(3);
            // The scene is there but the actor is not, so the loader has to keep silent.
            Assert.Empty(announced);

            // Sets by hand the half that is still missing. Several frames follow, so that an
            // announcement repeated in each frame would be counted too.
            loader._actorLoaded = true;
            player.Frames(3);
            Assert.Single(announced);
        });
    }

    [Fact]
    public void Tricks_are_found_by_kind_in_the_order_asked_for_and_by_name() =>
        Rig.Run(_ =>
        {
            // The cards have to be registered before the lookups below. Kinds are matched without
            // the spaces around them, as in " Swipes ", and the result follows the order of the
            // kinds asked for.
            Content.Matches.TrickCards.Register();
            Assert.Equal(
                ["NeckStall", "Crossover", "SideVolley"],
                TrickDeckFunctions.GetAllTricks("Stalls", " Swipes ").Select(card => card.Name)
            );
            // The lookup by name gives null for a name that no card has, such as "Rainbow", so
            // callers must expect it.
            Assert.IsType<TapInfo>(TrickDeckFunctions.GetTrick("Head")?.CommandInfo);
            Assert.Null(TrickDeckFunctions.GetTrick("Rainbow"));
        });

    [Fact]
    public void The_circles_close_for_a_command_without_a_good_part() =>
        Rig.Run(rig =>
        {
            var level = new BareLevel();
            // This is also the scale expected at the end: two seconds after the command opens, the
            // circle must be back at 0.1, even though a tap has no good part to close on.
            var circle = level.Root.Add("Circle").Scaled(0.1f);
            level.Root.Add(
                new CommandFeedbackController { _ballCircle = circle, _ballCirclePerfect = level.Root.Add("Target") }
            );

            BareLevel.Open(new TapInfo());
            rig.Wait(2);
            Assert.Equal(new Vector3(0.1f), circle.LocalScale);
        });
}
