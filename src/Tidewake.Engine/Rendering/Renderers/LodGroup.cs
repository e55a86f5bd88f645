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

    /// <summary>From the finest to the coarsest. Below the last level's height nothing is drawn.</summary>
    public LodLevel[] Levels
    {
        get => mLevels;
        set
        {
            Claim(false);
            mLevels = value;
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
    }

    internal bool Shows(Renderer renderer, in CameraView view)
    {
        if (mChosenInCull != view.CullId)
            (mChosen, mChosenInCull) = (Choose(view), view.CullId);
        return mChosen != Culled && (renderer.LodLevels >> mChosen & 1) != 0;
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
