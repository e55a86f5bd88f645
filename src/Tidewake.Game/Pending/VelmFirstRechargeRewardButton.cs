/*
 * Answers false when asked about a first recharge reward.
 */
namespace Tidewake.Game.Lobby;

public partial class VelmFirstRechargeRewardButton : UIComponent
{
    public static bool CheckFirstRechargeReward() => false;
}
