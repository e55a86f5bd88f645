/*
 * Shows one reward cell of a level and turns a click on it into a claim request, a choice or a
 * click on the shown item. SetGameItem picks between the plain item box and a choose-one box built
 * on first use; SetLock and SetItemGot then store the state, switch the marks and refresh the
 * claim effect. SetItemGot has to come after SetGameItem, which can switch the owned mark back on.
 * OnClick goes by the stored lock and got state, not by the marks on screen.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One reward of a level on one track: claimable, locked, taken, or a choose-one box.</summary>
public partial class UIBattlePassRewardItem : UIComponent
{
    private const float ClaimFadeIn = 0.5f;

    public UIGameItemBox GameItem = null!;
    public UIMultiRewardBoxTemplate RewardBoxTypeItem = null!;
    public UIBattlePassMultiRewardsChosenPanel ChosenPanelTemplate = null!;
    public SceneObject LockMark = null!;
    public SceneObject OwnedMark = null!;
    public SceneObject GotMark = null!;
    public SceneObject ClaimEffect = null!;
    public SceneObject[] AdvancedOnly = [];
    public SceneObject[] FreeOnly = [];

    private int mLevel;
    private bool mIsFree;
    private bool mIsLock;
    private bool mIsGot;
    private UIMultiRewardBoxTemplate? mRewardBox;

    public WarOrderReward? Reward { get; set; }

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    public void SetGameItem(int level, bool isFree, WarOrderReward reward, REWARD_BOX_TYPE rewardBoxType)
    {
        (Reward, mIsFree, mLevel) = (reward, isFree, level);
        // The cell can be filled again, so a choose-one box left from an earlier call is hidden
        // first; OnClick tells the two kinds apart by whether that box is active.
        mRewardBox?.SceneObject.SetActive(false);
        if (rewardBoxType != REWARD_BOX_TYPE.None)
        {
            var row = Pass.WarOrderBoxConfig?.GetWardOrderReward(level);
            var data = new BattlePassLevelItemData
            {
                BaseData = row ?? new WarOrderRewardLevel(),
                Flag = Pass.CurrentWarOrderInfo?.GetWarOrderRewardFlag(level),
            };
            if (row != null && data.IsItemGot(isFree))
            {
                // A taken box shows the alternative the player picked, found by the index stored
                // in the level's flag. An index outside the list gives null, not an exception, and
                // ShowItem then sets no item.
                var chosen = isFree
                    ? row.FreeList.ElementAtOrDefault(data.Flag!.freeIndex)
                    : row.AdvancedList.ElementAtOrDefault(data.Flag!.AdvancedIndex);
                ShowItem(chosen?.GameItem);
            }
            else
                SetRewardBox(rewardBoxType);
            OwnedMark.SetActive(false);
        }
        else
        {
            ShowItem(reward.GameItem);
            OwnedMark.SetActive(GameItem.IsOwnTheItem);
        }
        Array.ForEach(AdvancedOnly, mark => mark.SetActive(!isFree));
        Array.ForEach(FreeOnly, mark => mark.SetActive(isFree));
    }

    private void ShowItem(GameItemBase? item)
    {
        if (item != null)
            GameItem.SetGameItem(item);
        GameItem.HideItemBG();
        GameItem.SceneObject.SetActive(true);
    }

    public void SetRewardBox(REWARD_BOX_TYPE rewardBoxType)
    {
        GameItem.SceneObject.SetActive(false);
        // Created once beside the item box, under the same parent, and reused on later calls.
        mRewardBox ??= Instantiate(RewardBoxTypeItem, GameItem.Transform.Parent);
        mRewardBox.SceneObject.SetActive(true);
        mRewardBox.Init(rewardBoxType, OpenChoicePanel);
    }

    private void OpenChoicePanel()
    {
        if (Pass.WarOrderBoxConfig?.GetWardOrderReward(mLevel) is not { } row)
            return;
        // The panel registers itself in sInstance when it wakes, so the instance is read again
        // after loading; if loading gave none, nothing opens.
        if (UIBattlePassMultiRewardsChosenPanel.sInstance == null)
            UIRoot.Load<UIBattlePassMultiRewardsChosenPanel>(UIBattlePassMultiRewardsChosenPanel.TemplatePath);
        UIBattlePassMultiRewardsChosenPanel.sInstance?.Init(
            [row],
            mIsFree ? MultiRewardBoxPreviewType.FREE : MultiRewardBoxPreviewType.ADVANCED
        );
    }

    public void SetLock(bool islock)
    {
        LockMark.SetActive(islock);
        mIsLock = islock;
        UpdateEffectState();
    }

    public void SetItemGot(bool isGot)
    {
        GotMark.SetActive(isGot);
        mIsGot = isGot;
        if (isGot)
            OwnedMark.SetActive(false);
        UpdateEffectState();
    }

    public void UpdateEffectState() => ClaimEffect.SetActive(!mIsGot && !mIsLock);

    public void OnClick()
    {
        var boxShown = mRewardBox != null && mRewardBox.SceneObject.ActiveSelf;
        // A locked or taken reward passes the click on to whatever is shown and sends no claim.
        if (mIsLock || mIsGot)
        {
            if (GameItem.SceneObject.ActiveSelf)
                GameItem.OnClick();
            else if (boxShown)
                mRewardBox!.OnClickBox();
            return;
        }
        if (boxShown)
        {
            mRewardBox!.OnClickBox();
            return;
        }
        UILoading.sInstance.Show(ClaimFadeIn);
        Pass.IsInfiniteBox = false;
        // A plain reward has no alternative to pick, hence false and 0 in the last two places,
        // where the choice panel passes true and the chosen index.
        Pass.SendChoiceGetWarBoxReq(mLevel, mIsFree, false, false, 0);
    }
}
