namespace Tidewake.Game.Lobby;

public partial class AnnCollectShipDataManager : Singleton<AnnCollectShipDataManager>
{
    public bool IsHaveRewardCanReceive(out ActivityConfigBase? config) => (config = null) != null;
}
