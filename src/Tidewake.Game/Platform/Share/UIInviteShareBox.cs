namespace Tidewake.Game.Platform;

/// <summary>An invitation with a fixed picture, a text and a link, for the channel buttons of its share component.</summary>
public partial class UIInviteShareBox : UIPopBoxBase<UIInviteShareBox>
{
    public UIShareBoxBase ShareBase = null!;
    public RawImage thumbnail = null!;
    public Action<bool>? onShareCallback;

    // The invitation's own words under its picture, so that the box says what it would send.
    public Text InviteText = null!;

    private string mText = "";
    private string mLink = "";
    private string mPath = "";

    public string Text => mText;
    public string Link => mLink;

    public UIInviteShareBox Init(string title, string desc, string text, string link)
    {
        mPath = Application.DataPath + "/ShareThumb/Thumbnail.png";
        SaveTexure(mPath);
        (mText, mLink) = (text, link);
        InviteText.Value = text;
        return this;
    }

    /// <summary>Writes the picture once: a file that is there already stays as it was.</summary>
    public void SaveTexure(string path) => CameraScreenShot.SaveTexture2DToPNG(thumbnail.Texture, path);

    public UIInviteShareBox AddShareCompletedListener(Action<bool> listener)
    {
        onShareCallback += listener;
        return this;
    }

    public void OnShareCompleted(bool isSuccess)
    {
        if (isSuccess)
            OnClose();
        onShareCallback?.Invoke(isSuccess);
    }

    [Template(BOX_BASE_PATH + nameof(UIInviteShareBox))]
    private Node Layout() =>
        Dialog(
            "LOC_SHARE_INVITE_TITLE",
            OnClose,
            Picture("Scenery/invite_thumbnail").Size(640, 360).Centred().Bind(out thumbnail),
            Paragraph().Wrapped().Centred().Bind(out InviteText),
            Row().With<UIShareBoxBase>().Bind(out ShareBase)
        );
}
