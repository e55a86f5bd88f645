/*
 * Fills a referral card on a photo stage, photographs it and passes the picture to UIShareBox.
 * Init builds the stage and fills the card, HeadLoadCB reports the portrait, and Update waits
 * until the card is ready before it calls OnScreenShot, which opens the share box and closes this
 * one. The stage is destroyed with this box, while the picture is destroyed by the share box's
 * close listener.
 */
namespace Tidewake.Game.Platform;

/// <summary>A friend-referral card with the invitation code and the invitee's rewards, photographed once it has loaded.</summary>
public partial class UIFriendReferShareBox : UIPopBoxBase<UIFriendReferShareBox>
{
    private const int InviteMailSystem = 1;
    private const int InviteMailKey = 178;

    public Action? CloseCB;

    /// <summary>The card's parts, made with the box's picture stage.</summary>
    public CameraRenderTexture? CameraRT;
    public RawImage? HeadIcon;
    public Text? InviteIdText;
    public Text? FromID;
    public UIGameItemBox[] RewardS = [];

    private Texture? mShareTex2D;
    /// <summary>
    /// Set by HeadLoadCB and cleared by InitUi and just before the photograph, so each filling of
    /// the card leads to one picture.
    /// </summary>
    private bool headloaded;
    private SceneObject? mPhotoStage;
    private int mStageFrame;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public UIFriendReferShareBox Init()
    {
        InitUi();
        return this;
    }

    /// <summary>
    /// A second call keeps the stage and refills the card. The flag and frame are reset before the
    /// portrait is requested, so that a callback arriving at once is not wiped out.
    /// </summary>
    public void InitUi()
    {
        if (mPhotoStage == null)
        {
            mPhotoStage = SharePhotoStage.Create(PhotographedCard(), out var target);
            CameraRT = target;
        }
        (headloaded, mStageFrame) = (false, Time.FrameCount);
        var data = Player.CurrentPlayerData;
        if (AvatarManager.sInstance.GetAvatarInfo(data.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, HeadIcon, HeadLoadCB);
        InviteIdText!.Value = Loc.Format("LOC_FRIEND_SHARE_DES_1", data.EncryptedUserId);
        FromID!.Value = Loc.Format("LOC_FRIEND_SHARE_DES_2", data.Name);
        // Config value to mail to reward rows: a gap at any step ends in an empty list, which
        // hides all slots.
        var mail = SystemConfigDataManager.sInstance.GetSystemConfigData(InviteMailSystem, InviteMailKey)?.Value ?? 0;
        var rows = SystemMailDataManager.sInstance.GetData(mail) is { } letter
            ? RewardDataManager.sInstance.GetData(letter.RewardId) ?? []
            : [];
        for (var i = 0; i < RewardS.Length; i++)
        {
            var slot = RewardS[i];
            // The parent is the Stack that the layout wraps around each slot. With two rows, slots
            // 0 and 1 show and 2 and 3 go inactive, so Update does not wait for them.
            slot.Transform.Parent!.SceneObject.SetActive(i < rows.Count);
            if (i < rows.Count)
                slot.SetGameItem(rows[i].CovertToResource());
        }
    }

    /// <summary>
    /// Only the fact that loading ended counts, so a null picture lets the photograph go ahead too.
    /// </summary>
    public void HeadLoadCB(Texture? picture) => headloaded = true;

    public void OnScreenShot()
    {
        if (CameraRT == null)
            return;
        mShareTex2D = SharePhotoStage.Photograph(CameraRT, withScene: true);
        var title = Loc.Text("LOC_FRIEND_REFERRAL_TAB_1");
        if (UIShareBox.Show() is { } box)
        {
            box.Init(mShareTex2D, title, title, "").AddShareCompletedListener(OnShared);
            box.OnCloseListener = DestroyPicture;
        }
        OnClose();
    }

    protected override void Update()
    {
        // The card must have been laid out and drawn once before it is photographed.
        if (
            !headloaded
            || Time.FrameCount <= mStageFrame + 1
            || RewardS.Any(slot => slot.SceneObject.ActiveInHierarchy && !slot.IsInitialized)
        )
            return;
        // Cleared first, so that a further Update before the box is gone takes no second picture.
        // A card filled in frame 100 gets here in frame 102 at the earliest.
        headloaded = false;
        OnScreenShot();
    }

    protected override void OnDestroy()
    {
        if (mPhotoStage != null)
            Destroy(mPhotoStage);
        CloseCB?.Invoke();
    }

    private static void OnShared(bool isSuccess)
    {
        if (isSuccess)
            Player.MessageHandler.SendShareSynReq(0, SNS_SHARE_TYPE.ShareTypeBattle);
    }

    // The picture outlives the referral box, which closes as soon as it has been taken.
    private void DestroyPicture()
    {
        if (mShareTex2D != null)
            Destroy(mShareTex2D);
    }
}
