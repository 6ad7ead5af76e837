/*
 * Checks that WorldToScreen agrees with the matrices used for drawing, and that ScreenToRay undoes
 * it, for both kinds of camera.
 */
namespace Corvale.Tests;

public sealed class ProjectionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_pressed_where_it_is_drawn(bool isOrthographic)
    {
        var camera = new Node("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        (camera.Node.Position, camera.Node.Rotation) = (new(3, 8, -10), Maths.Euler(38, -20, 0));
        var point = new Vector3(1, 0.5f, 1.5f);

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(new(onScreen.X, onScreen.Y));
        var drawn = Vector4.Transform(point, camera.View * camera.Projection);

        // Dividing by W gives -1 to 1, which becomes 0 to the screen's size, so 0 lands in the
        // middle.
        Assert.Equal((drawn.X / drawn.W + 1) / 2 * Screen.Width, onScreen.X, 0.1f);
        Assert.Equal((drawn.Y / drawn.W + 1) / 2 * Screen.Height, onScreen.Y, 0.1f);
        // Going the point's own distance along the ray must end at the point.
        Assert.Equal(0, Vector3.Distance(point, ray.At(Vector3.Distance(point, ray.Origin))), 0.01f);
    }
}
