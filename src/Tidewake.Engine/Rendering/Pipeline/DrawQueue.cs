using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tidewake.Engine.Rendering;

/// <summary>Sorts what a camera sees and joins it into as few calls as it can.</summary>
public sealed class DrawQueue
{
    /// <summary>A material whose value is "Hidden" is left out of a mirror's view.</summary>
    public const string MirroredTag = "Mirrored";

    /// <summary>
    /// A material whose value is <see cref="IsStill"/> draws what it drew before for as long as nothing that it reads
    /// changes, as the land and buildings of a harbour: its draws go first onto their target, before all else, and
    /// the device may keep the picture that they give.
    /// </summary>
    public const string StillTag = "Still";

    public const string IsStill = "True";

    /// <summary>
    /// A material whose value is <see cref="IsAnywhere"/> may draw past its renderer's bounds, as the sun's flare on the
    /// sky or a badge turned to face the eye: a blended draw is never brought forward past it (<see cref="GathersBlended"/>).
    /// </summary>
    public const string ReachTag = "Reach";

    public const string IsAnywhere = "Anywhere";

    /// <summary>
    /// A material with this tag, the second of a renderer whose first draws the same triangles in the one pass of a
    /// shader that has the keyword that the tag names, is drawn within that pass, the keyword on for its call: that
    /// shader adds there what the second's own pass would add over it, in one call where two were sent. A mirror that
    /// leaves the second out draws the first as it stands.
    /// </summary>
    public const string FoldsIntoTag = "FoldsInto";

    private static readonly Mesh sSkyDome = Primitives.MakeSkyDome();
    private readonly List<Item> mItems = [];

    // Equal opaque keys go by their triangles' place in the mesh, so that the pieces of one mesh follow one another
    // there; equal blended ones keep the order they came in, which is the order they are painted over one another.
    private readonly List<(ulong Key, int FirstIndex, int Item)> mOrder = [];
    private readonly List<DrawCall> mCalls = [];
    private readonly List<Placement> mPlacements = [];
    private readonly List<int> mSeen = [];

    // Where each blended item may fill pixels, as a box on the view's plane from -1 to 1, by its place in mItems.
    private readonly List<Vector4> mReach = [];
    private CameraView mView;
    private PixelArea mGrid;

    /// <summary>
    /// Whether pieces of one mesh at one place (<see cref="Mesh.DrawnWithin"/>) that follow one another in it are joined
    /// into one call. Without, each is a call of its own, which tells what joining them alone changes.
    /// </summary>
    public static bool JoinsPieces { get; set; } = true;

    /// <summary>
    /// Whether a blended draw is brought forward to the last one of the same brush before it, past draws whose pixels
    /// it cannot reach, so that the two are one call. Without, each keeps its place, which tells what that alone changes.
    /// </summary>
    public static bool GathersBlended { get; set; } = true;

    /// <summary>
    /// Whether draws of two materials that the device draws alike (<see cref="IGraphicsDevice.DrawsAlike"/>) may share a
    /// call as draws of one would. Without, only draws of one material do.
    /// </summary>
    public static bool JoinsCopies { get; set; } = true;

    /// <summary>
    /// Whether a renderer's second material is drawn within its first one's pass where it can be
    /// (<see cref="FoldsIntoTag"/>). Without, each is a call of its own, which tells what folding them alone changes.
    /// </summary>
    public static bool FoldsMaterials { get; set; } = true;

    /// <summary>
    /// Whether the calls of meshes that ask for it (<see cref="Mesh.IsSentSeenOnly"/>) send only the triangles that may
    /// fill a pixel. Without, they send all, which tells what leaving the rest out alone changes.
    /// </summary>
    public static bool SendsSeenOnly { get; set; } = true;

    /// <summary>
    /// Whether, of the triangles that such a call sends, those that lie wholly in front of the eye and cover the middle
    /// of no pixel are left out too, as the renderer would fill nothing of them. Without, every one that may lie within
    /// the view is sent, which tells what leaving those out alone changes.
    /// </summary>
    public static bool SendsCoveringOnly { get; set; } = true;

    // A triangle is left out as turned away only where the eye lies behind its plane by this share of its distance from
    // the eye, so that one seen almost edge on, which rounding may turn either way, is still sent.
    private const float TurnedAwayMargin = 1e-3f;

    // A triangle that spans this many pixels both across and up is sent untested (see CoversNoMiddle).
    private const float LeastSpanUntested = 2;

    /// <summary>
    /// Tags of a shader that scales its mesh's heights by a value of the material and lifts them by another, as white
    /// water rises with a ship's speed: naming them, the test of its corners follows (<see cref="Mesh.IsSentSeenOnly"/>).
    /// </summary>
    public const string HeightScaleTag = "HeightScale",
        HeightOffsetTag = "HeightOffset";

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(mCalls);

    /// <summary>The first is the identity, which streamed geometry is drawn with.</summary>
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(mPlacements);

    public GeometryStream Stream { get; } = new();

    /// <summary>The triangles, as indices of their meshes, that the calls with <see cref="DrawCall.Seen"/> draw.</summary>
    public ReadOnlySpan<int> SeenIndices => CollectionsMarshal.AsSpan(mSeen);

    internal void Begin(in CameraView view, PixelArea grid)
    {
        (mView, mGrid) = (view, grid);
        mItems.Clear();
        mOrder.Clear();
        mCalls.Clear();
        mPlacements.Clear();
        mPlacements.Add(Placement.Identity);
        mSeen.Clear();
        Stream.Clear();
    }

    internal void AddMesh(Renderer renderer, Mesh mesh, int subMesh, Material? material, in Matrix4x4 localToWorld) =>
        AddMesh(renderer, mesh, mesh.GetSubMesh(subMesh), material, localToWorld);

    internal void AddMesh(
        Renderer renderer,
        Mesh mesh,
        SubMesh triangles,
        Material? material,
        in Matrix4x4 localToWorld,
        KeywordSet keywords = default
    )
    {
        if (material != null && IsShown(material))
            Add(new Item(renderer, material, mesh, triangles, Placement.Of(localToWorld), keywords), material.Queue);
    }

    private static bool IsShown(Material material) =>
        !(Graphics.InvertCulling && material.GetTag(MirroredTag) == "Hidden");

    /// <summary>
    /// The keyword with which a renderer's first material draws its second one too, when it can (<see cref="FoldsIntoTag"/>);
    /// none otherwise. Both must draw the same triangles.
    /// </summary>
    internal static KeywordSet FoldedKeyword(Material?[] materials)
    {
        if (
            !FoldsMaterials
            || materials is not [{ Shader: { Passes.Length: 1 } shader } first, { Shader: not null } second]
            || second.GetTag(FoldsIntoTag) is not { Length: > 0 } keyword
            || !shader.Keywords.Contains(keyword)
            || first.Keywords.Contains(keyword)
            || !IsShown(second)
            || !IsShown(first)
        )
            return default;
        return new KeywordSet().With(keyword);
    }

    /// <summary>For a renderer that writes its triangles once their turn has come; with none, the debug lines.</summary>
    internal void AddStreamed(Renderer? renderer, Material? material)
    {
        if (material != null)
            Add(new Item(renderer, material, null, default, Placement.Identity), material.Queue);
    }

    // After what is opaque, so that no hidden pixel of it is shaded.
    internal void AddSky(Material sky) =>
        Add(new Item(null, sky, sSkyDome, sSkyDome.GetSubMesh(0), Placement.Identity), RenderQueue.LastOpaque + 1);

    internal void Finish((Shader Shader, string Tag)? replacement)
    {
        mOrder.Sort();
        if (replacement is null && GathersBlended)
            GatherBlended();
        foreach (var (_, _, index) in mOrder)
        {
            ref readonly var item = ref CollectionsMarshal.AsSpan(mItems)[index];
            var (shader, tag) =
                item.Renderer is not null && replacement is { } other ? other : (item.Material.Shader, "");
            if (shader is null)
                continue;
            var call = Prepare(item);
            foreach (var pass in shader.Passes)
            {
                if (tag == "" || pass.Replaces == item.Material.GetTag(tag))
                    Append(call with { Pass = pass });
            }
        }
        if (replacement is null && SendsSeenOnly && mView.IsPerspective && !Graphics.InvertCulling)
            LeaveOutUnseen();
    }

    /// <summary>
    /// Keeps, of each call of a mesh that asks for it, the triangles that may fill a pixel, in their order, and leaves
    /// out a call that keeps none. A triangle wholly past one side of the view, or before the near plane, fills none,
    /// as clipping would take all of it; nor does one that shows its back to the eye where the pass culls back faces
    /// and the culling is plain: one placement that turns no face inside out; nor one wholly in front of the eye that
    /// covers the middle of no pixel of the view's grid, which the renderer fills nothing of. The mesh's shaders draw
    /// its corners where it has them, or where their height tags say (<see cref="HeightScaleTag"/>).
    /// </summary>
    private void LeaveOutUnseen()
    {
        var calls = CollectionsMarshal.AsSpan(mCalls);
        var kept = 0;
        for (var i = 0; i < calls.Length; i++)
        {
            ref var call = ref calls[i];
            if (call is { Mesh: { IsSentSeenOnly: true } mesh, PlacementCount: 1, Seen: null })
            {
                var heights = HeightsOf(call);
                var toWorld = heights * mPlacements[call.FirstPlacement].ToWorld();
                var (first, eye, margin) = (mSeen.Count, (Vector4?)null, 0f);
                if (
                    heights.IsIdentity
                    && !call.IsMirrored
                    && call.Pass.State.Cull == CullMode.Back
                    && Matrix4x4.Invert(toWorld, out var toLocal)
                )
                {
                    var local = Vector3.Transform(mView.Position, toLocal);
                    var bounds = mesh.Bounds;
                    (eye, margin) = (
                        new Vector4(local, 1),
                        TurnedAwayMargin * (Vector3.Distance(local, bounds.Center) + bounds.Extents.Length() + 1)
                    );
                }
                KeepSeen(mesh, call.Triangles, toWorld * mView.ViewProjection, eye, margin);
                call.Seen = new SubMesh(first, mSeen.Count - first);
                if (mSeen.Count == first)
                    continue;
            }
            else if (call is { Mesh: { IsSentSeenOnly: true } shared, PlacementCount: > 1, Seen: null })
            {
                if (!KeepPlacementsSeen(ref call, shared))
                    continue;
            }
            calls[kept++] = call;
        }
        mCalls.RemoveRange(kept, mCalls.Count - kept);
    }

    /// <summary>
    /// Of a call that draws a mesh at several placements, which sends all of its triangles for each, keeps the
    /// placements at which some triangle may fill a pixel, in their order, after the queue's placements; false when
    /// it keeps none. A placement left out fills nothing, so those kept blend over the same pixels as before.
    /// </summary>
    private bool KeepPlacementsSeen(ref DrawCall call, Mesh mesh)
    {
        var (from, count, heights) = (call.FirstPlacement, call.PlacementCount, HeightsOf(call));
        var (start, first) = (mPlacements.Count, mSeen.Count);
        for (var i = 0; i < count; i++)
        {
            var at = mPlacements[from + i];
            KeepSeen(mesh, call.Triangles, heights * at.ToWorld() * mView.ViewProjection, null, 0);
            var isSeen = mSeen.Count > first;
            CollectionsMarshal.SetCount(mSeen, first);
            if (isSeen)
                mPlacements.Add(at);
        }
        var kept = mPlacements.Count - start;
        if (kept == count)
        {
            CollectionsMarshal.SetCount(mPlacements, start);
            return true;
        }
        call = call with { FirstPlacement = start, PlacementCount = kept };
        return kept > 0;
    }

    // Where the shader stands the mesh's corners, within the mesh's own space.
    private static Matrix4x4 HeightsOf(in DrawCall call)
    {
        var (scale, offset) = (call.Material.GetTag(HeightScaleTag), call.Material.GetTag(HeightOffsetTag));
        if (scale.Length == 0 && offset.Length == 0)
            return Matrix4x4.Identity;
        return Matrix4x4.CreateScale(1, scale.Length == 0 ? 1 : ValueOf(call, scale), 1)
            * Matrix4x4.CreateTranslation(0, offset.Length == 0 ? 0 : ValueOf(call, offset), 0);
    }

    private static float ValueOf(in DrawCall call, string name) =>
        (call.Properties?.FindVector(name) ?? call.Material.GetVector(name)).X;

    // The corners of the mesh last tested, with the sides of the view that each lies past (see SidesPast) and where
    // each stands on the grid, and which test last found them.
    [ThreadStatic]
    private static byte[]? sOutside;

    [ThreadStatic]
    private static Vector2[]? sOnGrid;

    [ThreadStatic]
    private static int[]? sTested;

    [ThreadStatic]
    private static int sTests;

    private void KeepSeen(Mesh mesh, SubMesh run, Matrix4x4 toClip, Vector4? eye, float margin)
    {
        var positions = mesh.Positions;
        var indices = mesh.Indices.AsSpan(run.FirstIndex, run.IndexCount);
        var planes = eye is null ? default : mesh.TrianglePlanes.AsSpan(run.FirstIndex / 3, run.IndexCount / 3);
        var isWithin = IsWithin(mesh.Bounds, toClip);
        var (width, height) = (mGrid.Width, mGrid.Height);
        var testsMiddles = SendsCoveringOnly && width > 0 && height > 0;
        var (culls, first, seenFrom) = (eye is not null, mSeen.Count, eye.GetValueOrDefault());
        CollectionsMarshal.SetCount(mSeen, first + indices.Length);
        var kept = CollectionsMarshal.AsSpan(mSeen)[first..];
        var next = 0;
        if (isWithin && !testsMiddles)
        {
            for (int i = 0, triangle = 0; i + 2 < indices.Length; i += 3, triangle++)
            {
                if (culls && Vector4.Dot(planes[triangle], seenFrom) < -margin)
                    continue;
                (kept[next], kept[next + 1], kept[next + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
                next += 3;
            }
            CollectionsMarshal.SetCount(mSeen, first + next);
            return;
        }
        if ((sOutside?.Length ?? 0) < positions.Length)
        {
            // Twice as large at least, so that the meshes met later, each a little larger, seldom make them anew.
            var room = Math.Max(positions.Length, 2 * (sOutside?.Length ?? 0));
            (sOutside, sOnGrid, sTested) = (new byte[room], new Vector2[room], new int[room]);
        }
        var (outside, onGrid, tested, test) = (sOutside!, sOnGrid!, sTested!, ++sTests);
        var size = new Vector2(width, height);
        // A run whose corners lie close together in the mesh, as most do, has them all placed in one pass before its
        // triangles are tested; one that picks a few from far apart has each placed as a triangle first needs it.
        var (low, high) = CornersSpanned(indices);
        var placesAll = high - low < indices.Length;
        if (placesAll)
        {
            for (var corner = low; corner <= high; corner++)
                Place(positions[corner], toClip, isWithin, size, out outside[corner], out onGrid[corner]);
        }
        for (int i = 0, triangle = 0; i + 2 < indices.Length; i += 3, triangle++)
        {
            if (culls && Vector4.Dot(planes[triangle], seenFrom) < -margin)
                continue;
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (!placesAll)
            {
                foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                {
                    if (tested[corner] != test)
                    {
                        tested[corner] = test;
                        Place(positions[corner], toClip, isWithin, size, out outside[corner], out onGrid[corner]);
                    }
                }
            }
            if (!isWithin && (outside[a] & outside[b] & outside[c]) != 0)
                continue;
            if (testsMiddles && CoversNoMiddle(onGrid[a], onGrid[b], onGrid[c], width, height))
                continue;
            (kept[next], kept[next + 1], kept[next + 2]) = (a, b, c);
            next += 3;
        }
        CollectionsMarshal.SetCount(mSeen, first + next);
    }

    // The sides of the view that a corner lies past, and where it stands on a grid of this size.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(
        Vector3 position,
        in Matrix4x4 toClip,
        bool isWithin,
        Vector2 size,
        out byte outside,
        out Vector2 onGrid
    )
    {
        var clip = Vector4.Transform(new Vector4(position, 1), toClip);
        outside = isWithin ? (byte)0 : SidesPast(clip);
        onGrid =
            clip.W > CameraView.NearestOnGrid
                ? (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * size
                : CameraView.Behind;
    }

    // The lowest and highest corner that a run of triangles names.
    private static (int Low, int High) CornersSpanned(ReadOnlySpan<int> indices)
    {
        var (low, high, i) = (int.MaxValue, int.MinValue, 0);
        if (Vector256.IsHardwareAccelerated && indices.Length >= Vector256<int>.Count)
        {
            var (lows, highs) = (Vector256.Create(int.MaxValue), Vector256.Create(int.MinValue));
            for (; i + Vector256<int>.Count <= indices.Length; i += Vector256<int>.Count)
            {
                var some = Vector256.Create(indices.Slice(i, Vector256<int>.Count));
                (lows, highs) = (Vector256.Min(lows, some), Vector256.Max(highs, some));
            }
            for (var k = 0; k < Vector256<int>.Count; k++)
                (low, high) = (Math.Min(low, lows[k]), Math.Max(high, highs[k]));
        }
        for (; i < indices.Length; i++)
            (low, high) = (Math.Min(low, indices[i]), Math.Max(high, indices[i]));
        return (low, high);
    }

    // Whether a triangle wholly in front of the eye surely covers the middle of no pixel on the grid. One that reaches
    // behind the eye is clipped into one that may cover anything, and one that spans two pixels or more both across and
    // up is sent untested: it nearly always covers one, as a corner behind the eye spans the whole grid.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool CoversNoMiddle(Vector2 a, Vector2 b, Vector2 c, int width, int height)
    {
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var span = high - low;
        return (span.X < LeastSpanUntested || span.Y < LeastSpanUntested)
            && a != CameraView.Behind
            && b != CameraView.Behind
            && c != CameraView.Behind
            && !CameraView.MayCoverAMiddle(a, b, c, low, high, width, height);
    }

    // Whether every corner of a box lies within the sides of the view and past its near plane.
    private static bool IsWithin(in Bounds box, in Matrix4x4 toClip)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(box.Corner(corner), 1), toClip);
            var inside = clip.W * (1 - 1e-4f);
            if (clip.W <= 0 || MathF.Abs(clip.X) > inside || MathF.Abs(clip.Y) > inside || clip.Z < -inside)
                return false;
        }
        return true;
    }

    // The sides of the view's box that a corner lies clearly past, one bit each: left, right, bottom, top and near. The
    // far plane is left out, as some shaders keep what lies past it.
    private static byte SidesPast(Vector4 clip)
    {
        var reach = clip.W + 1e-4f * MathF.Abs(clip.W);
        return (byte)(
            (clip.X < -reach ? 1 : 0)
            | (clip.X > reach ? 2 : 0)
            | (clip.Y < -reach ? 4 : 0)
            | (clip.Y > reach ? 8 : 0)
            | (clip.Z < -reach ? 16 : 0)
        );
    }

    /// <summary>
    /// Brings each blended draw forward to the nearest one before it that it joins, when every draw between them lies
    /// apart from it on the screen: the pixels that two draws fill apart are the same in either order, so the picture
    /// does not change, but the driver takes one call where it took two. Smoke, spray and fire of one look, drawn far to
    /// near amid those of other looks, mostly stand apart.
    /// </summary>
    private void GatherBlended()
    {
        // How far back a draw looks for its partner; past that it keeps its place.
        const int MostPassed = 48;
        var order = CollectionsMarshal.AsSpan(mOrder);
        var first = 0;
        while (first < order.Length && order[first].Key >> 48 <= RenderQueue.LastOpaque)
            first++;
        if (order.Length - first < 2)
            return;
        mReach.Clear();
        CollectionsMarshal.SetCount(mReach, mItems.Count);
        var reach = CollectionsMarshal.AsSpan(mReach);
        for (var i = first; i < order.Length; i++)
            reach[order[i].Item] = ReachOf(mItems[order[i].Item]);
        for (var i = first + 1; i < order.Length; i++)
        {
            ref readonly var item = ref CollectionsMarshal.AsSpan(mItems)[order[i].Item];
            if (!IsJoinedAlone(item))
                continue;
            var own = reach[order[i].Item];
            for (var j = i - 1; j >= first && j >= i - MostPassed; j--)
            {
                ref readonly var before = ref CollectionsMarshal.AsSpan(mItems)[order[j].Item];
                if (IsSameBrush(before, item))
                {
                    if (j + 1 < i)
                    {
                        var moved = order[i];
                        order[(j + 1)..i].CopyTo(order[(j + 2)..(i + 1)]);
                        order[j + 1] = moved;
                    }
                    break;
                }
                if (Overlaps(reach[order[j].Item], own))
                    break;
            }
        }
    }

    // One pass, so that its call can follow the other's call directly.
    private static bool IsJoinedAlone(in Item item) =>
        item.Renderer is not null && item.Material.Shader is { Passes.Length: 1 };

    private static bool IsSameBrush(in Item before, in Item item) =>
        ReferenceEquals(before.Material, item.Material)
        && before.Renderer is not null
        && ReferenceEquals(before.Renderer.OwnProperties, item.Renderer!.OwnProperties)
        && ReferenceEquals(before.Mesh, item.Mesh)
        && (item.Mesh is null || before.Triangles == item.Triangles)
        && before.Placement.IsMirrored == item.Placement.IsMirrored
        && before.Keywords == item.Keywords;

    private static bool Overlaps(Vector4 a, Vector4 b) => a.X <= b.Z && b.X <= a.Z && a.Y <= b.W && b.Y <= a.W;

    /// <summary>
    /// The box on the view's plane (low x, low y, high x, high y, from -1 to 1) that holds the item's bounds, a little
    /// larger, as a shader may lift a vertex off its mesh by a little (foam over the swell); everything when the bounds
    /// reach behind the eye, the item has no renderer to give them, or it may draw past them (a ribbon of one width on
    /// the screen, a material tagged <see cref="IsAnywhere"/>).
    /// </summary>
    private Vector4 ReachOf(in Item item)
    {
        const float WorldSlack = 0.05f,
            PlaneSlack = 0.02f;
        var everything = new Vector4(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);
        if (
            item.Renderer is null or RibbonRenderer { WidthPerDistance: > 0 }
            || item.Material.GetTag(ReachTag) == IsAnywhere
        )
            return everything;
        var bounds = item.Renderer.Bounds;
        bounds = bounds with { Size = bounds.Size * 1.02f + new Vector3(2 * WorldSlack) };
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(new Vector4(bounds.Corner(corner), 1), mView.ViewProjection);
            if (!(clip.W > 1e-3f) || !float.IsFinite(clip.X + clip.Y))
                return everything;
            var onPlane = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onPlane), Vector2.Max(high, onPlane));
        }
        return new Vector4(low - new Vector2(PlaneSlack), high.X + PlaneSlack, high.Y + PlaneSlack);
    }

    private void Add(in Item item, int queue)
    {
        var distance = item.Renderer is null ? 0 : Vector3.DistanceSquared(item.Renderer.Bounds.Center, mView.Position);
        var within = queue <= RenderQueue.LastOpaque ? OpaqueOrder(item, distance) : TransparentOrder(item, distance);
        var place = queue <= RenderQueue.LastOpaque ? item.Triangles.FirstIndex : 0;
        mOrder.Add(((ulong)Math.Clamp(queue, 0, ushort.MaxValue) << 48 | within, place, mItems.Count));
        mItems.Add(item);
    }

    // Near to far in bands that each reach four times as far as the last, and within a band by what can be batched.
    private static ulong OpaqueOrder(in Item item, float distanceSquared) =>
        (ulong)(BitConverter.SingleToUInt32Bits(distanceSquared) >> 25) << 40
        | (ulong)(item.Material.InstanceId & 0xFFFFF) << 20
        | (uint)((item.Mesh?.InstanceId ?? 0) & 0xFFFFF);

    private static ulong TransparentOrder(in Item item, float distanceSquared) =>
        (ulong)(ushort)((item.Renderer?.SortingOrder ?? 0) - short.MinValue) << 32
        | ~BitConverter.SingleToUInt32Bits(distanceSquared);

    private DrawCall Prepare(in Item item)
    {
        var call = new DrawCall(
            item.Material,
            null!,
            item.Renderer?.OwnProperties,
            item.Mesh,
            item.Triangles,
            0,
            1,
            item.Placement.IsMirrored,
            item.Keywords
        );
        if (item.Mesh is not null)
        {
            mPlacements.Add(item.Placement);
            return call with { FirstPlacement = mPlacements.Count - 1 };
        }
        var first = Stream.Indices.Length;
        if (item.Renderer is null)
            DebugLines.WriteGeometry(Stream, mView);
        else
            item.Renderer.WriteGeometry(Stream, mView);
        return call with { Triangles = new SubMesh(first, Stream.Indices.Length - first) };
    }

    private void Append(in DrawCall call)
    {
        if (
            call.Triangles.IndexCount > 0
            && (mCalls.Count == 0 || !TryJoin(ref CollectionsMarshal.AsSpan(mCalls)[^1], call))
        )
            mCalls.Add(call);
    }

    // Pieces of one mesh at one place: the placement that the later one added is left unread.
    private bool IsPlacedAlike(in DrawCall last, in DrawCall next) =>
        last.PlacementCount == 1
        && next.PlacementCount == 1
        && mPlacements[last.FirstPlacement] == mPlacements[next.FirstPlacement];

    private bool TryJoin(ref DrawCall last, in DrawCall next)
    {
        if (
            !ReferenceEquals(last.Mesh, next.Mesh)
            || (last.Pass, last.Properties, last.IsMirrored, last.Keywords)
                != (next.Pass, next.Properties, next.IsMirrored, next.Keywords)
        )
            return false;
        var isNextRun = last.Triangles.FirstIndex + last.Triangles.IndexCount == next.Triangles.FirstIndex;
        var joinsRun = isNextRun && (next.Mesh is null || JoinsPieces && IsPlacedAlike(last, next));
        var joinsPlacement =
            !joinsRun
            && next.Mesh is not null
            && last.Triangles == next.Triangles
            && last.FirstPlacement + last.PlacementCount == next.FirstPlacement;
        if (!(joinsRun || joinsPlacement) || !DrawAlike(last.Material, next.Material, next.Pass, next.Properties))
            return false;
        if (joinsRun)
            last.Triangles = last.Triangles with { IndexCount = last.Triangles.IndexCount + next.Triangles.IndexCount };
        else
            last.PlacementCount++;
        return true;
    }

    // A shell's trail takes a copy of its material for a value that no pass reads: the copies draw alike.
    private static bool DrawAlike(Material first, Material second, ShaderPass pass, PropertyBlock? own) =>
        ReferenceEquals(first, second)
        || JoinsCopies
            && first.HasTagsOf(second)
            && first.Queue == second.Queue
            && Graphics.Device?.DrawsAlike(first, second, pass, own) == true;

    private readonly record struct Item(
        Renderer? Renderer,
        Material Material,
        Mesh? Mesh,
        SubMesh Triangles,
        Placement Placement,
        KeywordSet Keywords = default
    );
}
