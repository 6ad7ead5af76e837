using System.Collections;
using System.Runtime.InteropServices;
using Corvale.Content.Stars;

namespace Corvale.Content.Motion;

/// <summary>
/// Key poses in time, written <c>{ { seconds, pose }, ... }</c>. The curve between them never overshoots a key,
/// so a foot that is planted in two keys stays planted between them.
/// </summary>
public sealed class Movement : IEnumerable<(float Time, Pose Pose)>
{
    private const int SamplesPerSecond = 60;

    private readonly List<(float Time, Pose Pose)> _keys = [];

    public float Length => _keys[^1].Time;

    public Movement Mirrored => Of(_keys.Select(key => (key.Time, key.Pose.Mirrored)));

    /// <summary>A movement that ends as it began flows through that pose instead of pausing on it.</summary>
    private bool IsCycle { get; set; }

    public void Add(float time, Pose pose) => _keys.Add((time, pose));

    /// <summary>Closes the loop at the given time.</summary>
    public Movement Cycle(float length)
    {
        Add(length, _keys[0].Pose);
        IsCycle = true;
        return this;
    }

    /// <summary>This movement, then its mirror image, for ever: the two steps of a stride.</summary>
    public Movement LeftAndRight(float halfLength) =>
        Of(_keys.Concat(Mirrored.Select(key => (key.Time + halfLength, key.Pose)))).Cycle(2 * halfLength);

    public SolvedPose At(float time) => new(PoseAt(time));

    public AnimationClip Clip(string name, BallPlay? ball = null) => Clip(name, 0, Length, ball);

    /// <summary>Bakes a stretch of the movement, when it is first played.</summary>
    public AnimationClip Clip(string name, float from, float to, BallPlay? ball = null) =>
        new(name, to - from, () => Bake(from, to, ball)) { Loops = IsCycle };

    public IEnumerator<(float Time, Pose Pose)> GetEnumerator() => _keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static Movement Of(IEnumerable<(float Time, Pose Pose)> keys)
    {
        var movement = new Movement();
        movement._keys.AddRange(keys);
        return movement;
    }

    private IEnumerable<Track> Bake(float from, float to, BallPlay? ball)
    {
        var length = to - from;
        var times = new float[(int)MathF.Ceiling(length * SamplesPerSecond) + 1];
        for (var i = 0; i < times.Length; i++)
            times[i] = from + length * i / (times.Length - 1);
        var poses = Array.ConvertAll(times, At);

        yield return Track.Position(
            Skeleton.Path(Bone.Hips),
            Array.ConvertAll(poses, pose => pose.Position(Bone.Hips)),
            length
        );
        foreach (var bone in Skeleton.Bones.Where(bone => bone is not (Bone.LeftEyelid or Bone.RightEyelid)))
            yield return Track.Rotation(
                Skeleton.Path(bone),
                Array.ConvertAll(poses, pose => pose.LocalRotation(bone)),
                length
            );
        if (ball is not null)
            yield return Track.Position(
                BallPlay.NodePath,
                Array.ConvertAll(times, time => ball.At(time, this)),
                length
            );
    }

    private Pose PoseAt(float time)
    {
        var index = Math.Clamp(_keys.FindLastIndex(key => key.Time <= time), 0, _keys.Count - 2);
        var (before, start, end, after) = (Key(index - 1), Key(index), Key(index + 1), Key(index + 2));
        var span = end.Time - start.Time;
        var t = Maths.Fraction(start.Time, end.Time, time);

        var pose = start.Pose;
        var numbers = Numbers(ref pose);
        for (var i = 0; i < numbers.Length; i++)
        {
            var (from, to) = (numbers[i], Numbers(ref end.Pose)[i]);
            var speed = (to - from) / span;
            var leaving = Speed((from - Numbers(ref before.Pose)[i]) / (start.Time - before.Time), speed);
            var arriving = Speed(speed, (Numbers(ref after.Pose)[i] - to) / (after.Time - end.Time));
            numbers[i] = float.Lerp(from, to, Ease.InOut(t)) + span * t * (1 - t) * (leaving * (1 - t) - arriving * t);
        }
        return pose;
    }

    /// <summary>A key, or one just beyond either end: the way round for a cycle, else a standstill.</summary>
    private (float Time, Pose Pose) Key(int index)
    {
        if (index < 0)
            return IsCycle ? (_keys[^2].Time - Length, _keys[^2].Pose) : (-1, _keys[0].Pose);
        if (index >= _keys.Count)
            return IsCycle ? (Length + _keys[1].Time, _keys[1].Pose) : (Length + 1, _keys[^1].Pose);
        return _keys[index];
    }

    /// <summary>The speed through a key: none where the value turns or rests, else the harmonic mean of its sides.</summary>
    private static float Speed(float before, float after) =>
        before * after <= 0 ? 0 : 2 * before * after / (before + after);

    private static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
