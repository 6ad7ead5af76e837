namespace Corvale.Desktop.Rendering;

/// <summary>
/// The triangles of a skinned renderer that face the eye in this frame's pose. A character bends anew every frame, so
/// unlike a still mesh it cannot keep one copy without its back: its front is found for each picture, on the thread
/// pool between the arranging and the drawing, in buffers that grow to the largest copy of its mesh drawn. While the
/// pool is busy building meshes or sounds, the drawing finds the front itself rather than wait its turn.
/// </summary>
internal sealed class PosedFront : IThreadPoolWorkItem
{
    /// <summary>
    /// Below this cosine between a triangle's facing and the line of sight the driver is left to judge it, for its
    /// rounding of the corners to the pixel grid may turn one that lies so nearly edge-on.
    /// </summary>
    public const float EdgeOn = 0.05f;

    private readonly ManualResetEventSlim _found = new(true);
    private readonly Vector4[] _boneRows = new Vector4[SkinnedMeshRenderer.MaxBones * 3];
    private Vector3[] _corners = [];
    private int[] _kept = [];
    private Vector3[] _placed = [];
    private int _keptLength;
    private Geometry _shape = null!;
    private int _boneCount;
    private Viewpoint _view;
    private bool _isMirrored;
    private bool _blendsBones;
    private bool _places;
    private bool _isPosed;
    private int _isQueued;

    /// <summary>
    /// Poses the renderer's bones, as a shader that draws its front is given them, and has its front found meanwhile;
    /// where it <paramref name="places"/>, with the corners of the triangles kept, placed in the world.
    /// </summary>
    public void Start(SkinnedMeshRenderer renderer, Mesh mesh, in Viewpoint view, bool places)
    {
        Wait();
        _shape = mesh.Geometry;
        _boneCount = SurfacePass.Pose(renderer.Bones, mesh.BindPoses, _boneRows);
        _view = view;
        _isMirrored = renderer.Node.WorldMatrix.GetDeterminant() < 0;
        _blendsBones = Quality.BonesPerVertex > 1;
        _places = places;
        if (_corners.Length < _shape.Vertices.Length)
            _corners = new Vector3[_shape.Vertices.Length];
        if (_kept.Length < _shape.Indices.Length)
            _kept = new int[_shape.Indices.Length];
        if (places && _placed.Length < _shape.Indices.Length)
            _placed = new Vector3[_shape.Indices.Length];
        _found.Reset();
        Volatile.Write(ref _isQueued, 1);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Three rows a bone, as <see cref="Start"/> posed them.</summary>
    public ReadOnlySpan<Vector4> BoneRows => _boneRows.AsSpan(0, _boneCount * 3);

    /// <summary>The indices of the triangles to draw, once they are found.</summary>
    public ReadOnlySpan<int> Wait()
    {
        if (!TryFind())
            _found.Wait();
        return _kept.AsSpan(0, _keptLength);
    }

    /// <summary>
    /// Once the front is found, where <see cref="Start"/> was asked to place it: three corners a triangle kept, in the
    /// world, and in the winding that faces the view in a renderer that is not mirrored. False where the corners could
    /// not be posed, as a corner names a bone that the renderer lacks; its indices are all kept then.
    /// </summary>
    public bool TryPlaced(out ReadOnlySpan<Vector3> corners)
    {
        _ = Wait();
        corners = _places && _isPosed ? _placed.AsSpan(0, _keptLength) : default;
        return _places && _isPosed;
    }

    // Where the drawing came first and found the front itself, the pool comes to this with nothing left to do.
    void IThreadPoolWorkItem.Execute() => TryFind();

    // Whichever comes first, the pool or the drawing, finds the front; the other finds it taken.
    private bool TryFind()
    {
        if (Interlocked.Exchange(ref _isQueued, 0) == 0)
            return false;
        try
        {
            _isPosed = PoseCorners();
            _keptLength = _isPosed ? KeepFront() : KeepAll();
        }
        finally
        {
            _found.Set();
        }
        return true;
    }

    // As the shader does: the rows of the corner's two bones blended, or those of the nearer with one bone a corner.
    private bool PoseCorners()
    {
        var corners = _shape.Vertices.Packed;
        for (var i = 0; i < corners.Length; i++)
        {
            var skin = corners[i].Skin;
            if (skin.First >= _boneCount || skin.Second >= _boneCount)
                return false;
            var blend =
                _blendsBones ? skin.Blend
                : skin.Blend > 0.5f ? 1
                : 0;
            var (first, second) = (skin.First * 3, skin.Second * 3);
            var local = new Vector4(corners[i].Position, 1);
            _corners[i] = new(
                Vector4.Dot(local, Vector4.Lerp(_boneRows[first], _boneRows[second], blend)),
                Vector4.Dot(local, Vector4.Lerp(_boneRows[first + 1], _boneRows[second + 1], blend)),
                Vector4.Dot(local, Vector4.Lerp(_boneRows[first + 2], _boneRows[second + 2], blend))
            );
        }
        return true;
    }

    // The driver culls by the winding on the screen, which a mirrored renderer turns round.
    private int KeepFront()
    {
        var (indices, kept) = (_shape.Indices, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var origin = _corners[a];
            var facing = Vector3.Cross(_corners[b] - origin, _corners[c] - origin);
            var sight = _view.IsOrthographic ? _view.Forward : origin - _view.Eye;
            var along = Vector3.Dot(facing, _isMirrored ? -sight : sight);
            if (along <= EdgeOn * MathF.Sqrt(facing.LengthSquared() * sight.LengthSquared()))
            {
                (_kept[kept], _kept[kept + 1], _kept[kept + 2]) = (a, b, c);
                if (_places)
                    (_placed[kept], _placed[kept + 1], _placed[kept + 2]) = _isMirrored
                        ? (origin, _corners[c], _corners[b])
                        : (origin, _corners[b], _corners[c]);
                kept += 3;
            }
        }
        return kept;
    }

    private int KeepAll()
    {
        for (var i = 0; i < _shape.Indices.Length; i++)
            _kept[i] = _shape.Indices[i];
        return _shape.Indices.Length;
    }
}
