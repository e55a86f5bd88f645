namespace Tidewake.Game.Lobby;

public partial class GrowthRewardManager : RuntimeDataManager
{
    public GrowthRewardRecrord? CurrentGrowthRewardRecord => null;
}
