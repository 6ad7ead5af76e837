using Corvale.Content.Places;
using Corvale.Content.Stars;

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
}
