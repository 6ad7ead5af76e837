namespace Corvale.Platform.Animation;

/// <summary>
/// How one property of one node changes over a clip's seconds. The path starts at the animator's node
/// (empty for that node itself); a bare name finds a descendant at any depth.
/// </summary>
public sealed class Track
{
    private Track(string path, TrackKind kind, Func<float, Vector4> sample)
    {
        Path = path;
        Kind = kind;
        Sample = sample;
    }

    public string Path { get; }

    public TrackKind Kind { get; }

    /// <summary>The value at a time; a vector or a number fills the leading components.</summary>
    public Func<float, Vector4> Sample { get; }

    internal string Property { get; private init; } = "";

    internal Action<Node, float>? Write { get; private init; }

    public static Track Position(string path, Func<float, Vector3> at) =>
        new(path, TrackKind.Position, time => new Vector4(at(time), 0));

    public static Track Scale(string path, Func<float, Vector3> at) =>
        new(path, TrackKind.Scale, time => new Vector4(at(time), 0));

    public static Track Rotation(string path, Func<float, Quaternion> at) =>
        new(path, TrackKind.Rotation, time => at(time).AsVector4());

    /// <summary>Positions spread evenly from the start to <paramref name="length"/> seconds.</summary>
    public static Track Position(string path, Vector3[] samples, float length) =>
        Position(path, Between(samples, length, Vector3.Lerp));

    /// <summary>Rotations spread evenly from the start to <paramref name="length"/> seconds.</summary>
    public static Track Rotation(string path, Quaternion[] samples, float length) =>
        Rotation(path, Between(samples, length, Quaternion.Lerp));

    /// <summary>Any number of a node, such as its opacity. Tracks of the same property blend in a cross-fade.</summary>
    public static Track Number(string path, string property, Func<float, float> at, Action<Node, float> write) =>
        new(path, TrackKind.Number, time => new Vector4(at(time), 0, 0, 0)) { Property = property, Write = write };

    /// <summary>Anything else, as a function of the node and the time. It stops when the next state is entered.</summary>
    public static Track Effect(string path, Action<Node, float> apply) =>
        new(path, TrackKind.Effect, _ => Vector4.Zero) { Write = apply };

    private static Func<float, T> Between<T>(T[] samples, float length, Func<T, T, float, T> blend) =>
        time =>
        {
            var last = samples.Length - 1;
            var place = length > 0 ? Math.Clamp(time / length, 0, 1) * last : last;
            var index = (int)place;
            return index >= last ? samples[last] : blend(samples[index], samples[index + 1], place - index);
        };
}

/// <summary>What a track animates. Position, rotation and scale are local to the node's parent.</summary>
public enum TrackKind
{
    Position,
    Rotation,
    Scale,
    Number,
    Effect,
}
