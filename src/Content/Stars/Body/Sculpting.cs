using Corvale.Content.Modelling;

namespace Corvale.Content.Stars;

/// <summary>One ring of a wrap: its height, its colour, and how far it stands off the contour.</summary>
public readonly record struct Row(float Y, Color Color, float Lift = 0);

/// <summary>The ways in which bodies and clothes are shaped.</summary>
public static class Sculpting
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A skin round a contour, from the top down. Repeat a height for a crisp change of colour.</summary>
        public void Wrap(Contour contour, int sides, Func<Vector3, Skin> weights, params Row[] rows) =>
            mesh.Sheet(
                sides,
                rows.Length,
                (column, row) => contour.PointAt(-(float)column / sides, rows[row].Y, rows[row].Lift),
                (vertex, _, row) => vertex with { Color = rows[row].Color, Skin = weights(vertex.Position) }
            );

        /// <summary>A closed surface whose vertices are finished by column and row.</summary>
        public void Sheet(int columns, int rows, Func<int, int, Vector3> pointAt, Func<Vertex, int, int, Vertex> finish)
        {
            var first = mesh.VertexCount;
            mesh.Surface(columns, rows, pointAt, closed: true);
            mesh.Edit(first, vertex =>
                finish(vertex, (int)MathF.Round(vertex.Uv.X * columns), (int)MathF.Round(vertex.Uv.Y * (rows - 1)))
            );
        }

        /// <summary>Builds something for the right side and adds its mirror image, moved by the left side's bones.</summary>
        public void Pair(Action<MeshBuilder> buildRight)
        {
            var right = new MeshBuilder { Color = mesh.Color, Skin = mesh.Skin };
            buildRight(right);
            var geometry = right.Build();
            var left = mesh.Merge(geometry).VertexCount;
            using (mesh.At(Matrix4x4.CreateScale(-1, 1, 1)))
                mesh.Merge(geometry);
            mesh.Edit(left, vertex => vertex with { Skin = Weights.Mirrored(vertex.Skin) });
        }
    }

    extension(Color color)
    {
        /// <summary>The colour as it looks in a fold or under a hem.</summary>
        public Color Shaded(float light) => new(color.R * light, color.G * light, color.B * light, color.A);

        /// <summary>Skin in shadow, which keeps more of its red.</summary>
        public Color Flushed(float depth) =>
            new(color.R * (1 - 0.55f * depth), color.G * (1 - depth), color.B * (1 - depth), color.A);
    }
}
