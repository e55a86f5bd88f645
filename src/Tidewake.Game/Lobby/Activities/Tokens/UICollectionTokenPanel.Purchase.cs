/*
 * Carries a purchase on the token board from the choice of a node to the answer. OnSelect marks
 * the node, shows its price and lights its chain; OnPurchaseClick opens the cost window;
 * OnConfirmed sends the request; OnGetRewardResponse shows the rewards. The steps share
 * mCurrentID, the chosen node, and mPreviousTask, the one list that GetPreviousTask clears and
 * refills on every call.
 */
namespace Tidewake.Game.Lobby;

// A node chosen is bought with the predecessors not bought yet, in the two tokens and gold for the tokens short.
public partial class UICollectionTokenPanel
{
    /// <summary>
    /// AutoScroll calls this too, so a remembered node is shown exactly as a tapped one. A node
    /// that is not in the board's dictionary is ignored.
    /// </summary>
    public void OnSelect(UICollectionTokenItem node)
    {
        if (!mItemsDic.TryGetValue(node.ID, out var entry))
            return;
        SelectTransform.SceneObject.SetActive(true);
        // The single frame moves from node to node as a child of the chosen one. Anchored to its
        // centre, it keeps its place whatever the size of the node.
        SelectTransform.SetParent(node.Transform, false);
        SelectTransform.AnchorMin = SelectTransform.AnchorMax = new Vector2(0.5f, 0.5f);
        SelectTransform.AnchoredPosition = new Vector2(SelectionOffsetX, 0);
        SelectTransform.SizeDelta = node.RectTransform.Size + new Vector2(SelectionMargin, SelectionMargin);
        RefreshBottom(entry.Task, node);
        SaveLastID(node.ID);
        mCurrentID = node.ID;
        // RefreshBottom leaves early for a node that cannot be bought and then does not fill the
        // chain, so it is worked out here for each choice.
        GetPreviousTask(entry.Task);
        foreach (var (_, other) in mItemsDic.Values)
            other.SetEffect(false);
        // All lights are out by now, and a node that cannot be bought leaves them so. Otherwise
        // the node and its unbought predecessors light up together, showing what the price covers.
        if (entry.Task.token_task_type == TOKEN_TASK_TYPE.Finally && node.IsAlreadyHave() || IsAcquired(node.ID))
            return;
        foreach (var task in mPreviousTask)
            if (mItemsDic.TryGetValue(task.token_task_id, out var link))
                link.Node.SetEffect(true);
    }

    /// <summary>
    /// The final task with an owned reward is tested first, then the acquired one; only what passes
    /// both gets a price and a button.
    /// </summary>
    public void RefreshBottom(ActivityCollectionTokenTask task, UICollectionTokenItem node)
    {
        ChainTipText.SetActive(false);
        if (task.token_task_type == TOKEN_TASK_TYPE.Finally && node.IsAlreadyHave())
        {
            ShowBottom(price: false, acquired: false, alreadyGot: true);
            return;
        }
        if (IsAcquired(task.token_task_id))
        {
            ShowBottom(price: false, acquired: true, alreadyGot: false);
            return;
        }
        ShowBottom(price: true, acquired: false, alreadyGot: false);
        var (need1, need2) = GetTokenNeed(task);
        var items = PlayerDataManager.sInstance.ResourcePackage;
        ShowNeed(TokenTextImage1, need1, items.GetItemNumByItemId((int)mActivity!.token_id1), mToken1Quad);
        ShowNeed(TokenTextImage2, need2, items.GetItemNumByItemId((int)mActivity.token_id2), mToken2Quad);
        // Read only after GetTokenNeed has filled the chain. The tip appears once the price covers
        // at least one predecessor besides the task itself.
        ChainTipText.SetActive(mPreviousTask.Count >= 2);
    }

    /// <summary>
    /// The task and, before it, each predecessor not bought yet, oldest first. It stops at a bought task, at one
    /// that is not on the board and at one already in the chain, so that a loop in the configuration ends.
    /// </summary>
    public List<ActivityCollectionTokenTask> GetPreviousTask(ActivityCollectionTokenTask task)
    {
        mPreviousTask.Clear();
        mPreviousTask.Add(task);
        var last = task;
        // With tasks 1 to 4 in a row and 1 bought, choosing 4 gives 4, then 3 and 4, then 2, 3 and
        // 4, and stops at 1. A first task has predecessor 0, for which GetTask returns null.
        while (
            GetTask(last.prev_token_task_id) is { } previous
            && !IsAcquired(previous.token_task_id)
            && !mPreviousTask.Contains(previous)
        )
        {
            mPreviousTask.Insert(0, previous);
            last = previous;
        }
        // This is the shared list itself, not a copy: the next call changes what an earlier caller
        // still holds.
        return mPreviousTask;
    }

    /// <summary>
    /// Adds up both kinds over the chain, so links needing 10, 20 and 30 of the first token give
    /// 60. It refills mPreviousTask on the way.
    /// </summary>
    public (uint Need1, uint Need2) GetTokenNeed(ActivityCollectionTokenTask task)
    {
        GetPreviousTask(task);
        uint need1 = 0,
            need2 = 0;
        foreach (var link in mPreviousTask)
            (need1, need2) = (need1 + link.need_token_num1, need2 + link.need_token_num2);
        return (need1, need2);
    }

    public ActivityCollectionTokenTask? GetTask(uint taskId) =>
        taskId != 0 && mItemsDic.TryGetValue(taskId, out var entry) ? entry.Task : null;

    /// <summary>
    /// The need is worked out afresh from the chosen node, so tasks acquired since the choice are
    /// not charged again.
    /// </summary>
    public void OnPurchaseClick()
    {
        if (GetTask(mCurrentID) is not { } task)
            return;
        var (need1, need2) = GetTokenNeed(task);
        CostPopup.Show((int)task.token_task_id, (int)need1, (int)need2);
    }

    public void OnConfirmed(int taskId)
    {
        if (mActivity is not { } activity)
            return;
        UILoading.sInstance.Show(0.5f);
        // Only the chosen task's id goes out; the predecessors in the chain are not listed in the
        // request.
        Announce.SendActivityRewardRequest(activity.BaseConfig.ActivityId, activity.BaseConfig.ActivityType, taskId, 0);
        if (GetTask(mCurrentID) is not { } task)
            return;
        // The event reports the full need in tokens, such as 60|20, including any part that gold
        // covers.
        var (need1, need2) = GetTokenNeed(task);
        AppEventManager.on_event_spend_virtual_currency(
            activity.BaseConfig.Title ?? "",
            activity.token_id1 + "|" + activity.token_id2,
            need1 + "|" + need2
        );
    }

    /// <summary>
    /// Answers for another activity are dropped before anything is touched, so they do not hide the
    /// loading screen of this one.
    /// </summary>
    public void OnGetRewardResponse(active_reward_rsp answer)
    {
        if (
            mActivity is not { } activity
            || answer.ActiveId != activity.BaseConfig.ActivityId
            || answer.ActiveType != activity.BaseConfig.ActivityType
        )
            return;
        if (answer.Result == active_reward_rsp.Types.ERROR_CODE.Ok)
        {
            // The rewards shown come from the chain in mPreviousTask, not from the answer, so the
            // list must still be that of the purchase.
            GameItemBase[] items = [.. mPreviousTask.SelectMany(task => task.reward.ToGameItemArray())];
            UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.OkAndCancel, GetRewardBoxType.GotReward);
            CostPopup.OnClose();
        }
        // Hidden after a refusal as well, or the player would stay behind the loading screen; the
        // cost window then remains open.
        UILoading.sInstance.Hide();
    }

    /// <summary>
    /// The price and the button share one flag, so the button is not offered without its price.
    /// </summary>
    private void ShowBottom(bool price, bool acquired, bool alreadyGot)
    {
        TokenBGObject.SetActive(price);
        PurchaseButton.SceneObject.SetActive(price);
        TextAcquired.SetActive(acquired);
        TextAlreadyGot.SetActive(alreadyGot);
    }

    /// <summary>
    /// A token the chain does not need is left out of the row. The count is white when enough are
    /// held and red when not, though a red one can still be bought with gold.
    /// </summary>
    private static void ShowNeed(UITextImage row, uint need, int have, string quad)
    {
        row.SceneObject.SetActive(need != 0);
        if (need != 0)
            row.Show()
                .AddText(need.ToString(), have >= need ? new Color(1, 1, 1, 1) : new Color(1, 0, 0, 1))
                .AddImage(quad);
    }
}
