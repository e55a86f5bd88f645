/*
 * Draws the surroundings into a strip of six square faces for reflections. Retake sets the count
 * of faces left, and LateUpdate then draws one a frame with a disabled child camera until it
 * reaches zero. The static Current is the probe last enabled or last drawn, and Lighting asks it
 * for its box and texture.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>Pictures its surroundings in six directions, side by side in one texture, for shaders that include "Probe.glsl".</summary>
public sealed class ReflectionProbe : Component
{
    /// <summary>
    /// Camera angles in degrees; an entry's index is also its face's place in the strip.
    /// </summary>
    private static readonly Vector3[] sFaces =
    [
        new(0, 90, 0),
        new(0, 270, 0),
        new(270, 0, 0),
        new(90, 0, 0),
        new(0, 0, 0),
        new(0, 180, 0),
    ];

    /// <summary>
    /// The side of a face in pixels: 64 makes a strip of 384 by 64. Read only when the texture is
    /// created, so a later change doesn't resize it.
    /// </summary>
    public int Resolution = 64;
    public int CullingMask = ~0;
    public CameraClear Clear = CameraClear.Sky;
    public Color BackgroundColor = Color.Black;

    /// <summary>The box around it within which it is used and which it pictures.</summary>
    public Vector3 Size = new(10);

    private Camera? mCamera;
    private int mFacesLeft;

    public RenderTexture? Texture { get; private set; }

    internal static ReflectionProbe? Current { get; private set; }

    /// <summary>Takes the picture again, one face a frame.</summary>
    public void Retake() => mFacesLeft = sFaces.Length;

    /// <summary>
    /// The box follows the world's axes whatever the probe's rotation, and its border counts as
    /// inside: a size of 10 reaches 5 each way.
    /// </summary>
    internal bool Covers(Vector3 position) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(position - Transform.Position), Size / 2);

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        // Another probe may have become current since, and must stay so.
        if (ReferenceEquals(Current, this))
            Current = null;
    }

    protected override void OnDestroy() => Texture?.Release();

    protected override void LateUpdate()
    {
        if (mFacesLeft == 0)
            return;
        // Counts down, so face 5 is drawn first and face 0 last.
        var face = --mFacesLeft;
        if (mCamera == null)
            mCamera = CreateCamera();
        mCamera.TargetTexture = Texture ??= new RenderTexture(Resolution * sFaces.Length, Resolution, hasDepth: true);
        (mCamera.CullingMask, mCamera.Clear, mCamera.BackgroundColor, mCamera.FarClip) = (
            CullingMask,
            Clear,
            BackgroundColor,
            Size.Length()
        );
        // Face 2 covers the strip from 2/6 to 3/6 of its width.
        mCamera.Viewport = new Rect((float)face / sFaces.Length, 0, 1f / sFaces.Length, 1);
        mCamera.Transform.EulerAngles = sFaces[face];
        // Unset during the draw, so that no renderer samples the texture being drawn into.
        Current = null;
        mCamera.Render();
        Current = this;
    }

    private Camera CreateCamera()
    {
        // Disabled, as it draws only through the Render call in LateUpdate. A 90 degree view lets
        // six square faces meet at their edges.
        var camera = new SceneObject("Probe camera").AddComponent<Camera>();
        camera.Transform.SetParent(Transform, false);
        (camera.Enabled, camera.FieldOfView) = (false, 90f);
        return camera;
    }
}
