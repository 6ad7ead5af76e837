/*
 * Builds a goal as two separate meshes, a solid frame and a see-through net, so that each can have
 * its own material. Both methods work out the same outline from width and height: the back stay
 * falls from the crossbar through a shoulder at half depth to the ground.
 */
using Corvale.Content.Modelling;
using Corvale.Content.Widgets;

namespace Corvale.Content.Places;

/// <summary>A goal that stands on the origin and opens towards -z.</summary>
internal static class Goal
{
    public static void GoalFrame(this MeshBuilder b, float width, float height, float post)
    {
        var (x, depth) = (width / 2, height * 0.7f);
        b.Paint(Color.White, 0.35f).Cylinder(new(-x - post, height, 0), new(x + post, height, 0), post, 8);
        b.BothSides(() =>
        {
            b.Cylinder(new(x, 0, 0), new(x, height, 0), post, 8);
            b.Tube([new(x, height, 0), new(x, height * 0.94f, depth / 2), new(x, 0, depth)], post * 0.4f, 4);
        });
    }

    /// <summary>The net's cords as thin ribbons, for a two-sided material.</summary>
    public static void GoalNet(this MeshBuilder b, float width, float height, float mesh, float cord)
    {
        // These proportions (0.7, 0.94 and half the depth) repeat those in GoalFrame; change them
        // together, or the net leaves its stays.
        var (x, depth) = (width / 2, height * 0.7f);
        var (top, foot) = (new Vector3(0, height * 0.94f, depth / 2), new Vector3(0, 0, depth));
        var (sideways, up) = (Vector3.UnitX * cord, Vector3.UnitY * cord);
        void Cord(Vector3 from, Vector3 to, Vector3 thickness) => b.Face(from, to, to + thickness, from + thickness);

        b.Paint(Palette.Chalk.WithAlpha(0.5f), 0.8f);
        // The step has to be positive, or neither loop ends.
        for (var across = -x; across <= x; across += mesh)
        {
            Cord(foot with { X = across }, top with { X = across }, sideways);
            Cord(top with { X = across }, new(across, height, 0), sideways);
        }
        for (var y = mesh; y < top.Y; y += mesh)
        {
            // Finds the point of the sloping back at height y, so that the side cords run level
            // from post to back.
            var back = Vector3.Lerp(foot, top, y / top.Y);
            Cord(back with { X = -x }, back with { X = x }, up);
            b.BothSides(() => Cord(new(x, y, 0), back with { X = x }, up));
        }
    }
}
