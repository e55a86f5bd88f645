namespace Tidewake.Game.Platform;

/// <summary>The card of the daily-share event with its downloaded picture, photographed for the share box.</summary>
public partial class UIDailyShareBox : UIPopBoxBase<UIDailyShareBox>
{
    private const int CacheDays = 30;

    /// <summary>The card's parts, made with the box's picture stage.</summary>
    public Text? NameText;
    public Text? IdText;
    public RawImage? ShareImage;
    public VelmoraLoadImageByAppChannel? ShareCode;

    /// <summary>Made with the box's picture stage when it starts.</summary>
    public CameraRenderTexture? RenderTexture;

    private Texture? mShareTex2D;
    private string? mUrl;
    private Action<bool>? onShareCompleted;
    private SceneObject? mPhotoStage;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public UIDailyShareBox Init(string? url, Action<bool>? shareCompleted)
    {
        (mUrl, onShareCompleted) = (url, shareCompleted);
        return this;
    }

    protected override void Start() => StartRoutine(Prepare());

    protected override void OnDestroy()
    {
        if (mShareTex2D != null)
            Destroy(mShareTex2D);
        if (!string.IsNullOrEmpty(mUrl))
            LocalCacheManager.sInstance.ReleaseCachedTexture(mUrl);
        if (mPhotoStage != null)
            Destroy(mPhotoStage);
    }

    private IEnumerator Prepare()
    {
        if (mPhotoStage == null)
        {
            mPhotoStage = SharePhotoStage.Create(PhotographedCard(), out var target);
            RenderTexture = target;
        }
        var data = Player.CurrentPlayerData;
        NameText!.Value = data.Name;
        IdText!.Value = Loc.Text("LOC_EVENT_SHARE_ID") + data.EncryptedUserId;
        UILoading.sInstance.Show(0.5f, -1);
        while (ShareCode != null && !ShareCode.IsLoaded)
            yield return GlobalDefine.sWaitForEndOfFrame;
        if (string.IsNullOrEmpty(mUrl))
        {
            UILoading.sInstance.Hide();
            yield break;
        }
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(mUrl, OnPictureLoaded, CacheDays);
    }

    private void OnPictureLoaded(Texture picture)
    {
        if (this != null)
            StartRoutine(ShareWith(picture));
    }

    // The card is photographed once it has been drawn with its picture.
    private IEnumerator ShareWith(Texture picture)
    {
        if (ShareImage != null && RenderTexture != null)
        {
            ShareImage.Texture = picture;
            ShareImage.SceneObject.SetActive(picture != null);
            // A picture set now is drawn on the card's canvas in the next frame: the photograph waits for its end.
            yield return null;
            yield return GlobalDefine.sWaitForEndOfFrame;
            mShareTex2D = SharePhotoStage.Photograph(RenderTexture, withScene: false);
            if (UIShareBox.Show() is { } box)
            {
                box.Init(
                    mShareTex2D,
                    Loc.Text("LOC_EVENT_SHARE_TITLE"),
                    Loc.Text("LOC_EVENT_SHARE_DES"),
                    Loc.Text("LOC_EVENT_SHARE_TEXT")
                );
                if (onShareCompleted is { } completed)
                    box.AddShareCompletedListener(completed);
                box.OnCloseListener = OnClose;
            }
        }
        UILoading.sInstance.Hide();
    }
}
