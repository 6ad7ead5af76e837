using Corvale.Content.Stars;

namespace Corvale.Tests;

public class StarModelTests
{
    private const int TriangleBudget = 8500;

    // Models are sculpted when first drawn, so nothing else without a window would notice a broken one.
    [Fact]
    public void Every_star_is_sound_and_within_budget_and_the_ball_spots_lie_on_the_body() =>
        Rig.Run(_ =>
        {
            BodySpot[] spots =
            [
                BodySpot.Instep,
                BodySpot.BootInside,
                BodySpot.BootOutside,
                BodySpot.Heel,
                BodySpot.Thigh,
                BodySpot.Shoulder,
                BodySpot.Chest,
                BodySpot.Nape,
            ];
            foreach (var star in Squad.Current.Stars)
            {
                var shapes = StarModels
                    .Dressed(star.Key)
                    .FindAllBelow<MeshRenderer>()
                    .Select(piece => piece.Mesh?.Geometry)
                    .OfType<Geometry>()
                    .ToList();
                var vertices = shapes.SelectMany(shape => shape.Vertices).ToList();

                Assert.InRange(shapes.Sum(shape => shape.Indices.Length / 3), 1, TriangleBudget);
                Assert.All(vertices, vertex =>
                    Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length()), star.Name)
                );
                foreach (var spot in spots)
                {
                    var ball = Skeleton.BindPosition(spot.Bone) + spot.BallCentre;
                    var gap =
                        vertices
                            .Where(vertex => IsOnSameLimb(vertex, spot))
                            .Min(vertex => Vector3.Distance(vertex.Position, ball)) - BodySpot.BallRadius;
                    Assert.True(MathF.Abs(gap) < 0.02f, $"{star.Name}: the ball is {gap:0.000} m off {spot}");
                }
            }
        });

    // The head and the other leg are moved out of the ball's way by the clips.
    private static bool IsOnSameLimb(Vertex vertex, BodySpot spot) =>
        (Bone)vertex.Skin.First != Bone.Head && (spot.Bone < Bone.RightThigh || vertex.Position.X > 0);
}
