/*
 * Paths and clear points are computed on a WalkMap built straight from floor areas and obstacles,
 * so no stage or frames are needed.
 */
namespace Corvale.Tests;

public class WalkMapTests
{
    /// <summary>
    /// The arguments are least x, least z, greatest x and greatest z. The table touches the first
    /// room's edge at z = 6, so the only way past it is below z = 1.
    /// </summary>
    private static readonly FloorArea Table = new(3, 1, 5, 6);
    private static readonly FloorArea FarRoom = new(0, 8, 8, 14);

    // Two rooms joined by a passage on the right.
    private static readonly FloorArea[] Floors = [new(0, 0, 8, 6), new(6, 6, 8, 8), FarRoom];

    [Theory]
    [InlineData(7, 5)]
    [InlineData(1, 13)]
    public void A_path_reaches_its_goal_without_crossing_furniture_or_leaving_the_floor(float x, float z)
    {
        var (from, goal) = (new Vector3(1, 0, 5), new Vector3(x, 0, z));

        var corners = new WalkMap(Floors, [Table]).FindPath(from, goal);

        Assert.Equal(goal, corners[^1]);
        // Each leg is sampled at steps of a hundredth, starting from the walker's own position,
        // and must stay a quarter unit clear of the table.
        foreach (var (start, end) in corners.Prepend(from).Zip(corners))
            for (var along = 0f; along <= 1; along += 0.01f)
            {
                var point = Vector3.Lerp(start, end, along);
                Assert.False(Table.Grown(0.25f).Contains(point), $"{point} is in the table");
                Assert.Contains(Floors, floor => floor.Contains(point));
            }
    }

    [Fact]
    public void A_path_to_a_closed_room_ends_at_its_door()
    {
        // The obstacle fills the far room, so the path must end in the passage, between z = 7 and
        // the door at z = 8.
        var corners = new WalkMap(Floors, [FarRoom]).FindPath(new(1, 0, 1), new(7, 0, 12));

        Assert.InRange(corners[^1].Z, 7, FarRoom.MinZ);
    }

    [Fact]
    public void The_nearest_clear_point_lies_beside_an_obstacle_and_within_the_range()
    {
        var map = new WalkMap(Floors, [Table]);

        // Clear ground starts 0.5 from the table's edge at x = 3. That is 0.75 away from the first
        // point but 1.5 from the second, beyond the range of 1.
        Assert.Equal(new Vector3(2.5f, 0, 3), map.NearestClear(new(3.25f, 0, 3), 1));
        Assert.Null(map.NearestClear(new(4, 0, 3), 1));
    }
}
