namespace Tidewake.Game.Lobby;

public partial class ActivityShipCollectionManager : Singleton<ActivityShipCollectionManager>
{
    public List<int> GetActiveCollectionIdList() => [];

    public List<int> GetActiveCollectionTypeList() => [];
}
