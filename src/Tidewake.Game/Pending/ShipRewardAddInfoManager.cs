/*
 * Takes exp bonus messages about ship rewards through UpdateShipRewardDataList, which returns
 * nothing to the sender.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipRewardAddInfoManager : RuntimeDataManager
{
    public void UpdateShipRewardDataList(exp_plus_data message) { }
}
