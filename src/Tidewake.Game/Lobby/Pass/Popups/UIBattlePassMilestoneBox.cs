/*
 * Shows the notice for the next level's rewards and remembers whether the player wants more of
 * them. ShowBattlePassMilestoneBox loads the box, registers it and calls SetBox, which stores the
 * level, writes the text, starts the background picture and fills the cells. The tick is kept in
 * the preferences through OnClickCloseNotice. Closing destroys the box, and OnDestroy releases the
 * picture.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Tells that a milestone is one level away and shows its rewards; it can be silenced for the season.</summary>
public partial class UIBattlePassMilestoneBox : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    private const string TemplatePath = "UI/Prefab/UIBattlePassMilestoneBox";
    private const int ImageExpiryDays = 30;
    private static readonly Color32 NoticeColour = new(255, 235, 4, 255);

    public RawImage? BgRawImage;
    public SceneObject CloseNoticeObj = null!;
    public Text NoticeText = null!;
    public BattlePassLevelRewardItem NormalRewardItem = null!;
    public BattlePassLevelRewardItem AdvanceRewardItem = null!;

    private bool mIsCloseNotice;

    /// <summary>The box on the screen, if one stands.</summary>
    public static UIBattlePassMilestoneBox? sInstance { get; private set; }

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    public static UIBattlePassMilestoneBox? ShowBattlePassMilestoneBox()
    {
        if (UIRoot.Load<UIBattlePassMilestoneBox>(TemplatePath) is not { } box)
            return null;
        sInstance = box;
        box.SetBox();
        return box;
    }

    public void SetBox()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        // Records the level this notice was shown for, under a key of its own, apart from the one
        // the tick uses.
        Preferences.SetInt(Pass.GetBattlePassMilestoneNoticeLevelKey(), progress.Level);
        // At Level 9 the text names 11, while the rewards below come from row 10.
        NoticeText.Value = Util.WrapColor(Loc.Format("LOC_BP_MSG_1", progress.Level + 2), NoticeColour);
        if (BgRawImage != null)
        {
            if (season.SpecialRewardIconPurchase == "")
                ResourceLoadHelper.LoadTexture(GlobalDefine.BATTLE_PASS_SPECIAL_REWARD_BG_POPUP, BgRawImage);
            else
                LocalCacheManager.sInstance.GetLocalizedString(season.SpecialRewardIconPurchase, address =>
                    mPicture.Load(
                        address ?? "",
                        texture =>
                        {
                            // The picture may arrive after the box was closed, so the box and its
                            // image are tested again before use. The result tells the loader
                            // whether the texture was put on screen.
                            if (this == null || texture == null || BgRawImage == null)
                                return false;
                            BgRawImage.Texture = texture;
                            return true;
                        },
                        ImageExpiryDays
                    )
                );
        }
        if (season.GetWardOrderReward(progress.Level + 1) is { } row)
        {
            // SetData needs at least one reward on its track, so a cell without one is hidden and
            // left unfilled.
            NormalRewardItem.SceneObject.SetActive(row.IsHaveFreeReward);
            if (row.IsHaveFreeReward)
                NormalRewardItem.SetData(row, false);
            AdvanceRewardItem.SceneObject.SetActive(row.IsHaveAdvancedReward);
            if (row.IsHaveAdvancedReward)
                AdvanceRewardItem.SetData(row, true);
        }
        mIsCloseNotice = false;
        CloseNoticeObj.SetActive(false);
    }

    public void OnClickCloseNotice()
    {
        mIsCloseNotice = !mIsCloseNotice;
        CloseNoticeObj.SetActive(mIsCloseNotice);
        // Ticking stores the season's Id, which ties the choice to that season; unticking deletes
        // the entry.
        var key = Pass.GetBattlePassMilestoneNoticeKey();
        if (mIsCloseNotice && Pass.WarOrderBoxConfig is { } season)
            Preferences.SetInt(key, season.Id);
        else if (!mIsCloseNotice && Preferences.HasKey(key))
            Preferences.DeleteKey(key);
    }

    public void OnClickJump()
    {
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.BATTLE_PASS);
        OnClickClose();
    }

    public void OnClickClose() => Destroy(SceneObject);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A newer box may have taken over sInstance by now, and its registration must stay.
        if (sInstance == this)
            sInstance = null;
        mPicture.Release();
    }
}
