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

    // Where a view shows a picture at well under the texels a metre that it says it lays, it is drawn from a copy of
    // half its size. A surface on which it lay more thinly would show blurred there. Plain corners all take one spot
    // of it, which either copy shows alike only where the picture around it is one colour.
    [Fact]
    public void Every_picture_on_a_star_lies_at_least_as_finely_as_it_says() =>
        Rig.Run(_ =>
        {
            var checkedPictures = 0;
            foreach (var star in Squad.Current.Stars)
            foreach (var piece in StarModels.Dressed(star.Key).FindAllBelow<MeshRenderer>())
            {
                if (piece is not { Material.Texture: { TexelsPerMetre: > 0 } picture, Mesh: { } mesh })
                    continue;
                checkedPictures++;
                var size = new Vector2(picture.Width, picture.Height);
                var shade = picture.Shading();
                // The mesh itself and every simplified copy of it, from the finest to the plainest.
                foreach (
                    var shape in new[] { 0, 0.02f, 0.03f, 0.04f, 0.05f, 0.06f, 0.08f }
                        .Select(mesh.Within)
                        .Distinct()
                        .Select(copy => copy.Geometry)
                )
                    for (var i = 0; i < shape.Indices.Length; i += 3)
                    {
                        var (a, b, c) = (
                            shape.Vertices[shape.Indices[i]],
                            shape.Vertices[shape.Indices[i + 1]],
                            shape.Vertices[shape.Indices[i + 2]]
                        );
                        var finest = FinestTexelsPerMetre(a, b, c, size);
                        if (a.Uv == b.Uv && b.Uv == c.Uv)
                            Assert.True(IsPlainAround(shade, a.Uv, size), $"{star.Name}: a plain spot at {a.Uv}");
                        else if (finest > 0)
                            Assert.True(
                                finest >= picture.TexelsPerMetre,
                                $"{star.Name}: {finest:0} texels a metre, where the picture says {picture.TexelsPerMetre:0}"
                            );
                    }
            }
            Assert.True(checkedPictures >= 2 * Squad.Current.Stars.Length, "every star has a face and a shirt");
        });

    // The texels that either copy's filtering reaches from the spot, with some to spare, all of one colour.
    private static bool IsPlainAround(Func<Vector2, Color> shade, Vector2 spot, Vector2 size)
    {
        const int reach = 4;
        var centre = spot * size;
        var colours = new HashSet<(int, int, int, int)>();
        for (var y = -reach; y <= reach; y++)
        for (var x = -reach; x <= reach; x++)
        {
            var texel = Vector2.Clamp(centre + new Vector2(x, y), Vector2.Zero, size - Vector2.One);
            var colour = shade((new Vector2(MathF.Floor(texel.X), MathF.Floor(texel.Y)) + new Vector2(0.5f)) / size);
            colours.Add(((int)(colour.R * 255), (int)(colour.G * 255), (int)(colour.B * 255), (int)(colour.A * 255)));
        }
        return colours.Count == 1;
    }

    // The most texels that a picture lays on a metre of a triangle, along any way across it.
    private static float FinestTexelsPerMetre(Vertex a, Vertex b, Vertex c, Vector2 size)
    {
        var (side, other) = (b.Position - a.Position, c.Position - a.Position);
        var along = Vector3.Normalize(side);
        var across = other - Vector3.Dot(other, along) * along;
        if (side.Length() * across.Length() < 1e-8f)
            return 0;

        // The change in texels for a metre along the first side and for a metre square to it, in the triangle.
        var perAlong = (b.Uv - a.Uv) * size / side.Length();
        var perAcross = ((c.Uv - a.Uv) * size - Vector3.Dot(other, along) * perAlong) / across.Length();
        var (p, q, r) = (perAlong.LengthSquared(), Vector2.Dot(perAlong, perAcross), perAcross.LengthSquared());
        var half = (p - r) / 2;
        return MathF.Sqrt((p + r) / 2 + MathF.Sqrt(half * half + q * q));
    }

    // The head and the other leg are moved out of the ball's way by the clips.
    private static bool IsOnSameLimb(Vertex vertex, BodySpot spot) =>
        (Bone)vertex.Skin.First != Bone.Head && (spot.Bone < Bone.RightThigh || vertex.Position.X > 0);
}
