/*
 * Plays every journey in a fresh Installation, looked up again by name with Single, so two
 * journeys must not share one.
 */
using Corvale.Playtest.Journeys;

namespace Corvale.Tests;

public class JourneyTests
{
    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_journey_reaches_its_end(string name)
    {
        using var game = new Installation();
        Journey.All.Single(journey => journey.Name == name).Play(game);
    }
}
