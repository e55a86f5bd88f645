namespace Tidewake.Game.Lobby;

public partial class UIRewardItem
{
    // The choose-one panel walks the step's boxes and sends the claim itself.
    private void ChooseWinAmountRewards() => NotOpenYet.Tip();
}
