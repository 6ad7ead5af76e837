namespace Corvale.Tests;

public class ReliabilityTests
{
    /// <summary>One seed for each kind of starting save. "scripts/playtest monkey" plays as many as there is time for.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_game_survives_the_monkey(int seed) => new Ordeal(seed).Undergo();

    [Fact]
    public void A_kill_while_saving_loses_no_confirmed_save() => PowerCuts.Inflict(times: 3, report: _ => { });
}
