namespace Tidewake.Game.Platform;

/// <summary>Shows the picture to share, and hands it with its texts to the device's share sheet.</summary>
public partial class UIShareBox : UIPopBoxBase<UIShareBox>
{
    public RawImage ShareImage = null!;
    public UIShareBoxBase ShareBase = null!;
    public SceneObject VELMORA_ShareBtns = null!;
    public SceneObject KV_ShareBtns = null!;
    public Action<bool>? onShareCallback;

    private string mTexturePath = "";
    private string mTitle = "";
    private string mText = "";
    private string mDesc = "";

    public UIShareBox Init(Texture? picture, string title, string desc, string text)
    {
        ShareImage.Texture = picture;
        (mTitle, mText, mDesc) = (title, text, desc);
        KV_ShareBtns.SetActive(true);
        VELMORA_ShareBtns.SetActive(false);
        return this;
    }

    public UIShareBox AddShareCompletedListener(Action<bool> listener)
    {
        onShareCallback += listener;
        return this;
    }

    public void OnSystemShare()
    {
        if (mTexturePath == "")
            mTexturePath = CameraScreenShot.SaveTexture2DToPNG(ShareImage.Texture);
        ICustomSdk.StartToShare(mTitle, mText, mDesc, mTexturePath, OnShareCompleted);
    }

    public void OnShareCompleted(bool isSuccess)
    {
        if (isSuccess)
            OnClose();
        onShareCallback?.Invoke(isSuccess);
    }

    private const float PictureWidth = 1280;

    // The dialog's body is inset from its sides by this much.
    private const float BodyInset = 32;

    [Template(BOX_BASE_PATH + nameof(UIShareBox))]
    private Node Layout() =>
        Dialog(
            "LOC_SHARE_BOX_TITLE",
            OnClose,
            PictureWidth + 2 * BodyInset,
            // As large as the screen allows, for the words on the picture to read.
            Picture().Size(PictureWidth, PictureWidth * 9 / 16).Centred().Bind(out ShareImage),
            Row().Hidden().Bind(out VELMORA_ShareBtns),
            Actions(Button(Glyph.ShareVariant, "LOC_SHARE_BOX_SEND", OnSystemShare, Emphasis.Primary))
                .Bind(out KV_ShareBtns)
                .With<UIShareBoxBase>()
                .Bind(out ShareBase)
        );
}
