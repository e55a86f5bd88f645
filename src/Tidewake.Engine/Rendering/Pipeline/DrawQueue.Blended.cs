using System.Runtime.InteropServices;

namespace Tidewake.Engine.Rendering;

// A blended draw is brought forward to the last one of its brush, past draws whose pixels it cannot reach.
public sealed partial class DrawQueue
{
    /// <summary>
    /// Whether a blended draw is brought forward to the last one of the same brush before it, past draws whose pixels
    /// it cannot reach, so that the two are one call. Without, each keeps its place, which tells what that alone changes.
    /// </summary>
    public static bool GathersBlended { get; set; } = true;

    // Where each blended item may fill pixels, as a box on the view's plane from -1 to 1, by its place in mItems.
    private readonly List<Vector4> mReach = [];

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
}
