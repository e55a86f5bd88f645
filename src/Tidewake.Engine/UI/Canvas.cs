namespace Tidewake.Engine.UI;

/// <summary>
/// Shows the graphics at and below its object. The topmost canvas of a tree decides the mode and the scale and has its
/// rectangle set to the screen; a nested one can hide its part of the tree or sort it on its own.
/// </summary>
public class Canvas : UIComponent
{
    /// <summary>On a nested canvas: draw by <see cref="SortingOrder"/>, and free of the masks above.</summary>
    public bool OverrideSorting;

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder;

    /// <summary>When off, the pointer passes through everything on this canvas.</summary>
    public bool ReceivesPointer = true;

    private float mScale = 1;
    private bool mFillsScreen;

    static Canvas() => Canvases.JoinFrameLoop();

    [field: Copied]
    public CanvasMode Mode
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public Camera? Camera
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>On a root canvas that is not in the world: every graphic, not text alone, starts on a whole pixel.</summary>
    [field: Copied]
    public bool PixelPerfect
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>How far ahead of its camera the canvas stands in camera mode.</summary>
    [field: Copied]
    public float PlaneDistance
    {
        get;
        set => Set(ref field, value);
    } = 100;

    public Canvas Root => Above(Transform.Parent)?.Root ?? this;
    public bool IsRoot => Above(Transform.Parent) is null;

    /// <summary>Pixels to a unit of the canvas.</summary>
    public float ScaleFactor => Root.mScale;

    /// <summary>What turns screen points into points on this canvas: null for an overlay.</summary>
    public Camera? EventCamera =>
        Root switch
        {
            { ShownMode: CanvasMode.Overlay } => null,
            var root => root.Camera != null ? root.Camera : Camera.Main,
        };

    internal CanvasMode ShownMode => Mode == CanvasMode.Camera && Camera == null ? CanvasMode.Overlay : Mode;

    /// <summary>The pixels that a root canvas fills.</summary>
    internal Rect Area => ShownMode == CanvasMode.Camera ? Camera!.PixelRect : new Rect(Vector2.Zero, Screen.Size);

    internal CanvasLayer Layer => field ??= new CanvasLayer(this);

    /// <summary>The nearest canvas at or above a transform, shown or not.</summary>
    public static Canvas? Above(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform is not RectTransform rect)
                continue;
            if (
                (rect.Canvas ?? (rect.SceneObject.ActiveInHierarchy ? null : rect.GetComponent<Canvas>())) is { } canvas
            )
                return canvas;
        }
        return null;
    }

    /// <summary>Gives a root canvas the size and place of its screen.</summary>
    internal void Fit()
    {
        if (!IsRoot)
            return;
        var scaler = GetComponent<CanvasScaler>() is { Enabled: true } found ? found : null;
        if (ShownMode == CanvasMode.World)
        {
            mScale = scaler?.WorldPixelsPerUnit ?? 1;
            return;
        }

        var area = Area;
        var rect = RectTransform;
        mScale = scaler?.ScaleFor(area.Size) ?? 1;
        mFillsScreen = true;
        rect.Pivot = RectTransform.Middle;
        rect.Place(Vector2.Zero, Vector2.Zero, rect.AnchoredPosition, area.Size / mScale);
        if (ShownMode == CanvasMode.Overlay)
            Stand(new Vector3(area.Center, 0), Quaternion.Identity, mScale);
        else
            StandBefore(Camera!, rect.SizeDelta.Y);
    }

    protected override void Awake() => RectTransform.Canvas = this;

    protected override void OnEnable()
    {
        Canvases.Enabled.Add(this);
        Fit();
    }

    protected override void OnDisable() => Canvases.Enabled.Remove(this);

    protected override void OnDestroy() => RectTransform.Canvas = null;

    // A canvas that filled the screen goes on filling what it is put into.
    protected override void OnParentChanged()
    {
        if (!mFillsScreen || IsRoot)
            return;
        mFillsScreen = false;
        Transform.ResetLocalPose();
        RectTransform.Stretch();
    }

    private void StandBefore(Camera camera, float height)
    {
        var halfView = camera.IsOrthographic
            ? camera.OrthographicSize
            : PlaneDistance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var eye = camera.Transform;
        Stand(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, 2 * halfView / height);
    }

    private void Stand(Vector3 position, Quaternion rotation, float scale)
    {
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Transform.SetPose(position, rotation);
    }

    private void Set<T>(ref T field, T value)
    {
        if (Change(ref field, value) && IsActiveAndEnabled)
            Fit();
    }
}
