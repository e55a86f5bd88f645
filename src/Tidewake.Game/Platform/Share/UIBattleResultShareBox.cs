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

    /// <summary>Made with the picture stage, as the card that it photographs.</summary>
    public CameraRenderTexture? CameraRT;
    public Action? CloseCB;

    private Texture? mShareTex2D;
    private SceneObject? mPhotoStage;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public UIBattleResultShareBox Init(BattleUserData battle, int matchType)
    {
        UIManager.sInstance?.SceneObject.SetActive(false);
        if (mPhotoStage == null)
        {
            mPhotoStage = SharePhotoStage.Create(PhotographedCard(), out var target);
            CameraRT = target;
        }
        ForRenderTargetShare!.SceneObject.SetActive(true);
        ForUIInfoShare.SceneObject.SetActive(true);
        BattleResultShareFuncObject.SetActive(true);
        ForRenderTargetShare.Init(battle, matchType);
        ForUIInfoShare.Init(battle, matchType);
        return this;
    }

    public void OnScreenShot()
    {
        if (CameraRT == null || ForRenderTargetShare == null)
            return;
        mShareTex2D = SharePhotoStage.Photograph(CameraRT, withScene: true);
        var title = Loc.Text("LOC_SHARE_RESULT_TITLE");
        if (UIShareBox.Show() is not { } box)
            return;
        box.Init(mShareTex2D, title, title, ForRenderTargetShare.SceneNameText.Value)
            .AddShareCompletedListener(OnShared);
        box.OnCloseListener = DestroyPicture;
    }

    protected override void OnDestroy()
    {
        if (mPhotoStage != null)
            Destroy(mPhotoStage);
        UIManager.sInstance?.SceneObject.SetActive(true);
        CloseCB?.Invoke();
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
