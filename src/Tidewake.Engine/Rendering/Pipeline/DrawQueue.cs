using System.Runtime.InteropServices;

namespace Tidewake.Engine.Rendering;

/// <summary>Sorts what a camera sees and joins it into as few calls as it can.</summary>
public sealed partial class DrawQueue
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

    /// <summary>
    /// Tags of a shader that scales its mesh's heights by a value of the material and lifts them by another, as white
    /// water rises with a ship's speed: naming them, the test of its corners follows (<see cref="Mesh.IsSentSeenOnly"/>).
    /// </summary>
    public const string HeightScaleTag = "HeightScale",
        HeightOffsetTag = "HeightOffset";

    private static readonly Mesh sSkyDome = Primitives.MakeSkyDome();
    private readonly List<Item> mItems = [];

    // Equal opaque keys go by their triangles' place in the mesh, so that the pieces of one mesh follow one another
    // there; equal blended ones keep the order they came in, which is the order they are painted over one another.
    private readonly List<(ulong Key, int FirstIndex, int Item)> mOrder = [];
    private readonly List<DrawCall> mCalls = [];
    private readonly List<Placement> mPlacements = [];
    private readonly List<int> mSeen = [];

    private CameraView mView;
    private PixelArea mGrid;

    /// <summary>
    /// Whether a renderer's second material is drawn within its first one's pass where it can be
    /// (<see cref="FoldsIntoTag"/>). Without, each is a call of its own, which tells what folding them alone changes.
    /// </summary>
    public static bool FoldsMaterials { get; set; } = true;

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

    private readonly record struct Item(
        Renderer? Renderer,
        Material Material,
        Mesh? Mesh,
        SubMesh Triangles,
        Placement Placement,
        KeywordSet Keywords = default
    );
}
