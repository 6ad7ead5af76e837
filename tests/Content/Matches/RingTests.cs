/*
 * Opens a tap window over a ball, ends it by a tap or by letting it run out, and checks the echo
 * that the ring leaves behind. Start sets up the ball, the level and the tap controller, and
 * returns the ring found on the ball.
 */
using Corvale.Content;
using Corvale.Content.Matches;

namespace Corvale.Tests;

public sealed class RingTests
{
    /// <summary>A window of one second whose last 0.6 are perfect, tapped this long after it opened, or never.</summary>
    [Theory]
    [InlineData(0.1f, "early")]
    [InlineData(0.3f, "early")]
    [InlineData(0.6f, "hit")]
    [InlineData(null, "ranout")]
    public void The_ring_leaves_an_echo_that_tells_how_the_window_ended(float? tapAfter, string echo) =>
        Rig.Run(rig =>
        {
            var (level, ring) = Start(rig);
            BareLevel.Open(BareLevel.Command<TapInfo>());
            // Window time is divided by 0.5 to get the time to wait: a tap at 0.3 comes after 0.6
            // seconds, and no tap means waiting 2 seconds for the whole window. The perfect part
            // begins at 0.4, so 0.3 is early and 0.6 a hit.
            rig.Wait((tapAfter ?? 1) / 0.5f);
            if (tapAfter is not null)
                BareLevel.Tap();
            rig.Frames();

            var still = Stage.Find<RingEcho>();
            Assert.NotNull(still);
            Assert.Equal(echo, still.Showing);
            Assert.False(ring.Node.IsActive);
            if (echo == "early")
                Assert.True(still.Gap.Fill > still.Zone.Fill, "the bead stands short of the green");

            // A second later the echo has gone, which an empty Showing tells.
            rig.Wait(1);
            Assert.Equal("", still.Showing);
        });

    private static (BareLevel, CorvaleTapFeedbackController) Start(Rig rig)
    {
        GameContent.Register();
        var level = new BareLevel();
        var ball = new Node("Ball");
        ball.Add(new Ball { _render = ball.Add("Model").Add(new MeshRenderer()), _rigid = ball.Add(new RigidBody()) });
        Stage.Add(ball);
        level.Root.Add(new CorvaleTapInputController { _tapFeedbackTemplate = TapRing.Club });
        // The ring is looked for after a frame has run with the controller in place. Hidden nodes
        // are searched too, and Single fails if the ball has no ring or more than one.
        rig.Frames();
        var ring = ball.Tree(includeHidden: true)
            .SelectMany(node => node.Components.OfType<CorvaleTapFeedbackController>());
        return (level, ring.Single());
    }
}
