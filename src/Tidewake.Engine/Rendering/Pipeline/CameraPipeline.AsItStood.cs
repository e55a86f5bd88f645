namespace Tidewake.Engine.Rendering;

// A camera may show again the picture of its scene that it drew a frame or two before.
internal static partial class CameraPipeline
{
    /// <summary>
    /// Whether a camera shows, in this frame, the picture of its scene that it drew in the frame before, or in the one
    /// before that where the frame between showed it too: when asked (<see cref="Graphics.ShowSceneAsItStood"/>), and
    /// only where that picture is still the camera's alone, unchanged and of its size now, or, under a live blur that
    /// has just come, of its size without one. Two frames in a row may ask, as a click that asks the server for what
    /// its page is built from and the frame after it that builds the page; a third draws the scene as it stands.
    /// </summary>
    private static bool ShowsAsItStood(Camera camera) =>
        Graphics.SceneHeldInFrame == Time.FrameCount
        && camera.IsActiveAndEnabled
        && camera.TargetTexture == null
        && StartsAfresh(camera)
        && camera.Picture is { } picture
        && picture != null
        && (
            camera.PictureFrame == Time.FrameCount - 1
            || camera.PictureFrame == Time.FrameCount - 2 && camera.PictureShownAgainFrame == Time.FrameCount - 1
        )
        && RenderTexture.IsPooled(picture)
        && (
            (picture.Width, picture.Height) == PictureSize(camera, camera.PixelArea, ScaleOf(camera, null))
            || IsBlurred(camera)
                && (picture.Width, picture.Height) == PictureSize(camera, camera.PixelArea, UnblurredScale())
        );

    /// <summary>Culls and tells the renderers as a drawn frame does, then copies the picture that the camera kept onto the screen.</summary>
    private static void ShowAsItStood(IGraphicsDevice device, Camera camera)
    {
        ShowBeneathBlur();
        Render(camera, drawsPixels: false);
        var picture = camera.Picture!;
        camera.PictureShownAgainFrame = Time.FrameCount;
        RenderTexture.Take(picture);
        ApplyEffects(sNoEffects, picture, null, camera.PixelArea);
        Graphics.SetTarget(null, camera.PixelArea);
        device.DrawCanvases(camera);
        if (IsBlurred(camera) && device.KeepsStillDraws && !HoldsStillBeneathBlur(device, picture))
            KeepStillBeneathBlur(device, camera);
    }
}
