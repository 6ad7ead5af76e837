/*
 * Rays, triggers and a thrown ball are tried on colliders placed on a running stage. The ray test
 * asks PhysicsWorld without running a frame, while the others wait for simulated time to pass
 * before they look at the result.
 */
namespace Corvale.Tests;

public class PhysicsTests
{
    [Fact]
    public void A_ray_finds_the_nearest_enabled_collider_of_its_layers() =>
        Rig.Run(_ =>
        {
            var sphere = Stage.Add("Sphere").Placed(new(0, 0, 3)).Add(new SphereCollider { Radius = 1 });
            // Turned by 90 degrees, the plank's 4 units lie along z. Its near face is at 10 - 2 =
            // 8, and it reaches only 0.5 to each side, so the ray at x = 1.5 misses it.
            var plank = Stage.Add("Plank").Placed(new(0, 0, 10), yaw: 90).Add(new BoxCollider { Size = new(4, 1, 1) });
            plank.Node.Layer = 2;

            // The sphere's surface is at 3 - 1 = 2, which a limit of 1.9 does not reach.
            Assert.Equal(2, PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ)?.Distance);
            // The mask has one bit per layer, so 1 << 2 selects layer 2 and passes over the nearer
            // sphere. A miss would count as 0 and fail.
            Assert.Equal(8, PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, layerMask: 1 << 2)?.Distance ?? 0, 0.001);
            Assert.Null(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, maxDistance: 1.9f));
            Assert.Null(PhysicsWorld.Raycast(Vector3.Zero, -Vector3.UnitZ));
            Assert.Null(PhysicsWorld.Raycast(new(1.5f, 0, 0), Vector3.UnitZ));

            sphere.Enabled = false;
            Assert.Same(plank, PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ)?.Collider);
        });

    [Fact]
    public void A_trigger_fires_once_for_a_body_put_inside_and_again_when_enabled_around_it() =>
        Rig.Run(rig =>
        {
            var zone = Stage.Add("Zone").Add(new BoxCollider { IsTrigger = true });
            var counter = zone.Node.Add(new Counter());
            var visitor = Stage.Add("Visitor").Placed(new(5, 0, 0)).With(new SphereCollider());
            rig.Wait(0.1f);
            Assert.Equal(0, counter.Entries);

            visitor.Position = Vector3.Zero;
            rig.Wait(0.1f);
            Assert.Equal(1, counter.Entries);

            // Switching off and on with no frame between still makes the zone forget its visitor,
            // so the entry counts again.
            zone.Enabled = false;
            zone.Enabled = true;
            rig.Wait(0.1f);
            Assert.Equal(2, counter.Entries);
        });

    [Fact]
    public void A_ball_thrown_at_the_ground_bounces_and_comes_to_rest_on_it() =>
        Rig.Run(rig =>
        {
            // The top of the ground is at y = 0, so the ball, thrown down from 0.15, can rise
            // above 1 only by bouncing, and comes to rest with its centre one radius up.
            Stage.Add("Ground").Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(9, 1, 9) });
            var ball = Stage.Add("Ball").Placed(new(0, 0.15f, 0)).Add(new RigidBody { Radius = 0.1f });
            ball.AddImpulse(new(0, -9, 0));

            rig.Wait(0.4f);
            Assert.True(ball.Node.Position.Y > 1);
            rig.Wait(5);
            Assert.Equal(0.1f, ball.Node.Position.Y, 0.001);
        });

    private sealed class Counter : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void OnTriggerEntered(Collider other) => Entries++;
    }
}
