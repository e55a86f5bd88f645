namespace Tidewake.Engine.Rendering;

/// <summary>
/// Draws the scene every frame while enabled, and whenever <see cref="Render"/> is called. Screen points are pixels from the
/// bottom left. Matrices act on row vectors; camera space looks along -z, and clip depth runs from -1 to 1.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    public float NearClip = 0.3f;
    public float FarClip = 1000f;
    public bool IsOrthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5f;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth;

    /// <summary>One bit for each layer that it draws.</summary>
    public int CullingMask = ~0;

    public CameraClear Clear;
    public Color BackgroundColor = Color.Black;

    /// <summary>Its part of the target, from 0 to 1.</summary>
    public Rect Viewport = new(0, 0, 1, 1);

    /// <summary>Null for the screen.</summary>
    public RenderTexture? TargetTexture;

    private Matrix4x4? mWorldToCamera;
    private Matrix4x4? mProjection;
    private float? mAspect;

    static Camera() => Graphics.JoinFrameLoop();

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Active.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The camera that is rendering now, if any.</summary>
    public static Camera? Current { get; internal set; }

    public Rect PixelRect
    {
        get
        {
            var area = PixelArea;
            return new Rect(area.X, area.Y, area.Width, area.Height);
        }
    }

    /// <summary>
    /// Set for a frame in which what it would draw on the screen lies wholly under a kept backdrop: it still culls and
    /// tells its renderers, but draws nothing, and what draws for it alone may wait too.
    /// </summary>
    public bool IsCovered { get; internal set; }

    /// <summary>
    /// The picture that it drew its scene into in <see cref="PictureFrame"/>, before it was copied onto the screen: one
    /// that the device's target stood in for, at the camera's own size, with no image effect after it.
    /// </summary>
    internal RenderTexture? Picture { get; set; }

    internal int PictureFrame { get; set; } = -1;

    /// <summary>The frame that last showed <see cref="Picture"/> again instead of drawing the scene.</summary>
    internal int PictureShownAgainFrame { get; set; } = -1;

    public int PixelWidth => PixelArea.Width;
    public int PixelHeight => PixelArea.Height;

    /// <summary>That of its pixels until it is set.</summary>
    public float Aspect
    {
        get => mAspect ?? (float)PixelWidth / PixelHeight;
        set => mAspect = value;
    }

    /// <summary>Follows the transform until it is set.</summary>
    public Matrix4x4 WorldToCamera
    {
        get => mWorldToCamera ?? ViewFrom(Transform.Position, Transform.Rotation);
        set => mWorldToCamera = value;
    }

    /// <summary>Follows the lens settings until it is set.</summary>
    public Matrix4x4 Projection
    {
        get =>
            mProjection ?? (IsOrthographic ? Orthographic(OrthographicSize, Aspect, NearClip, FarClip) : Perspective());
        set => mProjection = value;
    }

    internal static List<Camera> Active { get; } = [];
    internal PixelArea PixelArea => PixelArea.Of(TargetTexture).Part(Viewport);
    internal (Shader Shader, string Tag)? Replacement { get; private set; }

    /// <summary>Lets the matrices and the aspect follow the camera again.</summary>
    public void ResetMatrices() => (mWorldToCamera, mProjection, mAspect) = (null, null, null);

    /// <summary>
    /// Draws every material with the passes of another shader that replace its value of the tag; one that has no
    /// such pass is not drawn. An empty tag matches every pass, and a null shader ends the replacement.
    /// </summary>
    public void SetReplacementShader(Shader? shader, string tag = "") =>
        Replacement = shader != null ? (shader, tag) : null;

    /// <summary>Draws now, whether enabled or not.</summary>
    public void Render() => CameraPipeline.Render(this, drawsPixels: true);

    /// <summary>Whether rendering now would draw anything on its layers besides its background.</summary>
    public bool SeesAnything() => CameraPipeline.SeesAnything(this);

    /// <summary>x and y from 0 to 1 across the view; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world, WorldToCamera);
        var clip = Vector4.Transform(seen, Projection);
        return clip.W == 0 ? Vector3.Zero : new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), -seen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 point)
    {
        var area = PixelArea;
        return new Vector3(area.X + point.X * area.Width, area.Y + point.Y * area.Height, point.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        var area = PixelArea;
        return new Vector3((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height, point.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var lens = Projection;
        var w = lens.M44 - point.Z * lens.M34;
        var x = ((point.X * 2 - 1) * w + point.Z * lens.M31 - lens.M41) / lens.M11;
        var y = ((point.Y * 2 - 1) * w + point.Z * lens.M32 - lens.M42) / lens.M22;
        Matrix4x4.Invert(WorldToCamera, out var toWorld);
        return Vector3.Transform(new Vector3(x, y, -point.Z), toWorld);
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var start = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(start, Vector3.Normalize(ViewportToWorldPoint(new Vector3(point, FarClip)) - start));
    }

    public Ray ScreenPointToRay(Vector2 point) =>
        ViewportPointToRay(ScreenToViewportPoint(new Vector3(point, 0)).AsVector2());

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Bounds bounds) => new Frustum(WorldToCamera * Projection).Touches(bounds);

    internal static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    internal static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        new()
        {
            M11 = 1 / (halfHeight * aspect),
            M22 = 1 / halfHeight,
            M33 = 2 / (near - far),
            M43 = (far + near) / (near - far),
            M44 = 1,
        };

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable()
    {
        Active.Remove(this);
        IsCovered = false;
    }

    private Matrix4x4 Perspective()
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var depth = NearClip - FarClip;
        return new Matrix4x4
        {
            M11 = zoom / Aspect,
            M22 = zoom,
            M33 = (FarClip + NearClip) / depth,
            M34 = -1,
            M43 = 2 * FarClip * NearClip / depth,
        };
    }
}
