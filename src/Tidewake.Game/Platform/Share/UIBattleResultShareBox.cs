namespace Tidewake.Game.Platform;

/// <summary>
/// The player's result of the last battle as a card over the harbour, and the picture of the scene and the card that
/// the share box then sends. The page stack is hidden while it is open.
/// </summary>
public partial class UIBattleResultShareBox : UIPopBoxBase<UIBattleResultShareBox>
{
    /// <summary>Made with the box's picture stage when the box is filled.</summary>
    public UIBattleResultShareInfo? ForRenderTargetShare;
    public UIBattleResultShareInfo ForUIInfoShare = null!;
    public SceneObject BattleResultShareFuncObject = null!;
    public InviteFriendShareUI InviteFriendForUIInfoShare = null!;

    /// <summary>Made with the picture stage, beside the result card that it photographs.</summary>
    public InviteFriendShareUI? InviteFriendForRendetTarget;
    public SceneObject InviteFriendShareFuncObject = null!;

    /// <summary>Made with the picture stage, as the card that it photographs.</summary>
    public CameraRenderTexture? CameraRT;
    public Action? CloseCB;

    private Texture? mShareTex2D;
    private SceneObject? mPhotoStage;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public UIBattleResultShareBox Init(BattleUserData battle, int matchType)
    {
        ShowForm(isResult: true);
        ForRenderTargetShare!.Init(battle, matchType);
        ForUIInfoShare.Init(battle, matchType);
        return this;
    }

    /// <summary>The invite-a-friend form.</summary>
    public UIBattleResultShareBox Init()
    {
        ShowForm(isResult: false);
        InviteFriendForUIInfoShare.SetData();
        InviteFriendForRendetTarget!.SetData();
        return this;
    }

    public void OnScreenShot()
    {
        if (CameraRT == null || ForRenderTargetShare == null)
            return;
        mShareTex2D = SharePhotoStage.Photograph(CameraRT, withScene: true);
        var isInvitation = InviteFriendShareFuncObject.ActiveSelf;
        var title = Loc.Text(isInvitation ? "LOC_FRIEND_REFERRAL_TAB_1" : "LOC_SHARE_RESULT_TITLE");
        var text = isInvitation ? "" : ForRenderTargetShare.SceneNameText.Value;
        if (UIShareBox.Show() is not { } box)
            return;
        box.Init(mShareTex2D, title, title, text).AddShareCompletedListener(OnShared);
        box.OnCloseListener = DestroyPicture;
    }

    protected override void OnDestroy()
    {
        if (mPhotoStage != null)
            Destroy(mPhotoStage);
        UIManager.sInstance?.SceneObject.SetActive(true);
        CloseCB?.Invoke();
    }

    private void ShowForm(bool isResult)
    {
        UIManager.sInstance?.SceneObject.SetActive(false);
        if (mPhotoStage == null)
        {
            mPhotoStage = SharePhotoStage.Create(PhotographedCards(), out var target);
            CameraRT = target;
        }
        ForRenderTargetShare!.SceneObject.SetActive(isResult);
        ForUIInfoShare.SceneObject.SetActive(isResult);
        BattleResultShareFuncObject.SetActive(isResult);
        InviteFriendShareFuncObject.SetActive(!isResult);
        InviteFriendForUIInfoShare.SceneObject.SetActive(!isResult);
        InviteFriendForRendetTarget!.SceneObject.SetActive(!isResult);
    }

    private void OnShared(bool isSuccess)
    {
        if (!isSuccess)
            return;
        Player.MessageHandler.SendShareSynReq(0, SNS_SHARE_TYPE.ShareTypeBattle);
        OnClose();
    }

    private void DestroyPicture()
    {
        if (mShareTex2D != null)
            Destroy(mShareTex2D);
        mShareTex2D = null;
    }
}
