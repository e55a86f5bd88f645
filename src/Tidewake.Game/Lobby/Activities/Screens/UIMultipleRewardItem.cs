namespace Tidewake.Game.Lobby;

/// <summary>
/// A stage's reward: its single reward, the one claimed, or a box to choose from. A click on a claimable item
/// claims it, after the choice for a box that offers one.
/// </summary>
public partial class UIMultipleRewardItem : UIComponent
{
    public UIGameItemBox GameItem = null!;
    public SceneObject GotMark = null!;
    public SceneObject OwnedMark = null!;
    public SceneObject LockMark = null!;
    public SceneObject Glow = null!;
    public SceneObject ChoiceMark = null!;

    /// <summary>Called with the stage's id, the chosen reward counted from 1 and the box's type.</summary>
    public Action<int, int, uint>? ClickReveive_ID_Index_Action;

    private multiple_select_box? mBox;
    private int mId;
    private bool mIsGot;
    private bool mIsLocked;

    public bool IsGot => mIsGot;
    public bool IsLocked => mIsLocked;

    public void SetItemAlreadyGot(bool isGot, bool showGetedTxt)
    {
        mIsGot = isGot;
        GotMark.SetActive(isGot);
        if (showGetedTxt)
            OwnedMark.SetActive(false);
        ShowGlow();
    }

    public void SetRewardBox(multiple_select_box? box, int id, int gotIndex, uint boxType)
    {
        (mBox, mId) = (box, id);
        var rewards = box?.Rewards ?? [];
        var shown =
            gotIndex > 0 ? rewards.FirstOrDefault(reward => reward.Index == gotIndex)
            : rewards.Count == 1 ? rewards[0]
            : null;
        ChoiceMark.SetActive(shown == null && rewards.Count > 1);
        if ((shown ?? rewards.FirstOrDefault()) is { } reward && UICommonFunc.ChangeToGameItemBase(reward) is { } item)
            GameItem.SetGameItem(item);
    }

    public void SetRewardBoxByRewardID(int rewardId)
    {
        mBox = null;
        ChoiceMark.SetActive(false);
        if (RewardDataManager.sInstance.GetData(rewardId) is [var first, ..])
            GameItem.SetGameItem(first.CovertToResource());
    }

    public void SetLock(bool isLocked)
    {
        mIsLocked = isLocked;
        LockMark.SetActive(isLocked);
        ShowGlow();
    }

    private void ShowGlow() => Glow.SetActive(!mIsGot && !mIsLocked);

    public void OnClickItem()
    {
        if (mIsGot || mIsLocked || mBox is not { } box)
            return;
        if (box.Rewards.Count == 1)
            ClickReveive_ID_Index_Action?.Invoke(mId, (int)box.Rewards[0].Index, box.BoxType);
        else if (UIRewardChoiceBox.Show() is { } choice)
            choice.Init(box, index => ClickReveive_ID_Index_Action?.Invoke(mId, index, box.BoxType));
    }
}
