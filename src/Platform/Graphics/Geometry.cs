using System.Collections;
using System.Runtime.InteropServices;

namespace Corvale.Platform.Graphics;

/// <summary>
/// Triangles: for corners a, b, c the front is the side that (b - a) x (c - a) points to. The corners are kept packed
/// (see <see cref="PackedVertex"/>) and the indices in 16 bits where there are few enough corners for that.
/// </summary>
public sealed class Geometry
{
    /// <summary>The most corners that 16-bit indices reach.</summary>
    public const int MostShortIndexed = ushort.MaxValue + 1;

    public Geometry(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        : this(Packed(vertices), indices) { }

    /// <summary>Takes over the packed corners.</summary>
    public Geometry(PackedVertex[] vertices, ReadOnlySpan<int> indices)
        : this(vertices, new IndexList(indices, IsShortIndexed(vertices.Length))) { }

    /// <summary>Takes over the packed corners and the indices, which <see cref="IndexList.For"/> made for them.</summary>
    internal Geometry(PackedVertex[] vertices, IndexList indices)
    {
        Vertices = new(vertices);
        Indices = indices;
        CornerOwner = this;
        if (vertices.Length == 0)
            return;
        Min = Max = vertices[0].Position;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    /// <summary>
    /// Triangles on the corners of another shape, which the two share rather than each keep: for a copy that only
    /// leaves triangles out or joins corners into others it has.
    /// </summary>
    public Geometry(Geometry shape, ReadOnlySpan<int> indices)
        : this(shape, new IndexList(indices, IsShortIndexed(shape.Vertices.Length))) { }

    /// <inheritdoc cref="Geometry(Geometry, ReadOnlySpan{int})"/>
    internal Geometry(Geometry shape, IndexList indices)
    {
        Vertices = shape.Vertices;
        Indices = indices;
        CornerOwner = shape.CornerOwner;
        if (indices.Length == 0)
            return;
        Min = Max = Vertices.Position(indices[0]);
        for (var i = 0; i < indices.Length; i++)
        {
            Min = Vector3.Min(Min, Vertices.Position(indices[i]));
            Max = Vector3.Max(Max, Vertices.Position(indices[i]));
        }
    }

    public VertexList Vertices { get; }
    public IndexList Indices { get; }

    /// <summary>The shape that made these corners: this one, or the one whose corners it shares.</summary>
    public Geometry CornerOwner { get; }
    public int TriangleCount => Indices.Length / 3;
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    private static bool IsShortIndexed(int corners) => corners <= MostShortIndexed;

    private static PackedVertex[] Packed(ReadOnlySpan<Vertex> vertices)
    {
        var packed = new PackedVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            packed[i] = new(vertices[i]);
        return packed;
    }

    /// <summary>The corners, each read back unpacked when asked for.</summary>
    public readonly struct VertexList(PackedVertex[] packed) : IReadOnlyList<Vertex>
    {
        public Vertex this[int index] => packed[index].Unpacked;
        public int Length => packed.Length;
        int IReadOnlyCollection<Vertex>.Count => packed.Length;
        public ReadOnlySpan<PackedVertex> Packed => packed;

        public Vector3 Position(int index) => packed[index].Position;

        public Enumerator GetEnumerator() => new(packed);

        IEnumerator<Vertex> IEnumerable<Vertex>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator(PackedVertex[] packed) : IEnumerator<Vertex>
        {
            private int _index = -1;

            public readonly Vertex Current => packed[_index].Unpacked;
            readonly object IEnumerator.Current => Current;

            public bool MoveNext() => ++_index < packed.Length;

            public void Reset() => _index = -1;

            public readonly void Dispose() { }
        }
    }

    /// <summary>The corners of the triangles, three by three, in 16 or 32 bits.</summary>
    public readonly struct IndexList : IReadOnlyList<int>
    {
        private readonly ushort[]? _short;
        private readonly int[]? _long;

        internal IndexList(ReadOnlySpan<int> indices, bool isShort)
        {
            if (isShort)
            {
                _short = new ushort[indices.Length];
                for (var i = 0; i < indices.Length; i++)
                    _short[i] = checked((ushort)indices[i]);
            }
            else
                _long = indices.ToArray();
        }

        /// <summary>Room for this many indices to be set one by one, in as few bits as the corners allow.</summary>
        internal static IndexList For(int length, int corners) =>
            IsShortIndexed(corners) ? new(new ushort[length], null) : new(null, new int[length]);

        private IndexList(ushort[]? shorts, int[]? longs) => (_short, _long) = (shorts, longs);

        public int this[int index]
        {
            get => _short is { } shorts ? shorts[index] : _long![index];
            internal set
            {
                if (_short is { } shorts)
                    shorts[index] = checked((ushort)value);
                else
                    _long![index] = value;
            }
        }

        public int Length => _short?.Length ?? _long?.Length ?? 0;
        int IReadOnlyCollection<int>.Count => Length;

        /// <summary>Two bytes an index, or four.</summary>
        public int Size => _short is null ? sizeof(int) : sizeof(ushort);

        public ReadOnlySpan<byte> Bytes =>
            _short is { } shorts ? MemoryMarshal.AsBytes(shorts.AsSpan()) : MemoryMarshal.AsBytes(_long.AsSpan());

        public IEnumerator<int> GetEnumerator()
        {
            for (var i = 0; i < Length; i++)
                yield return this[i];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
