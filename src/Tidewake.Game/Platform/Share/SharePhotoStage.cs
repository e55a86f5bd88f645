namespace Tidewake.Game.Platform;

/// <summary>A canvas of its own that only a picture's camera draws: the card that a share box photographs.</summary>
public static class SharePhotoStage
{
    public const int PictureWidth = 1920;
    public const int PictureHeight = 1080;

    // A card drawn as on screen is a small part of a whole screen's picture, which the share box and the places it is
    // shared to show smaller still: on the stage it is drawn this much larger, from the side that it is placed by.
    private const float CardScale = 1.5f;

    /// <summary>The card as large as it is photographed.</summary>
    public static Node Enlarged(Node card) =>
        card.With<RectTransform>(rect => rect.LocalScale = new Vector3(CardScale, CardScale, 1));

    public static SceneObject Create(Node card, out CameraRenderTexture target)
    {
        var camera = Area()
            .Named("ShareCamera")
            .With<Camera>(lens =>
                (lens.IsOrthographic, lens.OrthographicSize, lens.Clear, lens.CullingMask, lens.Depth) = (
                    true,
                    PictureHeight / 2f,
                    CameraClear.Depth,
                    0,
                    -100
                )
            )
            .With<CameraRenderTexture>(rt => (rt.Width, rt.Height) = (PictureWidth, PictureHeight));
        var stage = UIRoot.Create(() =>
            Area(camera, card)
                .Named("SharePicture")
                .Overlay(0)
                .With<Canvas>(canvas => (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera.Get<Camera>()))
        );
        target = camera.Get<CameraRenderTexture>();
        return stage;
    }

    /// <summary>The scene's own camera first, where it has one, then the card's.</summary>
    public static Texture Photograph(CameraRenderTexture target, bool withScene)
    {
        Camera[] cameras = withScene && Camera.Main is { } main ? [main, target.MainCamera] : [target.MainCamera];
        return CameraScreenShot.CaptureCamera(cameras, new Rect(0, 0, target.Width, target.Height), false, out _);
    }
}
