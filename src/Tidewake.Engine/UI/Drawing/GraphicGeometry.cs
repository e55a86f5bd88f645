using System.Runtime.InteropServices;

namespace Tidewake.Engine.UI;

/// <summary>A graphic's mesh in its own space, and the same as it was last put on the canvas.</summary>
internal sealed class GraphicGeometry
{
    // Glyphs and pictures seldom lie on more pages of the atlas than this.
    private const int UsualRuns = 4;

    private static readonly List<(Texture Texture, int IndexCount)> sRuns = [];

    // The pixels from which a plain fill is drawn without the atlas: its reads then cost the shading about what a
    // call costs the driver.
    private const float FlatPixels = 64 * 64;

    private readonly List<CanvasVertex> mLocal = [];
    private readonly List<CanvasVertex> mBaked = [];

    // The local points turned and scaled as the last bake placed them, before they were shifted into place.
    private readonly List<Vector3> mTurned = [];
    private readonly List<int> mIndices = [];
    private readonly List<(Texture Texture, int IndexCount)> mRuns = [];
    private Color mTint;
    private Matrix4x4 mTurn;
    private bool mWasFlat;
    private bool mIsStale;
    private bool mHasNewPoints = true;

    public CanvasLayer? Layer { get; private set; }
    public (int Transform, int Layer) PoseVersion { get; private set; }
    public Matrix4x4 ToTarget { get; private set; }
    public Rect Box { get; private set; }

    /// <summary>Rises when the vertices change.</summary>
    public int Version { get; private set; }

    /// <summary>Rises when their number, the triangles or the textures change.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Whether every vertex had no alpha at the last bake.</summary>
    public bool IsClear { get; private set; }

    public float Scale => Math.Max(ToTarget.X.AsVector2().Length(), ToTarget.Y.AsVector2().Length());
    public bool HasTriangles => mIndices.Count > 0;
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(mBaked);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(mIndices);
    public ReadOnlySpan<(Texture Texture, int IndexCount)> Runs => CollectionsMarshal.AsSpan(mRuns);

    /// <summary>Takes room at once for a mesh of this size, which its first such mesh then fills.</summary>
    public void Reserve(int vertices, int indices)
    {
        mLocal.EnsureCapacity(vertices);
        mBaked.EnsureCapacity(vertices);
        mTurned.EnsureCapacity(vertices);
        mIndices.EnsureCapacity(indices);
        mRuns.EnsureCapacity(UsualRuns);
    }

    public void Move(CanvasLayer layer, (int, int) poseVersion, in Matrix4x4 toTarget) =>
        (Layer, PoseVersion, ToTarget, mIsStale) = (layer, poseVersion, toTarget, true);

    public void Take(MeshBuilder mesh, Texture mainTexture)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        // A mesh that reads only the atlas's white corner, as a panel does, is drawn with the white picture: the same
        // colours, and the device can leave the read out. The white picture is a brush of its own, which a small plate
        // among the words and icons that lie over it would part from theirs for a call more than its reads cost.
        var white = IsFlat(vertices, mainTexture, Scale) ? Texture.White : null;
        sRuns.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var texture = white ?? vertices[indices[i]].Texture ?? mainTexture;
            if (sRuns.Count > 0 && ReferenceEquals(sRuns[^1].Texture, texture))
                sRuns[^1] = (texture, sRuns[^1].IndexCount + 3);
            else
                sRuns.Add((texture, 3));
        }
        if (
            vertices.Length != mLocal.Count
            || !indices.SequenceEqual(Indices)
            || !Runs.SequenceEqual(CollectionsMarshal.AsSpan(sRuns))
        )
        {
            mIndices.Clear();
            mIndices.AddRange(indices);
            mRuns.Clear();
            mRuns.AddRange(sRuns);
            ShapeVersion++;
        }

        // Grown at once to the size that the mesh needs, and not by doubling as the points come in.
        mLocal.Clear();
        mLocal.EnsureCapacity(vertices.Length);
        foreach (ref readonly var vertex in vertices)
            mLocal.Add(vertex.ToCanvasVertex());
        (mIsStale, mHasNewPoints) = (true, true);
    }

    public void Bake(Color tint, bool snapsToPixels)
    {
        if (!mIsStale && tint == mTint)
            return;
        var matrix = ToTarget;
        if (snapsToPixels && Math.Abs(matrix.M12) < 1e-4f)
            (matrix.M41, matrix.M42) = (MathF.Floor(matrix.M41 + 0.51f), MathF.Floor(matrix.M42 + 0.51f));
        var isFlat = Layer!.DrawList.Mode != CanvasMode.World;
        var offset = matrix.Translation;
        matrix.Translation = Vector3.Zero;

        // A graphic that only slid along keeps its turned points, its colours and all else, and is shifted only.
        var isSlid = !mHasNewPoints && tint == mTint && matrix == mTurn && isFlat == mWasFlat;
        (mTint, mIsStale, mHasNewPoints, mTurn, mWasFlat) = (tint, false, false, matrix, isFlat);
        var isTinted = tint != Color.White;

        // One pass from the local points to the placed ones. A graphic rebuilt or moved to where it was, as a label
        // set to the words it shows or a marker whose ship stood still, keeps its version, so its vertices are not sent.
        var isChanged = mBaked.Count != mLocal.Count;
        CollectionsMarshal.SetCount(mBaked, mLocal.Count);
        CollectionsMarshal.SetCount(mTurned, mLocal.Count);
        var local = CollectionsMarshal.AsSpan(mLocal);
        var baked = CollectionsMarshal.AsSpan(mBaked);
        var turned = CollectionsMarshal.AsSpan(mTurned);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        if (isSlid)
        {
            // Only the positions move: the colours, and so whether all are clear, stay as the last bake left them.
            for (var i = 0; i < baked.Length; i++)
            {
                var placed = turned[i] + offset;
                var position = isFlat ? placed with { Z = local[i].Position.Z } : placed;
                ref var vertex = ref baked[i];
                isChanged = isChanged || !SamePosition(vertex.Position, position);
                vertex.Position = position;
                (min, max) = (Vector2.Min(min, placed.AsVector2()), Vector2.Max(max, placed.AsVector2()));
            }
            Box = Rect.FromCorners(min, max);
            if (isChanged)
                Version++;
            return;
        }
        var isClear = true;
        for (var i = 0; i < baked.Length; i++)
        {
            ref var vertex = ref baked[i];
            var before = vertex;
            vertex = local[i];
            turned[i] = Vector3.Transform(vertex.Position, matrix);
            if (isTinted)
                vertex.Color = (Color)vertex.Color * tint;

            // On the screen, depth means nothing, so z is left to the material.
            var placed = turned[i] + offset;
            vertex.Position = isFlat ? placed with { Z = local[i].Position.Z } : placed;
            (min, max) = (Vector2.Min(min, placed.AsVector2()), Vector2.Max(max, placed.AsVector2()));
            isChanged = isChanged || !Same(before, vertex);
            isClear &= vertex.Color.A == 0;
        }
        (Box, IsClear) = (Rect.FromCorners(min, max), isClear);
        if (isChanged)
            Version++;
    }

    private static bool IsFlat(ReadOnlySpan<UIVertex> vertices, Texture mainTexture, float scale)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            if (!Atlas.IsPage(vertex.Texture ?? mainTexture) || vertex.Uv0 != Vector2.Zero)
                return false;
            var point = vertex.Position.AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var size = (max - min) * scale;
        return !vertices.IsEmpty && size.X * size.Y >= FlatPixels;
    }

    // Bit for bit, as the whole vertices are compared.
    private static bool SamePosition(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    private static bool Same(in CanvasVertex a, in CanvasVertex b) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<CanvasVertex>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<CanvasVertex>(in b)));
}
