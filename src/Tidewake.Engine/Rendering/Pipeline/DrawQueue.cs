using System.Runtime.InteropServices;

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

    private static readonly Mesh sSkyDome = Primitives.MakeSkyDome();
    private readonly List<Item> mItems = [];

    // Equal opaque keys go by their triangles' place in the mesh, so that the pieces of one mesh follow one another
    // there; equal blended ones keep the order they came in, which is the order they are painted over one another.
    private readonly List<(ulong Key, int FirstIndex, int Item)> mOrder = [];
    private readonly List<DrawCall> mCalls = [];
    private readonly List<Placement> mPlacements = [];
    private CameraView mView;

    /// <summary>
    /// Whether pieces of one mesh at one place (<see cref="Mesh.DrawnWithin"/>) that follow one another in it are joined
    /// into one call. Without, each is a call of its own, which tells what joining them alone changes.
    /// </summary>
    public static bool JoinsPieces { get; set; } = true;

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(mCalls);

    /// <summary>The first is the identity, which streamed geometry is drawn with.</summary>
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(mPlacements);

    public GeometryStream Stream { get; } = new();

    internal void Begin(in CameraView view)
    {
        mView = view;
        mItems.Clear();
        mOrder.Clear();
        mCalls.Clear();
        mPlacements.Clear();
        mPlacements.Add(Placement.Identity);
        Stream.Clear();
    }

    internal void AddMesh(Renderer renderer, Mesh mesh, int subMesh, Material? material, in Matrix4x4 localToWorld) =>
        AddMesh(renderer, mesh, mesh.GetSubMesh(subMesh), material, localToWorld);

    internal void AddMesh(
        Renderer renderer,
        Mesh mesh,
        SubMesh triangles,
        Material? material,
        in Matrix4x4 localToWorld
    )
    {
        if (material != null && !(Graphics.InvertCulling && material.GetTag(MirroredTag) == "Hidden"))
            Add(new Item(renderer, material, mesh, triangles, Placement.Of(localToWorld)), material.Queue);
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
            item.Placement.IsMirrored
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
            !ReferenceEquals(last.Material, next.Material)
            || !ReferenceEquals(last.Mesh, next.Mesh)
            || (last.Pass, last.Properties, last.IsMirrored) != (next.Pass, next.Properties, next.IsMirrored)
        )
            return false;
        var isNextRun = last.Triangles.FirstIndex + last.Triangles.IndexCount == next.Triangles.FirstIndex;
        if (isNextRun && (next.Mesh is null || JoinsPieces && IsPlacedAlike(last, next)))
            last.Triangles = last.Triangles with { IndexCount = last.Triangles.IndexCount + next.Triangles.IndexCount };
        else if (
            next.Mesh is not null
            && last.Triangles == next.Triangles
            && last.FirstPlacement + last.PlacementCount == next.FirstPlacement
        )
            last.PlacementCount++;
        else
            return false;
        return true;
    }

    private readonly record struct Item(
        Renderer? Renderer,
        Material Material,
        Mesh? Mesh,
        SubMesh Triangles,
        Placement Placement
    );
}
