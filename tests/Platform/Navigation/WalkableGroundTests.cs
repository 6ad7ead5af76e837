/*
 * Grounds are added and disabled on a running stage, with a frame after each change, and the
 * static NearestPoint must then answer from those enabled at that moment.
 */
namespace Corvale.Tests;

public class WalkableGroundTests
{
    [Fact]
    public void Walkers_find_the_floors_of_grounds_enabled_and_lose_those_disabled_since_their_last_question() =>
        Rig.Run(rig =>
        {
            var (near, far) = (new Vector3(2, 0, 2), new Vector3(22, 0, 22));
            Stage.Add("Near").Add(new WalkableGround([new(0, 0, 4, 4)]));
            rig.Frames();
            Assert.Equal(near, WalkableGround.NearestPoint(near, 1));
            // The far point is about 25 units from this ground's corner, well outside the range of
            // 1.
            Assert.Null(WalkableGround.NearestPoint(far, 1));

            var annex = Stage.Add("Far").Add(new WalkableGround([new(20, 20, 24, 24)]));
            rig.Frames();
            Assert.Equal(far, WalkableGround.NearestPoint(far, 1));

            annex.Enabled = false;
            rig.Frames();
            Assert.Null(WalkableGround.NearestPoint(far, 1));
        });
}
