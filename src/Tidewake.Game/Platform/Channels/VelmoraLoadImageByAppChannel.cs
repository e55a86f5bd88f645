/*
 * On start, waits for the end of the frame and then loads a QR code texture into Image, with
 * OnLoaded showing the objects or falling back to a default picture.
 */
namespace Tidewake.Game.Platform;

/// <summary>Shows the edition's QR code, where it has one.</summary>
public class VelmoraLoadImageByAppChannel : Component
{
    public RawImage? Image;
    public SceneObject? ShowGameObject;

    public bool IsLoaded { get; set; }

    protected override void Start() => StartRoutine(LoadPicture());

    private IEnumerator LoadPicture()
    {
        IsLoaded = false;
        yield return Wait.EndOfFrame;
        Image ??= GetComponent<RawImage>();
        if (Image != null)
            ResourceLoadHelper.LoadTexture(GlobalDefine.VELMORA_ICON_PATH + "TIDEWAKE_QR_CODE_1", Image, OnLoaded);
    }

    /// <summary>
    /// Image is set here, as LoadPicture asks for a texture only after finding one. Without a
    /// texture both objects are hidden, and IsLoaded turns true whatever the fallback brings.
    /// </summary>
    private void OnLoaded(Texture? texture)
    {
        ShowGameObject?.SetActive(texture != null);
        Image!.SceneObject.SetActive(texture != null);
        if (texture != null)
            IsLoaded = true;
        else
            ResourceLoadHelper.LoadTexture(GlobalDefine.VELMORA_ICON_PATH + "default", Image, _ => IsLoaded = true);
    }
}
