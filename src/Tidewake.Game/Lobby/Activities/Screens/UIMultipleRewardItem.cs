/*
 * Shows either GameItem or a closed box, and which of the two is active also steers the click.
 * SetRewardMultiBox makes that choice from the box's type and the got index, and RefreshGetedState
 * repeats it when the index changes. Lock, got and display-only are set separately by the owner
 * and decide whether OnClick claims or only shows. A closed box hands over to UIMultiRewardsPanel,
 * which reports the choice to the same callback as a direct claim.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A reward of a row that may be a box to choose one reward from: its single reward, the one claimed, or a closed
/// box until then. A click claims what can be claimed, after the choice for a box, or lists what a box holds.
/// </summary>
public partial class UIMultipleRewardItem : UIComponent
{
    public UIGameItemBox GameItem = null!;
    public UIMultiRewardBoxTemplate RewardBoxTypeItem = null!;
    public SceneObject LockGameObject = null!;
    public SceneObject OwnedGameObject = null!;
    public SceneObject IsGotGameObject = null!;
    public SceneObject EffectGameObject = null!;

    /// <summary>Called with the owner's mark, the chosen reward counted from 1 and the box's type.</summary>
    public Action<int, int, uint>? ClickReveive_ID_Index_Action;
    public int MarkId;
    public uint boxType;

    /// <summary>The owner's window, hidden while the box's pop-up is open when <see cref="HideCurPanelWhenClickMulti"/> is set.</summary>
    public SceneObject? CurPanel;
    public bool HideCurPanelWhenClickMulti;

    private bool mIsLock;
    private bool mIsGot;
    private bool mIsOnlyDisplay;
    private UIMultiRewardBoxTemplate? mRewardBox;
    private ActivityConfigMultipleSelectBox? serverBox;
    /// <summary>
    /// The got index last drawn; RefreshGetedState compares against it to skip needless rebuilding.
    /// </summary>
    private uint oldGotState;

    public bool IsGot => mIsGot;
    public bool IsLocked => mIsLock;
    public bool IsClosedBox => mRewardBox != null && mRewardBox.SceneObject.ActiveSelf;

    public void SetRewardBoxByRewardID(int rewardId)
    {
        // Only the first item of the reward is shown. A reward without items is logged and leaves
        // the display as it was.
        if (RewardDataManager.sInstance.GetData(rewardId) is not [var first, ..])
        {
            Log.Error("Error : rewardid invalid id =  " + rewardId);
            return;
        }
        GameItem.SetGameItem(first.CovertToResource());
        GameItem.HideItemBG();
        GameItem.SceneObject.SetActive(true);
    }

    public void SetRewardBox(multiple_select_box? box, int markId, uint gotIndex, uint boxType)
    {
        var wrapped = new ActivityConfigMultipleSelectBox();
        if (box != null)
            wrapped.SetData(box);
        SetRewardMultiBox(wrapped, markId, gotIndex, boxType);
    }

    /// <summary>
    /// Draws the closed box while a choice box (type other than 0) has no reward taken, which is
    /// got index 0; in all other cases it draws a single reward. The arguments are kept for
    /// RefreshGetedState and OnClick.
    /// </summary>
    public void SetRewardMultiBox(ActivityConfigMultipleSelectBox box, int markId, uint gotIndex, uint boxType)
    {
        (serverBox, oldGotState, MarkId, this.boxType) = (box, gotIndex, markId, boxType);
        if (box.BoxType != 0 && gotIndex == 0)
        {
            GameItem.SceneObject.SetActive(false);
            // Copied once, next to GameItem, and reused when the item is set again.
            mRewardBox ??= Instantiate(RewardBoxTypeItem, GameItem.Transform.Parent);
            mRewardBox.SceneObject.SetActive(true);
            mRewardBox.Init((REWARD_BOX_TYPE)box.BoxType, null);
            return;
        }
        // The got index counts from 1 and the list from 0, so index 2 shows the reward at position
        // 1. It cannot be 0 here for a choice box, as that case has returned above. A box of type
        // 0 shows its first reward whatever the index.
        var position = box.BoxType != 0 ? (int)gotIndex - 1 : 0;
        // A got index beyond the box shows nothing new.
        if (
            box.RewardList.ElementAtOrDefault(position) is { } reward
            && UICommonFunc.MultiBoxChangeToGameItemBase(reward) is { } item
        )
        {
            GameItem.SetGameItem(item);
            GameItem.HideItemBG();
        }
        GameItem.SceneObject.SetActive(true);
        mRewardBox?.SceneObject.SetActive(false);
    }

    public void RefreshGetedState(uint gotIndex)
    {
        if (gotIndex != oldGotState && serverBox != null)
            SetRewardMultiBox(serverBox, MarkId, gotIndex, boxType);
    }

    public void SetLock(bool isLock)
    {
        mIsLock = isLock;
        LockGameObject.SetActive(isLock);
        UpdateEffectState();
    }

    public void SetOnlyDisplay(bool isOnlyDisplay)
    {
        mIsOnlyDisplay = isOnlyDisplay;
        // Hides the lock mark but leaves mIsLock alone, so a later SetLock(true) shows it again;
        // call this after SetLock. Passing false does not bring the mark back.
        if (isOnlyDisplay)
            LockGameObject.SetActive(false);
    }

    public void SetItemAlreadyGot(bool isGot, bool showGetedTxt)
    {
        mIsGot = isGot;
        IsGotGameObject.SetActive(isGot);
        if (showGetedTxt)
            OwnedGameObject.SetActive(false);
        UpdateEffectState();
    }

    /// <summary>
    /// The ring marks what is neither got nor locked, so both setters must call this after changing
    /// their flag.
    /// </summary>
    public void UpdateEffectState() => EffectGameObject.SetActive(!mIsGot && !mIsLock);

    public void OnClick()
    {
        if (GameItem.SceneObject.ActiveSelf)
        {
            // With nothing to claim, the click goes to the item itself. Otherwise it claims choice
            // 1, the only reward there is.
            if (mIsGot || mIsLock || mIsOnlyDisplay)
                GameItem.OnClick();
            else
                ClickReveive_ID_Index_Action?.Invoke(MarkId, 1, boxType);
            return;
        }
        if (mRewardBox == null || !mRewardBox.SceneObject.ActiveSelf)
            return;
        var isListOnly = mIsLock || mIsOnlyDisplay;
        // A box opened only to look at must have something to list; without rewards the click does
        // nothing.
        if (isListOnly && serverBox is not { RewardList.Count: > 0 })
            return;
        var panel = UIMultiRewardsPanel.Create();
        if (HideCurPanelWhenClickMulti)
            panel.HideBeforePanel(CurPanel);
        // The same flag decides both arguments: a locked or display-only box is listed without
        // toggles or callback, a claimable one with both.
        panel.Show_MultiBox(MarkId, serverBox!, !isListOnly, isListOnly ? null : ClickReveive_ID_Index_Action);
    }
}
