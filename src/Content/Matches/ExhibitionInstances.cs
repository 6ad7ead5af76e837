using Corvale.Content.Animators;
using Corvale.Content.Cameras;
using Corvale.Content.Stars;

namespace Corvale.Content.Matches;

/// <summary>The star in the stadium and the camera on the star. Both stay while menus and matches come and go.</summary>
public static class ExhibitionInstances
{
    public static Quaternion StarFacing { get; } = Maths.Euler(0, 180, 0);

    public static void Register()
    {
        TrickClipSets.Register();
        Stage.Register(nameof(ExhibitionInstances), scene =>
        {
            AddTo(scene.Add("Exhibition"));
            scene.Add("Tutorial").Add(new TutorialExhibition());
        });
    }

    /// <summary>Adds the camera, the ground under the star's feet, and what builds and places the current star.</summary>
    public static void AddTo(Node root)
    {
        MatchCamera.Build(root);

        var ground = root.Add(new Node("Ground") { Layer = StarMotion.GroundLayer });
        ground.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(20, 1, 20) });

        var spare = root.Add("SpareBall").Placed(MatchCast.BallSpot);
        spare.Add(new SpareBall { _model = MatchCast.AddBallModel(spare).Node });

        var spot = root.Add(new Node("StarSpot") { LocalRotation = StarFacing });
        spot.With(
            StarModels.Builder(spot, character => StarMotion.AddTo(character, StarAnimators.Match), loadBall: true),
            new ActorPosition(),
            new ActorUpdater(),
            new CorvaleExhibitionActorLoader()
        );
    }
}
