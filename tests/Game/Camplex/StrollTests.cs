/*
 * Watches several stars share the hub floor: strolling without touching, and taking turns on one
 * machine. Agent.Enabled tells the two states apart, being true while a star walks and false once
 * it has stepped onto a machine. Distances are measured with the height set to 0, so only the
 * place on the floor counts.
 */
using Corvale.Content.Places;
using Corvale.Content.Stars;
using static Corvale.Tests.Hub;

namespace Corvale.Tests;

public class StrollTests
{
    // Hand to hand, arms hanging.
    private static readonly float BodyWidth = 2 * Skeleton.BindPosition(Bone.RightHand).X * HubLayout.StarScale;

    [Fact]
    public void Stars_who_stroll_about_the_hub_never_come_closer_than_a_body_apart()
    {
        using var game = new Installation();
        game.LaunchToMenu(Shortcuts.OwnEveryStar);
        game.LaunchToHub(
            (player, _) =>
            {
                player.WaitUntil(() => Stage.FindAll<CamplexActorBehaviour>().Count() > 5, "the stars to come out");
                var (closest, meetings) = (float.MaxValue, 0);
                // Replaces the player's step to measure after each one. It has to call Engine.Step
                // itself, or the game would stand still.
                player.Step = seconds =>
                {
                    Engine.Step(seconds);
                    var walking = Stage.FindAll<CamplexActorBehaviour>().Where(star => star.Agent.Enabled).ToList();
                    foreach (
                        var (one, other) in walking.SelectMany(
                            (one, i) => walking.Skip(i + 1).Select(other => (one, other))
                        )
                    )
                    {
                        var gap = Vector3.Distance(
                            one.Node.Position with
                            {
                                Y = 0,
                            },
                            other.Node.Position with
                            {
                                Y = 0,
                            }
                        );
                        closest = Math.Min(closest, gap);
                        // Counts steps in which a pair is near, not separate encounters. At least
                        // 60 are required below, since a safe distance proves nothing if the stars
                        // hardly met.
                        if (gap < 2 * BodyWidth)
                            meetings++;
                    }
                };

                player.Wait(90);

                Assert.InRange(meetings, 60, int.MaxValue);
                Assert.InRange(closest, BodyWidth, float.MaxValue);
            }
        );
    }

    [Fact]
    public void A_star_sent_to_a_machine_that_another_still_stands_on_waits_for_it_and_then_trains() =>
        Play(
            (player, hub) =>
            {
                SignJory();
                hub.Buy(Attributes.Style);
                hub.Train(Attributes.Style, "Orvin Dask");
                var (orvin, jory) = (StarOf(Orvin), StarOf(Jory));
                player.WaitUntil(() => !orvin.Agent.Enabled, "Orvin to step onto the machine");

                // Long enough to be in the way when the next star arrives, not so long that the test drags.
                (orvin.idleTime, orvin.idleTimeRandomness) = (12, 0);
                // Two minutes away let Orvin's training run out, so it can be claimed while he
                // still idles on the machine. Jory is then sent to an occupied place and gets 60
                // seconds to arrive.
                player.GoAway(TimeSpan.FromMinutes(2));
                hub.Claim("Orvin Dask");
                hub.Train(Attributes.Style, "Jory Pellam");

                player.WaitUntil(() => !jory.Agent.Enabled, "Jory to step onto the machine", 60);
                Assert.True(EquipmentBehaviour.Placed[0].Node.IsAt(jory.Node.Position with { Y = 0 }));
            }
        );

    private static CamplexActorBehaviour StarOf(string key) =>
        Stage.FindAll<CamplexActorBehaviour>().Single(star => star.ActorKey == key);
}
