/*
 * Walkers are sent across small floors on a running stage, and the tests check that they keep
 * their distance, arrive, or give up when the way is blocked. A ground and its walkers are added
 * first, then a frame runs, and only then is WalkTo called. Doorway builds the blocked passage
 * that two of the tests share.
 */
namespace Corvale.Tests;

public class WalkerTests
{
    private const float Radius = 0.5f;

    // Far apart, two walkers pass each other on the way; at arm's length, each finds its goal taken and stops short.
    [Theory]
    [InlineData(6, true)]
    [InlineData(1.5f, false)]
    public void Two_walkers_who_swap_places_never_touch_and_neither_walks_on_for_ever(float apart, bool bothArrive) =>
        Rig.Run(rig =>
        {
            Stage.Add("Ground").Add(new WalkableGround([new(-5, -5, 10, 5)]));
            var (west, east) = (new Vector3(0, 0, 0), new Vector3(apart, 0, 0));
            var one = Stage.Add("One").Placed(west).Add(new Walker { Radius = Radius });
            var other = Stage.Add("Other").Placed(east).Add(new Walker { Radius = Radius });
            rig.Frames();
            one.WalkTo(east);
            other.WalkTo(west);

            var closest = float.MaxValue;
            // The gap is sampled after each of 900 frames, because an overlap on the way would not
            // show in the final positions.
            for (var frame = 0; frame < 60 * 15; frame++)
            {
                rig.Frames();
                closest = Math.Min(closest, Vector3.Distance(one.Node.Position, other.Node.Position));
            }

            Assert.InRange(closest, 2 * Radius - 0.01f, float.MaxValue);
            // Nothing remains even for walkers who stopped short, since giving up ends the walk.
            // Arrival is therefore judged by position below.
            Assert.Equal((0f, 0f), (one.RemainingDistance, other.RemainingDistance));
            Assert.Equal(bothArrive, Vector3.Distance(one.Node.Position, east) < 0.05f);
            Assert.Equal(bothArrive, Vector3.Distance(other.Node.Position, west) < 0.05f);
        });

    [Fact]
    public void A_walker_whose_door_another_stands_in_gives_up_at_it_rather_than_wait_for_ever() =>
        Rig.Run(rig =>
        {
            var doorway = Doorway();
            var walker = Stage.Add("Walker").Placed(new(-3, 0, 0)).Add(new Walker { Radius = Radius });
            rig.Frames();
            walker.WalkTo(new(4, 0, 0));

            var closest = float.MaxValue;
            for (var frame = 0; frame < 60 * 15; frame++)
            {
                rig.Frames();
                closest = Math.Min(closest, Vector3.Distance(walker.Node.Position, doorway.Node.Position));
            }

            Assert.InRange(closest, 2 * Radius - 0.01f, float.MaxValue);
            Assert.Equal(0, walker.RemainingDistance);
            // The first room ends at x = 0, so the walker must still be on its own side of the
            // door.
            Assert.InRange(walker.Node.Position.X, -5, 0);
        });

    [Fact]
    public void One_who_waits_at_a_blocked_door_looks_for_ways_round_again_and_again_without_taking_memory() =>
        Rig.Run(rig =>
        {
            Doorway();
            var walker = Stage.Add("Walker").Placed(new(-3, 0, 0)).Add(new Walker { Radius = Radius });
            rig.Frames();
            // Waiting keeps the goal alive, unlike the plain call, which ends with no distance
            // left.
            walker.WalkTo(new(4, 0, 0), waitsForGoal: true);
            // Five seconds bring the walker to the door and let first-time allocations happen
            // before the measuring starts.
            rig.Wait(5);

            // The counter covers the current thread alone, so this measures only what the frames
            // allocate here. Ten seconds may take at most 1024 bytes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            rig.Wait(10);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.InRange(walker.Node.Position.X, -5, 0);
            // The walker is at x = 0 or less and its goal at x = 4, so at least 4 remains.
            Assert.InRange(walker.RemainingDistance, 4, float.MaxValue);
            Assert.InRange(allocated, 0, 1024);
        });

    [Fact]
    public void A_copy_of_a_walker_on_its_way_walks_on_to_the_same_goal_while_the_original_goes_elsewhere() =>
        Rig.Run(rig =>
        {
            Stage.Add("Ground").Add(new WalkableGround([new(-5, -5, 6, 5)]));
            var walker = Stage.Add("Walker").Placed(new(-3, 0, 0)).Add(new Walker { Radius = Radius });
            rig.Frames();
            walker.WalkTo(new(4, 0, 0));
            rig.Wait(1);

            // The copy is taken in mid-walk and given no order of its own, so it can arrive only
            // if the goal was copied too. Redirecting the original afterwards shows that the two
            // share no goal.
            var copy = walker.Node.Copy().Get<Walker>();
            walker.WalkTo(new(-3, 0, 3));
            rig.Wait(15);

            Assert.InRange(Vector3.Distance(copy.Node.Position, new(4, 0, 0)), 0, 0.05f);
            Assert.InRange(Vector3.Distance(walker.Node.Position, new(-3, 0, 3)), 0, 0.05f);
        });

    // Two rooms and the door between them, just wide enough for one, who stands in it.
    private static Walker Doorway()
    {
        // The passage is 1 wide, exactly the diameter of a walker of radius 0.5, so one standing
        // at its middle leaves no room to pass.
        Stage.Add("Ground").Add(new WalkableGround([new(-5, -5, 0, 5), new(0, -0.5f, 1, 0.5f), new(1, -5, 6, 5)]));
        return Stage.Add("Doorway").Placed(new(0.5f, 0, 0)).Add(new Walker { Radius = Radius });
    }
}
