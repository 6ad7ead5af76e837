using Corvale.Content.Motion;

namespace Corvale.Content.Animators;

/// <summary>Each trick move as the driver plays it, and as the ball aims for it.</summary>
public static class TrickClipSets
{
    // The countdown starts a frame after the kick and ends on a fixed step, so the star sets off this much early.
    private const float DriverLag = 0.06f;

    // A flight, summed frame by frame, ends a little above its target.
    private const float FlightSurplus = 0.035f;

    private static readonly Dictionary<string, AnimationClipInfo> ByName = TrickMoves.All.ToDictionary(
        move => move.Name,
        ClipSetOf
    );

    public static AnimationClipInfo Get(string moveName) => ByName[moveName];

    public static void Register()
    {
        Resources.Register(BodyPartController.RootName, () =>
            new Template(BodyPartController.RootName, () => new Node("").With(new BodyPartController()))
        );
        Resources.Register(BodyPartController.DataPath, () =>
            new BodyPartData { BodyPartPosDatas = [.. TrickMoves.All.Select(PivotOf)] }
        );
    }

    private static AnimationClipInfo ClipSetOf(TrickMove move) =>
        new()
        {
            Name = move.Name,
            _initialClip = move.Initial,
            _finalClip = move.Final,
            _loopClip = move.Loop,
            _offsetTime = DriverLag,
            _animateBall = move.CarriesBall,
        };

    private static BodyPartPosData PivotOf(TrickMove move) =>
        new(
            move.Name,
            move.Contact - Vector3.UnitY * (move.CarriesBall ? 0 : FlightSurplus),
            Vector3.Zero,
            Get(move.Name)
        );
}
