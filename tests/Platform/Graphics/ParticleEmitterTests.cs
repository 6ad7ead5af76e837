/*
 * Counts the live particles of a burst and of a loop to check when each begins, levels off and
 * ends.
 */
namespace Corvale.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void A_burst_clears_up_after_itself_and_a_loop_runs_until_it_is_stopped() =>
        Rig.Run(rig =>
        {
            var burst = Stage.Add("Burst").Add(new ParticleEmitter { Burst = 20, DestroysNode = true });
            var loop = Stage
                .Add("Loop")
                .Add(
                    new ParticleEmitter
                    {
                        Rate = 30,
                        Loops = true,
                        Lifetime = (1, 1),
                    }
                );

            rig.Frames(2);
            Assert.Equal(20, burst.Particles.Length);

            rig.Wait(3);
            Assert.True(burst.Node.IsDestroyed);
            // At 30 a second, each living one second, about 30 are alive at once; one either way
            // allows for the frame in which they are counted.
            Assert.InRange(loop.Particles.Length, 29, 31);

            loop.Stop();
            rig.Wait(0.5f);
            // Stopping ends only the supply: half a second later the older half has died.
            Assert.InRange(loop.Particles.Length, 14, 16);
        });
}
