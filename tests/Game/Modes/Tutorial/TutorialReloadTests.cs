namespace Corvale.Tests;

public sealed class TutorialReloadTests
{
    [Theory]
    [MemberData(nameof(Newcomer.Moments), MemberType = typeof(Newcomer))]
    public void The_tutorial_leads_the_way_to_its_end_after_a_lost_connection(int step, string sight)
    {
        using var game = new Installation();
        game.Launch(player =>
        {
            player.PlayTo(step, sight);

            // The probe waits in game time, which some steps stop, and by the time it failed others would be over.
            GameEventManager.Bus.Publish(new NetworkEvents.ServiceDisconnectEvent());
            player.Press("btn_alertOk");
            player.WaitForScene("Intro");

            Assert.Empty(player.FinishTutorial());
        });
    }
}
