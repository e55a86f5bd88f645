/*
 * Rents a texture with depth of Width by Height when enabled, sets it as the camera's target, and
 * returns it when disabled.
 */
namespace Tidewake.Game.Render;

/// <summary>Makes its camera draw into a texture of a fixed size.</summary>
public class CameraRenderTexture : Component
{
    public RenderTextureFormat TextureFormat;
    public int Width;
    public int Height;

    private RenderTexture? mRt;
    private Camera? mCamera;

    public Camera MainCamera => mCamera ??= GetComponent<Camera>()!;

    /// <summary>
    /// Size and format are read at the first use, so later changes wait until the component is
    /// enabled again.
    /// </summary>
    public RenderTexture Rt =>
        mRt ??= MainCamera.TargetTexture = RenderTexture.Rent(Width, Height, hasDepth: true, TextureFormat);

    protected override void OnEnable() => _ = Rt;

    protected override void OnDisable()
    {
        RenderTexture.Return(mRt);
        mRt = null;
    }
}
