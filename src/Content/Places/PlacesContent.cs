namespace Corvale.Content.Places;

/// <summary>The environment scenes: scenery and light, with no rules in them.</summary>
public static class PlacesContent
{
    public static void Register()
    {
        Stage.Register("StadiumDay", scene => Stadium.Build(scene, StadiumMood.Day));
        Stage.Register("StadiumDusk", scene => Stadium.Build(scene, StadiumMood.Dusk));
        Stage.Register("CamplexDay", scene => CamplexSet.Build(scene, CamplexMood.Day));
        Stage.Register("CamplexDusk", scene => CamplexSet.Build(scene, CamplexMood.Dusk));
    }
}
