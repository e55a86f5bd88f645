namespace Tidewake.Game.Lobby;

public partial class ActivityConfigReward
{
    public int RewardId;
    public int RewardMoneyGold;
    public int RewardMoneySliver;
    public int RewardMoneyHonor;
    public List<int> RewardIdList = [];

    public void SetData(active_config_reward message) { }

    public bool HasExistShip => false;
}
