namespace Tidewake.Game.Assets;

/// <summary>Puts a picture into an image or a material when it has loaded. The target may be gone by then.</summary>
public static class ResourceLoadHelper
{
    /// <summary>An image that has no picture yet is hidden until the load ends.</summary>
    public static void LoadTexture(string? path, RawImage? rawImage, Action<Texture?>? callback = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(null);
            return;
        }
        var wasHidden = rawImage != null && rawImage.Texture == null && Hide(rawImage);
        _ = new AssetLoadTask(path, loaded =>
        {
            if (loaded != null && rawImage != null)
                rawImage.Texture = loaded as Texture;
            ShowAgain(rawImage, wasHidden);
            callback?.Invoke(loaded as Texture);
        });
    }

    public static void LoadSprite(string? path, Image? image, Action<Sprite?>? callback = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(null);
            return;
        }
        var wasHidden = image != null && Hide(image);
        _ = new AssetLoadTask(path, loaded =>
        {
            if (loaded is Texture texture && image != null)
            {
                image.Sprite = Sprite.Of(texture);
                image.Color = Color.White;
            }
            ShowAgain(image, wasHidden);
            callback?.Invoke(image != null ? image.Sprite : null);
        });
    }

    public static void LoadTexture(string? path, Material? mat, Action<Texture?>? callback = null)
    {
        if (string.IsNullOrEmpty(path))
        {
            callback?.Invoke(null);
            return;
        }
        _ = new AssetLoadTask(path, loaded =>
        {
            if (loaded != null && mat != null)
                mat.MainTexture = loaded as Texture;
            callback?.Invoke(loaded as Texture);
        });
    }

    private static bool Hide(Component graphic)
    {
        var wasEnabled = graphic.Enabled;
        graphic.Enabled = false;
        return wasEnabled;
    }

    private static void ShowAgain(Component? graphic, bool wasHidden)
    {
        if (wasHidden && graphic != null)
            graphic.Enabled = true;
    }
}
