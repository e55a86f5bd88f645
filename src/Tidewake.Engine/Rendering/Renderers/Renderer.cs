namespace Tidewake.Engine.Rendering;

/// <summary>Something that cameras draw while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> sActive = [];

    // Beside each active renderer, in the same place, its group and its levels: a cull reads these alone for the
    // renderers at a level that their group does not show, or of a group out of its view, and never their objects.
    private static CullKey[] sCullKeys = new CullKey[256];
    private static readonly List<Renderer> sLeftView = [];

    // Those that a camera saw in this frame, and in the one before: only the second can have left the view.
    private static List<Renderer> sSeen = [];
    private static List<Renderer> sSeenBefore = [];
    private static readonly Comparison<Renderer> sInActiveOrder = static (a, b) => a.mSlot.CompareTo(b.mSlot);
    private int mSlot;
    private bool mWasSeen;
    private (int ComponentsVersion, bool IsHeard) mWillRender = (-1, false);
    private Material? mOwnMaterial;
    private PropertyBlock? mProperties;

    /// <summary>One for each sub-mesh. Any beyond the last sub-mesh draw that one again.</summary>
    [field: Copied]
    public Material?[] SharedMaterials { get; set; } = [];

    public Material? SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;
        set => SharedMaterials = SharedMaterials.Length > 1 ? [value, .. SharedMaterials.AsSpan(1)] : [value];
    }

    /// <summary>This renderer's own copy of its first material, made when first asked for.</summary>
    public Material Material
    {
        get
        {
            if (mOwnMaterial == null || mOwnMaterial != SharedMaterial)
                SharedMaterial = mOwnMaterial = SharedMaterial is { } shared
                    ? new Material(shared)
                    : new Material(shader: null);
            return mOwnMaterial;
        }
        set => SharedMaterial = mOwnMaterial = value;
    }

    /// <summary>Values for this renderer alone, over those of its materials. A renderer that has some is not batched.</summary>
    public PropertyBlock Properties => mProperties ??= new PropertyBlock();

    /// <summary>Among transparent things of one queue, a higher order is drawn later whatever its distance.</summary>
    [field: Copied]
    public int SortingOrder { get; set; }

    /// <summary>Whether a camera drew it in the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    internal static List<Renderer> Active => sActive;
    internal PropertyBlock? OwnProperties => mProperties;
    internal LodGroup? LodGroup
    {
        get;
        set
        {
            field = value;
            KeepCullKey();
        }
    }

    /// <summary>One bit for each level of its group that it belongs to.</summary>
    internal int LodLevels
    {
        get;
        set
        {
            field = value;
            KeepCullKey();
        }
    }

    /// <summary>The group and the levels of each of <see cref="Active"/>, in its order.</summary>
    internal static ReadOnlySpan<CullKey> CullKeys => sCullKeys.AsSpan(0, sActive.Count);

    internal abstract bool HasGeometry { get; }

    /// <summary>Whether its bounds touch a view's frustum.</summary>
    internal virtual bool IsIn(in Frustum frustum) => frustum.Touches(Bounds);

    /// <summary>Ends a frame: what no camera has seen in it becomes invisible.</summary>
    /// <remarks>
    /// A renderer is visible only from a frame in which a camera saw it, so only those seen in the frame before can
    /// have left the view: the walk passes over them alone, rather than over every renderer, and tells those that left
    /// in the order in which they stand among the active ones. One switched off meanwhile was told as it was.
    /// </remarks>
    internal static void SettleVisibility()
    {
        foreach (var renderer in sSeenBefore)
        {
            if (renderer.IsVisible && !renderer.mWasSeen)
                sLeftView.Add(renderer);
        }
        sLeftView.Sort(sInActiveOrder);
        foreach (var renderer in sSeen)
            renderer.mWasSeen = false;
        (sSeenBefore, sSeen) = (sSeen, sSeenBefore);
        sSeen.Clear();
        foreach (var renderer in sLeftView)
            renderer.SetVisible(false);
        sLeftView.Clear();
    }

    internal abstract void Enqueue(DrawQueue queue);

    /// <summary>For what is not a mesh: writes the triangles that <see cref="DrawQueue.AddStreamed"/> promised.</summary>
    internal virtual void WriteGeometry(GeometryStream stream, in CameraView view) { }

    internal void NotifySeenBy(Camera camera)
    {
        if (!mWasSeen)
            sSeen.Add(this);
        mWasSeen = true;
        SetVisible(true);

        // Most objects have none to tell, and looking among their components for each camera adds up.
        if (mWillRender.ComponentsVersion != SceneObject.ComponentsVersion)
            mWillRender = (SceneObject.ComponentsVersion, SceneObject.GetComponent<IWillRender>() != null);
        if (!mWillRender.IsHeard)
            return;
        Listeners<IWillRender>.Notify(SceneObject, camera, static (listener, camera) =>
        {
            if (((Component)listener).IsActiveAndEnabled)
                listener.OnWillRender(camera);
        });
    }

    protected override void OnEnable()
    {
        mSlot = sActive.Count;
        sActive.Add(this);
        if (sCullKeys.Length < sActive.Count)
            Array.Resize(ref sCullKeys, sCullKeys.Length * 2);
        KeepCullKey();
    }

    protected override void OnDisable()
    {
        var last = sActive.Count - 1;
        (sActive[mSlot] = sActive[last]).mSlot = mSlot;
        sCullKeys[mSlot] = sCullKeys[last];
        sCullKeys[last] = default;
        sActive.RemoveAt(last);
        SetVisible(false);
    }

    private void KeepCullKey()
    {
        if (mSlot < sActive.Count && ReferenceEquals(sActive[mSlot], this))
            sCullKeys[mSlot] = new(LodGroup, LodLevels);
    }

    private void SetVisible(bool isVisible)
    {
        if (IsVisible == isVisible)
            return;
        IsVisible = isVisible;
        Listeners<IVisibilityListener>.Notify(SceneObject, isVisible, static (listener, isVisible) =>
        {
            if (isVisible)
                listener.OnBecameVisible();
            else
                listener.OnBecameInvisible();
        });
    }

    internal readonly record struct CullKey(LodGroup? Group, int Levels);
}
