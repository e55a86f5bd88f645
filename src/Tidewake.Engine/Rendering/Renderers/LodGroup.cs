namespace Tidewake.Engine.Rendering;

/// <summary>Lets each camera draw only the level of detail that suits the object's size in its view.</summary>
public sealed class LodGroup : Component
{
    private const int Culled = -1;

    /// <summary>A view within a group's reach sees it as from this close, at its finest.</summary>
    private const float MinimumDistance = 0.01f;

    [Copied]
    private LodLevel[] mLevels = [];

    private int mChosenInCull;
    private int mChosen;

    // How far from the group's origin, in its own space, its renderers' boxes can reach however their parts turn: NaN
    // where that cannot be told, and below zero until it is first needed. Measured at the first cull after the levels
    // or the size were set: a ship's parts turn on their mounts but stay where they were fitted, and a part moved
    // further out, or given another mesh, afterwards must set the levels again.
    private float mExtent = -1;
    private int mTestedInCull;
    private Sight mSight;

    /// <summary>How much of a group a frustum holds: none of it, some of it, or all that it could reach.</summary>
    internal enum Sight
    {
        None,
        Partly,
        Wholly,
    }

    /// <summary>From the finest to the coarsest. Below the last level's height nothing is drawn.</summary>
    public LodLevel[] Levels
    {
        get => mLevels;
        set
        {
            Claim(false);
            mLevels = value;
            mExtent = -1;
            Claim(IsActiveAndEnabled);
        }
    }

    /// <summary>The object's longest extent before scaling; see <see cref="RecalculateSize"/>.</summary>
    [field: Copied]
    public float Size { get; set; } = 1f;

    /// <summary>
    /// How far round its place the group's drawings reach, in the world: each view judges the group from the nearest
    /// point of that sphere rather than from its middle, so that a long island is judged by its nearer end.
    /// </summary>
    [field: Copied]
    public float Reach { get; set; }

    /// <summary>
    /// Whether the levels' heights are pixels of the screen's height rather than shares of the view's, and the
    /// quality's bias and finest level are left aside: for a coarser drawing that may only be shown where it differs by
    /// less than a pixel from the finer one.
    /// </summary>
    [field: Copied]
    public bool IsJudgedInPixels { get; set; }

    /// <summary>A level to draw at any distance.</summary>
    [field: Copied]
    public int? ForcedLevel { get; set; }

    public void RecalculateSize()
    {
        var extent = Extent.Empty;
        var toLocal = Transform.WorldToLocal;
        foreach (
            var renderer in mLevels
                .SelectMany(level => level.Renderers)
                .OfType<MeshRenderer>()
                .Where(renderer => renderer.HasGeometry)
        )
        {
            var box = renderer.Mesh!.Bounds.Transformed(renderer.Transform.LocalToWorld * toLocal);
            extent.Include(box.Min);
            extent.Include(box.Max);
        }
        var size = extent.ToBounds().Size;
        Size = Math.Max(size.X, Math.Max(size.Y, size.Z));
        mExtent = -1;
    }

    /// <summary>
    /// None where a view does not show the renderer at the level it chooses for the group, or the frustum of that cull
    /// (each cull its own number) holds none of what the group's renderers can reach; otherwise whether it holds all of
    /// that. A ship out of view leaves all her parts out at once, and one well inside it takes them all, without
    /// measuring each: each one's own box would leave out or take the same.
    /// </summary>
    /// <param name="levels">The levels that the renderer belongs to, one bit each.</param>
    internal Sight Sees(int levels, in CameraView view, in Frustum frustum, int cull)
    {
        if (mChosenInCull != view.CullId)
            (mChosen, mChosenInCull) = (Choose(view), view.CullId);
        if (mChosen == Culled || (levels >> mChosen & 1) == 0)
            return Sight.None;
        if (mTestedInCull != cull)
            (mSight, mTestedInCull) = (SightOf(frustum), cull);
        return mSight;
    }

    protected override void OnEnable() => Claim(true);

    protected override void OnDisable() => Claim(false);

    private int Choose(in CameraView view)
    {
        var finest = IsJudgedInPixels ? 0 : Math.Min(Graphics.FinestLod, mLevels.Length - 1);
        if (ForcedLevel is { } forced)
            return Math.Min(forced, mLevels.Length - 1);
        var placement = Transform.LocalToWorld;
        var (scale, middle) = (placement.Z.Length(), placement.Translation);
        var height = Size * scale / view.HeightAt(middle);
        if (Reach > 0 && view.IsPerspective)
        {
            // The view's height grows with the distance, so the nearer point sees the group larger by their ratio.
            var distance = Vector3.Distance(middle, view.Position);
            height *= distance / MathF.Max(distance - Reach * scale, MinimumDistance);
        }
        height *= IsJudgedInPixels ? Screen.Height : Graphics.LodBias;
        for (var i = 0; i < mLevels.Length; i++)
        {
            if (height >= mLevels[i].ScreenHeight)
                return Math.Max(i, finest);
        }
        return Culled;
    }

    private Sight SightOf(in Frustum frustum)
    {
        if (mExtent < 0)
            mExtent = MeasureExtent();
        if (float.IsNaN(mExtent))
            return Sight.Partly;
        ref readonly var placement = ref Transform.LocalToWorld;
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        // Turned and scaled alike along each axis, a length grows by the longest axis; skewed, by at most all three.
        var isSquare =
            MathF.Abs(Vector3.Dot(x, y)) + MathF.Abs(Vector3.Dot(y, z)) + MathF.Abs(Vector3.Dot(z, x))
            <= 1e-4f * (x.LengthSquared() + y.LengthSquared() + z.LengthSquared());
        var stretch = isSquare
            ? MathF.Sqrt(MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())))
            : MathF.Sqrt(x.LengthSquared() + y.LengthSquared() + z.LengthSquared());
        var reach = mExtent * stretch * 1.001f + 0.01f;
        // The box round that ball holds every part's own box, as turned into the world's axes.
        var box = new Bounds(placement.Translation, new Vector3(2 * reach));
        return !float.IsFinite(reach) ? Sight.Partly
            : !frustum.Touches(box) ? Sight.None
            : frustum.Holds(box) ? Sight.Wholly
            : Sight.Partly;
    }

    // Each part's box reaches no further from its parent's origin than its own reach from its own origin, scaled, plus
    // its distance from the parent's, whichever way it turns; so up the tree to the group's object. Only meshes under
    // that object, whose box is their mesh's, are measured.
    private float MeasureExtent()
    {
        var extent = 0f;
        foreach (var level in mLevels)
        foreach (var renderer in level.Renderers)
        {
            if (renderer == null)
                continue;
            if (renderer is not MeshRenderer { Mesh: { } mesh })
                return float.NaN;
            var bounds = mesh.Bounds;
            var reach = bounds.Center.Length() + bounds.Extents.Length();
            var part = renderer.Transform;
            for (; part != null && part != Transform; part = part.Parent)
            {
                var scale = Vector3.Abs(part.LocalScale);
                reach = reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) + part.LocalPosition.Length();
            }
            if (part == null)
                return float.NaN;
            extent = MathF.Max(extent, reach);
        }
        return extent;
    }

    private void Claim(bool isClaimed)
    {
        for (var i = 0; i < mLevels.Length; i++)
            foreach (var renderer in mLevels[i].Renderers)
            {
                if (renderer != null)
                    (renderer.LodGroup, renderer.LodLevels) = isClaimed
                        ? (this, renderer.LodLevels | 1 << i)
                        : (null, 0);
            }
    }
}
