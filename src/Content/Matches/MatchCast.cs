using Corvale.Content.Animators;
using Corvale.Content.Motion;
using Corvale.Content.Stars;

namespace Corvale.Content.Matches;

/// <summary>What a match brings to the star who stands in the stadium: a trick driver and a ball.</summary>
public static class MatchCast
{
    private static readonly Template BallTemplate = new("Ball", BuildBall);

    /// <summary>Where the ball lies before the kick-off.</summary>
    public static Vector3 BallSpot => ExhibitionInstances.StarFacing.Rotate(StarClips.BallSpot);

    /// <summary>Call before adding the match manager and the judges: the driver must hear an answer first.</summary>
    public static void AddTo(Node root) =>
        AddTo(root, new CorvaleExhibitionAnimationController { _animationInfo = StarAnimators.Info });

    /// <inheritdoc cref="AddTo(Node)"/>
    public static void AddTo(Node root, ExhibitionAnimationController driver)
    {
        var cast = root.Add("Cast").With(driver, new CorvaleExhibitionActorLoader());
        cast.Add("BallSpot").Placed(BallSpot).Add(new BallLoader { _ballTemplate = BallTemplate });
    }

    /// <summary>Adds a ball that is only looked at.</summary>
    public static MeshRenderer AddBallModel(Node parent)
    {
        var model = parent.Add("BallModel");
        model.Add(new BlobShadow { Radius = 1.5f * BodySpot.BallRadius });
        return model.Add(
            new MeshRenderer
            {
                Mesh = BallModel.Mesh,
                Material = BallModel.ClubLeather,
                CastsShadows = true,
            }
        );
    }

    private static Node BuildBall()
    {
        var ball = new Node("Ball");
        var body = ball.Add(new RigidBody { Radius = BodySpot.BallRadius, Mass = 0.5f });
        return ball.With(new Ball { _render = AddBallModel(ball), _rigid = body });
    }
}
