namespace Tidewake.Engine.UI;

/// <summary>
/// Something that a canvas draws; one to an object. It is asked for its mesh before it is next drawn after becoming
/// active or being marked dirty. As it stands it is a rectangle of its colour.
/// </summary>
public class Graphic : UIComponent
{
    // Scales other than the canvas's own are taken in steps, so that a growing label is not redrawn every frame.
    private const float ScaleStepsPerDoubling = 4;

    private static readonly MeshBuilder sMesh = new();

    /// <summary>Whether it stops the pointer.</summary>
    public bool RaycastTarget = true;

    /// <summary>When off, the masks above do not cut it.</summary>
    [field: Copied]
    public bool Maskable
    {
        get;
        set => field = Drawn(value);
    } = true;

    /// <summary>Multiplies the finished mesh without rebuilding it: for hover and press looks.</summary>
    [field: Copied]
    public Color Tint
    {
        get;
        set => field = Drawn(value);
    } = Color.White;

    private bool mAreVerticesDirty = true;
    private bool mIsMaterialDirty = true;
    private int mAtlasGeneration;

    public event Action? VerticesDirtied;
    public event Action? LayoutDirtied;

    [field: Copied]
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Null for the plain look.</summary>
    [field: Copied]
    public Material? Material
    {
        get;
        set
        {
            if (Change(ref field, value))
                SetMaterialDirty();
        }
    }

    /// <summary>What its mesh is drawn with: its material, unless the mesh that it last filled asks for a look of its own.</summary>
    public virtual Material? DrawnWith => Material;

    /// <summary>The texture of the vertices that name none. Without one they are drawn in their plain colour.</summary>
    public virtual Texture? MainTexture => Material?.MainTexture;

    /// <summary>About how many pixels one of its units covered when it was last drawn.</summary>
    public float PixelScale { get; private set; } = 1;

    internal GraphicGeometry Geometry => field ??= new GraphicGeometry();

    /// <summary>
    /// Takes room at once for a mesh of this many quads, and the copies that its modifiers add, so that the first such
    /// mesh takes no new memory when it is drawn: for a row that is made while loading and shows its content in the
    /// thick of things.
    /// </summary>
    public void ReserveRoom(int quads) => ReserveVertices(quads * 4, quads * 6);

    /// <summary>The same for a mesh of so many vertices and indices, before its modifiers.</summary>
    public void ReserveVertices(int vertices, int indices)
    {
        var copies = 1;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshModifier modifier && (modifier.Enabled || modifier.ModifiesWhileDisabled))
                copies *= modifier.Copies;
        Geometry.Reserve(vertices * copies, indices * copies);
    }

    internal virtual bool SnapsToPixels => false;
    internal virtual float BackdropBlur => 0;
    internal virtual int KeptBackdrop => 0;

    public virtual void SetVerticesDirty()
    {
        mAreVerticesDirty = Drawn(true);
        if (IsActiveAndEnabled)
            VerticesDirtied?.Invoke();
    }

    public void SetMaterialDirty() => mAreVerticesDirty = mIsMaterialDirty = Drawn(true);

    /// <summary>What it asks of a layout has changed.</summary>
    public void SetLayoutDirty()
    {
        if (!IsActiveAndEnabled)
            return;
        Layouts.MarkDirty(RectTransform);
        LayoutDirtied?.Invoke();
    }

    /// <summary>The mesh as it is drawn, modifiers included.</summary>
    public void BuildMesh(MeshBuilder mesh)
    {
        mesh.Clear();
        FillMesh(mesh);
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshModifier modifier && (modifier.Enabled || modifier.ModifiesWhileDisabled))
                modifier.ModifyMesh(mesh);
    }

    /// <summary>Whether a mesh modifier changes its mesh as it is drawn.</summary>
    protected bool HasModifiers()
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is MeshModifier modifier && (modifier.Enabled || modifier.ModifiesWhileDisabled))
                return true;
        return false;
    }

    /// <summary>Whether a screen point is on the graphic and passes every <see cref="IHitFilter"/> at and above it.</summary>
    public bool IsHit(Vector2 screenPoint, Camera? camera)
    {
        if (!RectTransform.ContainsScreenPoint(screenPoint, camera))
            return false;
        for (var level = Transform; level is not null; level = level.Parent)
            if (
                level.GetComponent<IHitFilter>() is Component { Enabled: true } and IHitFilter filter
                && !filter.IsHit(screenPoint, camera)
            )
                return false;
        return true;
    }

    internal void Rebuild()
    {
        if (!mAreVerticesDirty && mAtlasGeneration == Atlas.Generation)
            return;
        (mAreVerticesDirty, mAtlasGeneration) = (false, Atlas.Generation);
        Canvases.MeshesBuilt++;
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        try
        {
            if (Change(ref mIsMaterialDirty, false))
                UpdateMaterial();
            BuildMesh(sMesh);
            Geometry.Take(sMesh, MainTexture ?? (Material == null ? Atlas.FirstPage : Texture.White));
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        if (AllocationProbe.IsOn)
            AllocationProbe.Leave(probe, GetType(), this, "mesh");
    }

    internal void SetPixelScale(float scale, float canvasScale)
    {
        var stepped = SteppedPixelScale(scale, canvasScale);
        if (stepped == PixelScale || !float.IsFinite(stepped))
            return;
        PixelScale = stepped;
        mAreVerticesDirty = true;
    }

    /// <summary>The scale in pixels at which a graphic drawn at this scale on a canvas of that one is drawn.</summary>
    internal static float SteppedPixelScale(float scale, float canvasScale)
    {
        var steps = MathF.Round(MathF.Log2(Math.Clamp(scale / canvasScale, 0.125f, 8)) * ScaleStepsPerDoubling);
        return canvasScale * MathF.Pow(2, steps / ScaleStepsPerDoubling);
    }

    /// <summary>Adds the graphic's shape to an empty mesh.</summary>
    protected virtual void FillMesh(MeshBuilder mesh) =>
        mesh.AddQuad(RectTransform.Rect, Color, MainTexture is null ? default : new Rect(0, 0, 1, 1));

    /// <summary>Called before the next drawing after the material was marked dirty.</summary>
    protected virtual void UpdateMaterial() { }

    /// <summary>Stores a setting that shows in the mesh.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            SetVerticesDirty();
    }

    /// <summary>Stores a setting that shows in the mesh and in the preferred size.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        SetVerticesDirty();
        SetLayoutDirty();
    }

    protected override void OnEnable()
    {
        RectTransform.Graphic = this;
        SetMaterialDirty();
        SetVerticesDirty();
        SetLayoutDirty();
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(RectTransform.Graphic, this))
            RectTransform.Graphic = null;
        Layouts.MarkDirty(RectTransform);
    }

    protected internal override void OnRectChanged() => SetVerticesDirty();
}
