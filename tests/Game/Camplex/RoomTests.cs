/*
 * Plays through the hub's rooms: buying machines, the showcase that reveals them, taps on slots,
 * and stars walking to machines and about the floor. Tests start with Play, which enters the hub
 * with 5000 coins, and act through HubBot and Player or publish an event directly to skip a step
 * of the interface. Expected places come from HubLayout, the same slots, footprints and floors
 * that the checks on a star's position use.
 */
using Corvale.Content.Places;
using static Corvale.Game.Core.GameEventManager;
using static Corvale.Tests.Hub;

namespace Corvale.Tests;

public class RoomTests
{
    /// <summary>
    /// One machine for each slot of the first room, so the next one bought has to open the second
    /// room.
    /// </summary>
    private static readonly Attributes[] FiveMachines =
    [
        Attributes.Resistance,
        Attributes.Charisma,
        Attributes.Style,
        Attributes.Control,
        Attributes.Resistance,
    ];

    private static IReadOnlyList<Vector3> SlotsOf(int room) => HubLayout.Rooms[room].Slots;

    [Fact]
    public void The_showcase_opens_a_room_after_the_machines_that_filled_the_last_and_before_its_own() =>
        Play(
            (player, hub) =>
            {
                var reveals = player.Record<CamplexEvents.Showcase.UnlockEvent>();
                var ends = player.Record<CamplexEvents.Showcase.EndEvent>();
                player.Press("BTN_Equipments");
                foreach (var machine in FiveMachines.Append(Attributes.Style))
                    hub.BuyInShop(machine);
                Assert.DoesNotContain(EquipmentBehaviour.Placed, machine => machine.EquipmentShowed);

                player.Back();
                player.Wait(1);
                // The showcase has been running for a second and has made two reveals. Another
                // start must neither begin it again nor add a reveal, which the single end event
                // confirms later.
                Bus.Publish(new CamplexEvents.Showcase.StartEvent());
                Assert.Equal(2, reveals.Count);
                hub.WaitForHub();

                // The five slots of the first room come first, then the centre of the second room
                // as it opens, and only then the machine standing in it.
                Assert.Equal(
                    [.. SlotsOf(0), HubLayout.Rooms[1].Centre, SlotsOf(1)[0]],
                    reveals.Select(reveal => reveal.UnlockPosition)
                );
                Assert.Single(ends);
            }
        );

    /// <summary>
    /// Going home drops the choice of slot 2, so the first dance floor takes the first free slot,
    /// 0. Slot 3 leads straight to the shop and is kept for the purchase. The costs are asked for
    /// with 0 and then 1, as the second of a kind has its own price.
    /// </summary>
    [Fact]
    public void A_machine_goes_to_the_slot_that_opened_the_shop_but_not_to_one_tapped_earlier() =>
        Play(
            (player, hub) =>
            {
                player.Press("Slot 0.2");
                hub.GoHome();
                hub.Buy(Attributes.Style);
                player.Press("Slot 0.3");
                hub.BuyInShop(Attributes.Style);

                Assert.Equal([SlotsOf(0)[0], SlotsOf(0)[3]], Save.Machines.Select(machine => machine.spot));
                Assert.Equal(
                    5000
                        - CoinsController.GetEquipmentBuyingCost("equip.DanceFloor", 0, 1)
                        - CoinsController.GetEquipmentBuyingCost("equip.DanceFloor", 1, 1),
                    CoinsController.Coins
                );
            }
        );

    [Fact]
    public void Machines_are_put_away_with_the_hub_revealed_on_return_and_replaced_with_the_save() =>
        Play(
            (player, hub) =>
            {
                // Bought by event, the machine has had no showcase. Leaving the hub takes it off
                // the stage, and coming back has to place and reveal it.
                Bus.Publish(new EquipmentEvents.BuyEvent(EquipmentCard.Equipments[0], null, 0, "", 0, default));
                hub.Leave();
                Assert.Empty(Stage.FindAll<EquipmentBehaviour>());
                hub.Enter();
                player.Wait(2);
                Assert.True(Assert.Single(Stage.FindAll<EquipmentBehaviour>()).EquipmentShowed);

                // Only writes fail, so the reload can still read the last stored save. The dance
                // floor was not in it: one machine remains and slot 1 can be pressed again.
                player.Connection.Fails = call => call.Operation == "UpdateUserData";
                player.Log.Expect("SavePlayerData");
                hub.Buy(Attributes.Style);
                player.ReloadThroughAlert();

                Assert.Single(Save.Machines);
                Assert.Single(EquipmentBehaviour.Placed);
                Assert.True(player.CanPress("Slot 0.1"));
            }
        );

    [Fact]
    public void A_drag_is_no_tap_and_neither_is_a_press_that_a_showcase_cut_short() =>
        Play(
            (player, _) =>
            {
                // With the camera locked, a drag does not pan the view, and the slot stays at the
                // screen point worked out once below.
                CamplexCameraPanner.LockCamera = true;
                var slot = HitTest.ScreenPointOf(player.WaitFor("Slot 0.2"));
                player.Drag(slot, slot + new Vector2(11, 0));

                // The showcase begins while the finger is down, so the release that follows must
                // not open the shop.
                player.Touch(slot);
                player.Frame();
                Bus.Publish(new CamplexEvents.Showcase.UnlockEvent(Vector3.Zero));
                player.Lift();
                player.Frame();

                // This press is refused, so its release must not finish the one before.
                player.Touch(slot);
                player.Frame();
                Bus.Publish(new CamplexEvents.Showcase.EndEvent());
                player.Lift();
                player.Wait(1);
                Assert.False(player.IsIn("Equipments"));

                // A shift of 9 still counts as a tap where 11 did not, so the limit lies between
                // them.
                player.Drag(slot, slot + new Vector2(9, 0));
                player.WaitForScene("Equipments");
            }
        );

    [Fact]
    public void A_star_can_walk_onto_the_machine_of_every_slot_and_off_it_again() =>
        Play(
            (player, hub) =>
            {
                CoinsController.Coins = 50_000;
                hub.Buy([.. Enumerable.Repeat(Enum.GetValues<Attributes>(), 5).SelectMany(kinds => kinds)]);
                var star = player.WaitFor<CamplexActorBehaviour>().Node;

                player.FrameTime = () => 0.1f;
                foreach (var machine in Save.Machines)
                {
                    Bus.Publish(new TrainEvents.StartEvent(Orvin, machine.attribute, machine.spot));
                    player.WaitUntil(
                        () => star.Get<Animator>().StateName == "Equipment",
                        $"the exercise at {machine.spot}"
                    );
                    // The star may stand raised on the machine, so its height is left out of the
                    // comparison.
                    Assert.True(machine.IsAt(star.Position with { Y = 0 }));

                    Bus.Publish(new TrainEvents.CompleteEvent(Orvin, machine.attribute));
                    player.WaitUntil(
                        () => !HubLayout.Footprint(machine.spot).Contains(star.Position),
                        "the star to step off",
                        60
                    );
                }
            }
        );

    /// <summary>
    /// Slot footprints count as closed although no machine has been bought, and each area is grown
    /// by 0.2 to keep more than the star's centre clear of it. Position is checked after every
    /// frame, so a short cut through a corner is caught too.
    /// </summary>
    [Fact]
    public void A_star_strolls_about_the_open_room_and_never_through_its_furniture_or_machines() =>
        Play(
            (player, _) =>
            {
                var room = HubLayout.Rooms[0];
                FloorArea[] closed =
                [
                    .. room.Props,
                    .. room.Slots.Select(HubLayout.Footprint),
                    HubLayout.Rooms[1].Floor,
                ];
                var star = player.WaitFor<CamplexActorBehaviour>().Node;
                var walked = 0f;

                player.FrameTime = () => 0.1f;
                for (var frame = 0; frame < 2000; frame++)
                {
                    var from = star.Position;
                    player.Frame();
                    walked += Vector3.Distance(from, star.Position);
                    Assert.DoesNotContain(closed, area => area.Grown(0.2f).Contains(star.Position));
                    Assert.True(room.Floor.Contains(star.Position) || room.Exit?.Contains(star.Position) == true);
                }
                // 2000 frames of 0.1 make 200 seconds. Below 40 the star would hardly have
                // strolled, and above 300 it would have averaged more than 1.5 units a second.
                Assert.InRange(walked, 40, 300);
            }
        );
}
