/*
 * Renders a square of the scene from above into a texture. Setting GenerateNow makes the next
 * Update take one picture and hand it to TargetTexture; GenerateMiniMap can also be called
 * directly. Camera and texture are made for the first picture and used again, while size,
 * background and culling mask are read anew each time.
 */
namespace Tidewake.Game.Battle;

/// <summary>A map maker's tool: pictures the scene from straight above the origin.</summary>
public class MiniMapRenderer : Component
{
    private const float Depth = 10000;

    /// <summary>In pixels. Only the first picture heeds it.</summary>
    public int TextureSize;
    public Color BackgroundColor;
    public int CullingMask;
    public RawImage? TargetTexture;
    public Vector3 CameraPos;
    public bool GenerateNow;

    /// <summary>The side of the square that is pictured, in world units.</summary>
    public float MapSize = 300;

    private Camera? mRenderCamera;
    private RenderTexture? mRenderTexture;

    public RenderTexture GenerateMiniMap()
    {
        // OrthographicSize is half the height of the view, so a MapSize of 300 gives 150.
        mRenderCamera ??= CreateCamera();
        (mRenderCamera.OrthographicSize, mRenderCamera.BackgroundColor, mRenderCamera.CullingMask) = (
            MapSize / 2,
            BackgroundColor,
            CullingMask
        );
        mRenderCamera.TargetTexture = mRenderTexture ??= new RenderTexture(TextureSize, TextureSize, hasDepth: true)
        {
            Name = "miniMap",
        };
        mRenderCamera.Render();
        return mRenderTexture;
    }

    public void UpdateCameraPos() => Transform.Position = CameraPos with { Y = 0 };

    protected override void Update()
    {
        if (!GenerateNow)
            return;
        // Cleared before the rendering, so a picture that fails is not tried again each frame.
        GenerateNow = false;
        var picture = GenerateMiniMap();
        TargetTexture?.Texture = picture;
    }

    protected override void OnDestroy() => Destroy(mRenderTexture);

    private static Camera CreateCamera()
    {
        // The camera stays disabled and draws just when Render is called. Its negative near clip
        // takes in what lies behind it, above its own height.
        var camera = new SceneObject("minimap Camera").AddComponent<Camera>();
        (camera.Enabled, camera.IsOrthographic, camera.Clear) = (false, true, CameraClear.Color);
        (camera.NearClip, camera.FarClip) = (-Depth, Depth);
        camera.Transform.EulerAngles = new(90, 0, 0);
        return camera;
    }
}
