/*
 * Drives one radio-style choice in a choose-one box. Init supplies the reward and the callback and
 * starts listening; OnToggleChange reports the box index when the toggle goes on and then locks
 * it, so that a further click is undone. Only SetToggleValue or disabling releases the lock, and
 * since OnDisable drops the listener and the reward, Init must run again before the item is
 * reused.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The choice of one alternative; the chosen one stays on until another is chosen.</summary>
public partial class UIBattlePassMultiRewardToggleItem : UIComponent
{
    public Toggle ItemToogle = null!;

    protected WarOrderReward? mWarOrderReward;
    protected Action<int>? mOnChoseRewardCallback;
    private bool mLastToggleValue;
    private bool mIsLastToggled;

    public int BoxIndex { get; protected set; } = -1;

    public virtual void Init(WarOrderReward orderReward, Action<int> onChoseReward)
    {
        mWarOrderReward = orderReward;
        BoxIndex = orderReward.BoxIndex;
        mOnChoseRewardCallback = onChoseReward;
        ItemToogle.OnValueChanged.AddListener(OnToggleChange);
    }

    public void OnToggleChange(bool toggle)
    {
        if (mIsLastToggled)
        {
            ItemToogle.SetIsOnWithoutNotify(mLastToggleValue);
            return;
        }
        if (toggle == mLastToggleValue)
            return;
        mLastToggleValue = toggle;
        if (toggle)
        {
            mOnChoseRewardCallback?.Invoke(BoxIndex);
            // Set after the callback, so that a SetToggleValue made inside the callback does not
            // leave the chosen toggle unlocked.
            mIsLastToggled = true;
        }
    }

    public void SetToggleValue(bool isToggle)
    {
        mIsLastToggled = false;
        ItemToogle.SetIsOnWithoutNotify(isToggle);
        mLastToggleValue = isToggle;
    }

    protected override void OnDisable()
    {
        ItemToogle.OnValueChanged.RemoveListener(OnToggleChange);
        mIsLastToggled = false;
        ItemToogle.SetIsOnWithoutNotify(false);
        BoxIndex = -1;
        mLastToggleValue = false;
        mWarOrderReward = null;
        base.OnDisable();
    }

    // As wide as the item box above it, so that each choice stands under its reward.
    private Node Layout() => Radio("LOC_BATTLE_PASS_CHOOSE_THIS").Bind(out ItemToogle).Width(Cell.Item.X);
}
