namespace Tidewake.Game.Lobby;

/// <summary>The choice toggle of the activity screens, which can also stand for an index without a reward.</summary>
public partial class UIMultiRewardToggleItem : UIBattlePassMultiRewardToggleItem
{
    public override void Init(WarOrderReward orderReward, Action<int> onChoseReward)
    {
        (mOnChoseRewardCallback, mWarOrderReward) = (null, null);
        base.Init(orderReward, onChoseReward);
    }

    public void Init_Common(int index, Action<int> onChoseReward)
    {
        (BoxIndex, mWarOrderReward, mOnChoseRewardCallback) = (index, null, onChoseReward);
        ItemToogle.OnValueChanged.AddListener(OnToggleChange);
    }

    // As wide as the reward box above it, so that each toggle stands under its reward.
    private Node Layout() => Radio("LOC_CHOOSE_THIS").Bind(out ItemToogle).Width(Cell.Item.X);
}
