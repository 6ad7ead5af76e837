using Corvale.Playtest.Journeys.Scenes;

namespace Corvale.Playtest.Journeys;

/// <summary>Visits every scene that no route of the game leads to.</summary>
public sealed class ScenesJourney : Journey
{
    public override void Play(Installation game)
    {
        foreach (var visit in OneOfEach<SceneVisit>())
            game.LaunchScene(visit.Scene, visit.Play);
    }
}
