/*
 * Shows how many endless boxes the player can open and claims one on a tap. UpdateUI works out a
 * single state from the pass and the level, and OnClickInfiniteBox acts on that stored state:
 * Valid sends a claim, any other opens the list of contents. The owning column calls UpdateUI when
 * it shows the box, and the manager's update event calls it after that.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The endless box past the season's last level: its count, its lock, and a tap that opens one.</summary>
public partial class UIBattlePassInfiniteBox : UIComponent
{
    public enum InfiniteBoxState
    {
        LockedByBattlePass = 0,
        LockedByLevel = 1,
        NoValidBox = 2,
        Valid = 3,
    }

    private const float ClaimFadeIn = 0.5f;

    public Button RewardButton = null!;
    public RawImage BoxImage = null!;
    public Text TextNum = null!;
    public SceneObject ImageLock = null!;
    public Color RewardImageLockColor = new(0.35f, 0.4f, 0.48f, 1);
    public SceneObject Effect = null!;

    /// <summary>
    /// Starts as LockedByBattlePass, the zero value, so a tap before the first UpdateUI shows the
    /// contents and claims nothing.
    /// </summary>
    private InfiniteBoxState mInfiniteBoxState;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    /// <summary>
    /// Only subscribes; the first drawing comes from UIBattlePassLevelItem.SetData, which calls
    /// UpdateUI itself.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        Pass.OnWarOrderInfoUpdate += UpdateUI;
        RewardButton.OnClick.AddListener(OnClickInfiniteBox);
    }

    protected override void OnDestroy()
    {
        Pass.OnWarOrderInfoUpdate -= UpdateUI;
        base.OnDestroy();
    }

    public void UpdateUI()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        ResourceLoadHelper.LoadTexture(
            GlobalDefine.BATTLE_PASS_INFINITE_BOX_SKIN_PATH + season.SkinIconFolderName + "/BPicon",
            BoxImage
        );
        if (progress.Advanced)
        {
            var count = progress.GetInfiniteBoxNum(season.MaxLevel);
            TextNum.Value = "x" + count;
            TextNum.Transform.Parent!.SceneObject.SetActive(true);
            ImageLock.SetActive(false);
            BoxImage.Color = Color.White;
            // The order of the tests matters: the level is checked before the count. With MaxLevel
            // 49, level 49 is LockedByLevel; level 50 is NoValidBox with a count of 0 and Valid
            // with a count of 1.
            mInfiniteBoxState =
                progress.Level <= season.MaxLevel ? InfiniteBoxState.LockedByLevel
                : count < 1 ? InfiniteBoxState.NoValidBox
                : InfiniteBoxState.Valid;
        }
        else
        {
            // Without the advanced pass the level is not looked at: the box is dimmed and locked,
            // and its count is hidden.
            ImageLock.SetActive(true);
            BoxImage.Color = RewardImageLockColor;
            TextNum.Transform.Parent!.SceneObject.SetActive(false);
            mInfiniteBoxState = InfiniteBoxState.LockedByBattlePass;
        }
        Effect.SetActive(mInfiniteBoxState == InfiniteBoxState.Valid);
    }

    public void OnInfiniteInfo()
    {
        if (Pass.WarOrderBoxConfig?.InfiniteReward is not { } endless)
            return;
        var crateId = (int)endless.Advanced.Itemid;
        // An unknown crate is logged and no panel opens, since there would be no contents to list.
        if (PlayerDataManager.sInstance.BoxDataManager.GetBoxInfo(crateId) is not { } crate)
        {
            Log.Error("-----Can not find box info by Item id " + crateId);
            return;
        }
        // The items of one reward come in one draw together: the list gives them one line and its chance.
        UICheckRewardsPanel.RefrashWithInfo(
            crate.GetGameItems(),
            Loc.Text("LOC_BATTLE_PASS_ADVANCED_LEVEL_CRATE_INTRO"),
            Loc.Text("LOC_BATTLE_PASS_ADVANCED_LEVEL_CRATE_TITLE"),
            crate.GetGameItemRates(),
            crate.GetGameItemShares()
        );
    }

    public void OnClickInfiniteBox()
    {
        if (mInfiniteBoxState != InfiniteBoxState.Valid)
        {
            OnInfiniteInfo();
            return;
        }
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        UILoading.sInstance.Show(ClaimFadeIn);
        // Set before the request goes out, marking the claim as one for an endless box rather than
        // a level's reward.
        Pass.IsInfiniteBox = true;
        Pass.SendChoiceGetWarBoxReq(progress.GetInfiniteBoxIndex(season.MaxLevel), false, false, false, 0);
    }
}
