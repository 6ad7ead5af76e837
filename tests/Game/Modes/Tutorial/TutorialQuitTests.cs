/*
 * Quits at each of Newcomer's moments and launches the same installation again, which must reach
 * the end without an unguided press.
 */
namespace Corvale.Tests;

public sealed class TutorialQuitTests
{
    [Theory]
    [MemberData(nameof(Newcomer.Moments), MemberType = typeof(Newcomer))]
    public void The_tutorial_leads_the_way_to_its_end_after_a_quit(int step, string sight)
    {
        using var game = new Installation();
        game.Launch(player => player.PlayTo(step, sight));
        game.Launch(player => Assert.Empty(player.FinishTutorial()));
    }
}
