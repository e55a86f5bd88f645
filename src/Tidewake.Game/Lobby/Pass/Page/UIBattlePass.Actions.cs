/*
 * Holds what the pass page does on taps, scrolling and server replies. The scrolling methods share
 * mLevelListShowCount, so CalculateLevelListShowCount has to run before the others can place the
 * list or pick the milestone. Claims and upgrades raise the loading screen and send a request;
 * OnWarBoxReward and OnUpgradeWarOrder take it down again. After a claim-all, the choose-one boxes
 * are offered last, once the plain rewards have been seen.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePass
{
    private const float ClaimFadeIn = 0.5f;

    /// <summary>
    /// Solves width = 2 * margin + n * item + (n - 1) * spacing for n and keeps the fraction. With
    /// width 1000, margin 20, spacing 10 and items of 190, 970 / 200 gives 4.85 items.
    /// </summary>
    public void CalculateLevelListShowCount()
    {
        var spacing = LevelListView.Spacing.X;
        var margin = LevelListView.Margin.Left;
        var width = LevelListView.Scroll.Viewport.Size.X;
        var item = LevelListView.Template.RectTransform.Size.X;
        mLevelListShowCount = spacing + item > 0 ? (spacing + width - 2 * margin) / (spacing + item) : 0;
    }

    /// <summary>The index of the first item right of the visible window.</summary>
    public int GetEndLevelIndexInView()
    {
        var count = LevelListView.Count;
        var shown = mLevelListShowCount;
        // The scroll position runs from 0 to 1 over the items that do not fit. With 50 items, 5
        // shown and position 0.5, this is 5 + 22.5 + 0.5, so index 28.
        if (shown < count)
            return (int)(shown + LevelListView.Scroll.HorizontalNormalizedPosition * (count - shown) + 0.5f);
        return (int)(shown + 0.5f);
    }

    /// <summary>
    /// Shows the next locked milestone beyond the visible window, so the pinned item previews
    /// something the list does not show yet. The index last shown is remembered, and the item is
    /// refilled only when it changes.
    /// </summary>
    public void UpdateMilestoneItem()
    {
        for (var i = Math.Max(0, GetEndLevelIndexInView()); i < mItemDatas.Count; i++)
        {
            var entry = mItemDatas[i];
            if (!entry.IsLocked() || !entry.BaseData.IsMilestone)
                continue;
            if (i != mCurrentMilestoneItemIndex)
            {
                mCurrentMilestoneItemIndex = i;
                MilestoneItem.SetData(entry);
            }
            return;
        }
        // No milestone is left to the right. The index one past the last entry stands for the
        // endless item, which no real entry can have.
        if (HasInfinite && mCurrentMilestoneItemIndex != mItemDatas.Count)
        {
            mCurrentMilestoneItemIndex = mItemDatas.Count;
            MilestoneItem.SetData(new BattlePassLevelItemData { IsInfinite = true });
        }
    }

    /// <summary>
    /// Finds the scroll position that puts a level in the middle of the window; false when the
    /// level is not in the list. With index 20, 50 items and 5 shown, (20 - 2) / 45 gives 0.4: the
    /// window then starts at item 18 and ends at 22. Levels near either end are clamped to 0 or 1,
    /// and a list that fits whole stays at 0.
    /// </summary>
    public bool CalculateScrollLevelToMiddleRate(int level, out float scrollValue)
    {
        scrollValue = 0;
        var index = mItemDatas.ToList().FindIndex(item => item.BaseData.Level == level);
        if (index < 0)
            return false;
        var (count, shown) = (LevelListView.Count, mLevelListShowCount);
        if (shown < count)
            scrollValue = Math.Clamp((Math.Min(index, count) - (shown - 1) * 0.5f) / (count - shown), 0, 1);
        return true;
    }

    public void ScrollToMiddleLevel()
    {
        if (Pass.CurrentWarOrderInfo is { } progress && CalculateScrollLevelToMiddleRate(progress.Level, out var rate))
            LevelListView.Scroll.HorizontalNormalizedPosition = rate;
    }

    /// <summary>
    /// The order matters: the scroll needs the shown count, and the milestone depends on where the
    /// scroll ended. At the last level the list is left where it stands.
    /// </summary>
    private void SettleLevelList()
    {
        CalculateLevelListShowCount();
        if (
            Pass is { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress }
            && !season.IsMaxLevel(progress.Level)
        )
            ScrollToMiddleLevel();
        UpdateMilestoneItem();
    }

    public void ScrollToSpecialReward()
    {
        // A handle that is still set means a scroll is under way, so further taps are ignored
        // until it ends.
        if (mSmallInfiniteButtonTweener != null || Pass.WarOrderBoxConfig is not { } season)
            return;
        if (CalculateScrollLevelToMiddleRate(season.SpecialRewardLevel, out var rate))
            mSmallInfiniteButtonTweener = StartRoutine(ScrollTo(rate));
    }

    private IEnumerator ScrollTo(float target)
    {
        var from = LevelListView.Scroll.HorizontalNormalizedPosition;
        for (var elapsed = 0f; elapsed < ScrollToSpecialSeconds; elapsed += Time.Delta)
        {
            // Half a cosine wave, slow at both ends: 0 at the start, 0.5 halfway, 1 at the end.
            var eased = -(MathF.Cos(MathF.PI * elapsed / ScrollToSpecialSeconds) - 1) / 2;
            LevelListView.Scroll.HorizontalNormalizedPosition = from + (target - from) * eased;
            yield return null;
        }
        // The last frame rarely falls exactly on the end time, so the target is set outright.
        // Clearing the handle then lets the button work again.
        LevelListView.Scroll.HorizontalNormalizedPosition = target;
        mSmallInfiniteButtonTweener = null;
    }

    /// <summary>
    /// The button shows while any unlocked level has an untaken free reward, or an untaken advanced
    /// one if the player owns the pass.
    /// </summary>
    public void SetCollectAllBtn()
    {
        var advanced = Pass.CurrentWarOrderInfo?.Advanced == true;
        CollectAllBtn.SetActive(
            mItemDatas.Any(item =>
                !item.IsLocked()
                && (
                    (item.BaseData.IsHaveFreeReward && !item.IsItemGot(true))
                    || (advanced && item.BaseData.IsHaveAdvancedReward && !item.IsItemGot(false))
                )
            )
        );
    }

    public void OnClickCollectAllReward()
    {
        // A claim-all always opens its rewards as such, whatever the last claim was.
        Pass.IsInfiniteBox = false;
        UILoading.sInstance.Show(ClaimFadeIn);
        Pass.SendChoiceGetWarBoxReq(0, true, true, false, 0);
    }

    /// <summary>
    /// Below the last level this opens the panel for buying levels; from the last level on it
    /// offers one endless level for gold.
    /// </summary>
    public void OnUpgradeClick()
    {
        if (Pass is not { WarOrderBoxConfig: { } season, CurrentWarOrderInfo: { } progress })
            return;
        if (!season.IsMaxLevel(progress.Level))
        {
            mUIBattlePassLvBuy = UIBattlePassLvBuy.ShowLvBuyPanel();
            return;
        }
        var amount = string.Format("{1} <quad class=\"{0}\">", "gold", mUpgradeCost);
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_BP_LVL_2", "1", amount),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text("LOC_BP_PURCHASE_LEVEL"),
            () =>
            {
                // The gold is checked on confirming, not on opening the box, so the balance at
                // that moment decides.
                if (PlayerDataManager.sInstance.IsMoneyEnough(mUpgradeCost, MONEY_TYPE.Gold))
                {
                    UILoading.sInstance.Show(ClaimFadeIn);
                    Pass.SendUpgradeWarOrderReq(0);
                }
                else
                    UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            }
        );
    }

    /// <summary>
    /// Does nothing when the progress is missing or the pass is already owned. The purchase page is
    /// loaded on the first call and only shown again later.
    /// </summary>
    public void OnOpenPurchasePage()
    {
        if (Pass.CurrentWarOrderInfo is not { Advanced: false })
            return;
        mPurchasePage ??= UIRoot.Load<UIBattlePassPurchasePage>(UIBattlePassPurchasePage.TemplatePath, Transform);
        mPurchasePage?.SceneObject.SetActive(true);
    }

    public void OnClickHelpButton()
    {
        if (Pass.WarOrderBoxConfig is not { } season)
            return;
        var key = !season.HasInfinite
            ? "LOC_BATTLE_PASS_DES"
            : season.OrderType switch
            {
                WarOrderType.Damage => "LOC_BATTLE_PASS_XPBOOST_INFO_DAMAGE",
                WarOrderType.ShipExp => "LOC_BATTLE_PASS_XPBOOST_INFO_XP",
                WarOrderType.Challenge => "LOC_BATTLE_PASS_XPBOOST_INFO",
                _ => null,
            };
        if (key != null)
            UICommentBox.sInstance.Show(Loc.Text("LOC_BATTLE_PASS_TITLE"), Loc.Text(key));
    }

    public void OnClickInfo()
    {
        if (Pass.WarOrderBoxConfig is { } season)
            UICommonMessageBox.ShowMessageBox(
                Loc.Text(season.GetBattlePassBoostDescription()),
                CommonMessageBox.ConfirmOk,
                ""
            );
    }

    public void OnClickGetExpButton() =>
        UIManager.sInstance.OpenPage<UITask>(UIPAGE_TYPE.TASK, task => task.OnJumptoUITaskPageToChallenge());

    /// <summary>
    /// Routes a claim's reply. An endless crate gets its own board, other items the common reward
    /// box. The choose-one panel waits for that box to close, or opens at once when a claim-all
    /// brought no items.
    /// </summary>
    public void OnWarBoxReward(RewardDetailed reward, bool isInfiniteBox, bool isCollectAllReward)
    {
        UILoading.sInstance.Hide();
        var items = reward.ToItemBaseArray();
        if (items.Length > 0 && isInfiniteBox && Pass.WarOrderBoxConfig is { } season)
            ShowInfiniteBox(season, items);
        else if (items.Length > 0)
        {
            // The last title among the items, or 0 for none; when there is one, the title list is
            // requested again after the box closes.
            mLastTitleId = items.LastOrDefault(item => item.ItemType == GameItemType.ALIAS)?.GameItemId ?? 0;
            UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, () =>
            {
                if (mLastTitleId > 0)
                    NetworkManager.sInstance.Send(new role_alias_list_req());
                if (isCollectAllReward)
                    ShowMultiRewardChosePanel();
            });
        }
        else if (isCollectAllReward)
            ShowMultiRewardChosePanel();
    }

    /// <summary>The endless crate opens on the crate board in the season's own closed and open looks.</summary>
    private static void ShowInfiniteBox(WarOrderBox season, GameItemBase[] items)
    {
        var folder = GlobalDefine.BATTLE_PASS_INFINITE_BOX_SKIN_PATH + season.SkinIconFolderName;
        // The loads are nested so that the board opens only once both looks are there. No image is
        // given as a target, since the textures go to the board itself.
        ResourceLoadHelper.LoadTexture(folder + "/closed", (RawImage?)null, closed =>
            ResourceLoadHelper.LoadTexture(folder + "/opened", (RawImage?)null, opened =>
                UIBoxRewardBoard.Show((int)BoxType.SHOP_BOX, closed, opened, items)
            )
        );
    }

    public void ShowMultiRewardChosePanel()
    {
        if (Pass.WarOrderBoxConfig?.GetRewardBoxLevelList() is not { Count: > 0 } rows)
            return;
        if (UIBattlePassMultiRewardsChosenPanel.sInstance == null)
            UIRoot.Load<UIBattlePassMultiRewardsChosenPanel>(UIBattlePassMultiRewardsChosenPanel.TemplatePath);
        UIBattlePassMultiRewardsChosenPanel.sInstance?.Init(rows, MultiRewardBoxPreviewType.None);
    }

    public void OnUpgradeWarOrder(ERR_WAR_ORDER_CODE_E code)
    {
        UILoading.sInstance.Hide();
        // Stops a scroll still running and clears its handle; a stopped routine never reaches its
        // own clearing line, and the button would stay dead.
        mSmallInfiniteButtonTweener?.Stop();
        mSmallInfiniteButtonTweener = null;
    }
}
