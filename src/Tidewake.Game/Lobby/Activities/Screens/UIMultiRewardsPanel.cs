/*
 * Runs in two modes that share curChosing and the two pools. Show and Show_MultiBox present one
 * box and report the confirmed choice to a callback. GetRewardsFromServer walks a group instead:
 * NextSel finds the next box that needs the player, Selected records its choice in serverGroup,
 * and the two call each other until the group is used up and one request is sent. In both modes a
 * window hidden by HideBeforePanel is back before the choice is reported or sent, and the panel
 * ends by destroying itself.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// What a choice box holds, to look at or to pick one reward from. It also claims a whole group of boxes: it asks
/// for one choice a box in turn, and sends all of them in one request.
/// </summary>
public partial class UIMultiRewardsPanel : UIComponent
{
    public static string loadPath = "UI/Prefab/UIMultiRewardsPanel";

    public Transform RewardParent = null!;
    public Transform ChoseToggleParent = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public UIMultiRewardToggleItem RewardToggleItemPrefab = null!;
    public SceneObject tipText = null!;
    public Text LevelText = null!;
    public SceneObject ConfirmBtn = null!;

    private Action<int, int, uint>? ClickConfirCB;
    private Action? mSendRewardRequestListener;
    private ObjectPool<UIGameItemBox>? mRewardPool;
    private ObjectPool<UIMultiRewardToggleItem>? mRewardTogglePool;
    private int markID;
    private ActivityConfigMultipleSelectBox? serverBox;
    /// <summary>
    /// The Index of the chosen reward, not its position in the list; -1 while nothing is chosen,
    /// which makes OnClickConfirm do nothing.
    /// </summary>
    private int curChosing = -1;
    private int selIndex;
    private multiple_box_reward_group? serverGroup;
    private bool continueSelect;
    private ActivityConfigMultipleSelectBoxGroup? selBoxGroup;
    private uint ActivityId_S;
    private uint ActivityType_S;
    private uint index_S;
    private SceneObject? beforePanel;

    public int Chosen => curChosing;
    public IReadOnlyList<UIMultiRewardToggleItem> Toggles => mRewardTogglePool?.AllocatedObjects ?? [];
    public IReadOnlyList<UIGameItemBox> Rewards => mRewardPool?.AllocatedObjects ?? [];

    public static UIMultiRewardsPanel Create() => UIRoot.Load<UIMultiRewardsPanel>(loadPath)!;

    /// <summary>
    /// Hides the window behind until this panel is done. If it has a Canvas, only that is disabled
    /// and the window's object stays active; otherwise the whole object is deactivated.
    /// ShowBeforePanel makes the same distinction to undo it, so the two must change together. A
    /// null window is ignored.
    /// </summary>
    public UIMultiRewardsPanel HideBeforePanel(SceneObject? window)
    {
        if (window == null)
            return this;
        beforePanel = window;
        if (window.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = false;
        else
            window.SetActive(false);
        return this;
    }

    public void Show(int markId, multiple_select_box box, bool choose, Action<int, int, uint>? onConfirm)
    {
        var wrapped = new ActivityConfigMultipleSelectBox();
        wrapped.SetData(box);
        Show_MultiBox(markId, wrapped, choose, onConfirm);
    }

    public void Show_MultiBox(
        int markId,
        ActivityConfigMultipleSelectBox box,
        bool choose,
        Action<int, int, uint>? onConfirm
    )
    {
        (markID, curChosing, serverBox, ClickConfirCB) = (markId, -1, box, onConfirm);
        SceneObject.SetActive(true);
        // Runs before the pools are emptied, while Rewards and Toggles still list the previous
        // box's copies, so that none is reused with its shine or tick left on.
        DisableToggleEffect();
        mRewardPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        mRewardTogglePool ??= new ObjectPool<UIMultiRewardToggleItem>(RewardToggleItemPrefab);
        mRewardPool.FreeAll();
        mRewardTogglePool.FreeAll();
        foreach (var reward in box.RewardList)
        {
            var item = mRewardPool.Allocate(RewardParent);
            if (UICommonFunc.MultiBoxChangeToGameItemBase(reward) is { } shown)
                item.SetGameItem(shown);
            if (item.IsOwnTheItem)
                item.SetMiddleString(Util.WrapColor(Loc.Text("LOC_STORE_CRATE_OWNED"), "#B9FF33"));
            // Toggles exist only when there is a choice to make; a box opened just to look at
            // shows its rewards alone.
            if (choose)
                mRewardTogglePool.Allocate(ChoseToggleParent).Init_Common(reward.Index, OnRewardChose);
            // Ties the reward to its toggle: OnRewardChose compares this mark with the chosen
            // index to decide which reward shines.
            item.Mark = reward.Index;
        }
        ConfirmBtn.SetActive(choose);
        tipText.SetActive(choose);
        // Covers the confirm button until OnRewardChose lifts it. It is set for each box, so the
        // next box of a group starts covered again.
        Gray?.SetActive(true);
    }

    /// <summary>
    /// Starts the walk through a group. If no box holds more than one reward, NextSel records them
    /// all, sends the request, calls the listener and closes the panel before this method returns.
    /// </summary>
    public void GetRewardsFromServer(
        uint activityId,
        int activityType,
        int index,
        ActivityConfigMultipleSelectBoxGroup group,
        Action? listener
    )
    {
        serverGroup = new multiple_box_reward_group();
        (continueSelect, selIndex, selBoxGroup) = (true, 0, group);
        (ActivityId_S, ActivityType_S, index_S) = (activityId, (uint)activityType, (uint)index);
        mSendRewardRequestListener = listener;
        NextSel();
    }

    public void SendActivityRewardRequest(
        uint activityId,
        uint activityType,
        uint index,
        multiple_box_reward_group choices
    ) =>
        NetworkManager.sInstance.Send(
            new active_reward_req
            {
                ActiveId = activityId,
                ActiveType = activityType,
                Index = index,
                BoxRewardGroup = choices,
            }
        );

    /// <summary>
    /// Makes the toggles act as a single choice by switching off all but the chosen one, then
    /// uncovers the confirm button.
    /// </summary>
    public void OnRewardChose(int rewardIndex)
    {
        curChosing = rewardIndex;
        foreach (var toggle in Toggles)
            if (toggle.BoxIndex != rewardIndex)
                toggle.SetToggleValue(false);
        foreach (var item in Rewards)
            item.SetShineEffect(item.Mark == rewardIndex);
        Gray?.SetActive(false);
    }

    public void DisableToggleEffect()
    {
        foreach (var item in Rewards)
            item.SetShineEffect(false);
        foreach (var toggle in Toggles)
            toggle.SetToggleValue(false);
    }

    /// <summary>
    /// Moves on to the next box that needs a choice, or finishes the group. With boxes of 1, 0 and
    /// 3 rewards, the first is recorded as choice 1 without asking, the second is skipped and the
    /// third is shown. Its confirmation moves selIndex to 3, which ends the list, and the request
    /// goes out with two entries.
    /// </summary>
    public void NextSel()
    {
        var boxes = selBoxGroup?.BoxList ?? [];
        // A box that holds nothing is passed over, so that the rest of the group is still claimed.
        while (selIndex < boxes.Count && boxes[selIndex].RewardList.Count == 0)
            selIndex++;
        if (selIndex >= boxes.Count)
        {
            // The answer may be read within this very frame: the window that listens for it is back first.
            ShowBeforePanel();
            SendActivityRewardRequest(ActivityId_S, ActivityType_S, index_S, serverGroup!);
            (serverGroup, selBoxGroup) = (null, null);
            var listener = mSendRewardRequestListener;
            // Cleared before the call, so that the listener runs once at most, even if it leads
            // back here.
            mSendRewardRequestListener = null;
            listener?.Invoke();
            OnClickClose();
            return;
        }
        var box = boxes[selIndex];
        if (box.RewardList.Count > 1)
        {
            // Without a callback the confirmation only records the choice; the group is sent as a
            // whole at the end.
            Show_MultiBox(0, box, true, null);
            return;
        }
        // A box with a single reward needs no question; its reward is number 1, as choices are
        // counted from 1.
        curChosing = 1;
        Selected();
    }

    /// <summary>
    /// Needs selBoxGroup, serverGroup and a chosen curChosing, and selIndex must still point at the
    /// box just answered, so it is advanced only after the entry is added.
    /// </summary>
    public void Selected()
    {
        var box = selBoxGroup!.BoxList[selIndex];
        serverGroup!.BoxIdxs.Add(
            new multiple_box_reward_index { BoxIndex = (uint)box.BoxIndex, RewardIndex = (uint)curChosing }
        );
        selIndex++;
        NextSel();
    }

    public void OnClickConfirm()
    {
        if (curChosing == -1)
            return;
        // True for a box shown on its own. Within a group it is false even for the last box,
        // because there Selected and NextSel restore the window, send and close.
        var isLast = !(continueSelect && selBoxGroup != null);
        // What the confirmation sends is answered to the window behind, which is back before it is sent.
        if (isLast)
            ShowBeforePanel();
        if (serverBox != null && ClickConfirCB != null)
            ClickConfirCB(markID, curChosing, (uint)serverBox.BoxType);
        if (isLast)
            OnClickClose();
        else
            Selected();
    }

    /// <summary>
    /// Closing midway through a group drops the choices made so far, since the request leaves only
    /// from NextSel after the last box.
    /// </summary>
    public void OnClickClose()
    {
        SceneObject.SetActive(false);
        (curChosing, ClickConfirCB, serverBox) = (-1, null, null);
        ShowBeforePanel();
        Destroy(SceneObject);
    }

    /// <summary>
    /// Brings the window back even when the panel is destroyed without OnClickClose; after a normal
    /// close there is nothing left to restore.
    /// </summary>
    protected override void OnDestroy() => ShowBeforePanel();

    private void ShowBeforePanel()
    {
        if (beforePanel == null)
            return;
        if (beforePanel.GetComponent<Canvas>() is { } canvas)
            canvas.Enabled = true;
        else
            beforePanel.SetActive(true);
        // Forgetting the window makes further calls harmless, which matters as confirming, closing
        // and destroying all come through here.
        beforePanel = null;
    }

    private SceneObject? Gray => ConfirmBtn.Transform.Find("gray")?.SceneObject;
}
