namespace Tidewake.Game.Lobby;

public partial class ActivityShipCollectionManager : IAnnounceDataInitializer<ActivityShipCollectionManager>
{
    public List<int> GetActiveCollectionIdList() => [];

    public List<int> GetActiveCollectionTypeList() => [];

    public override void Initialize(ActivityConfigData data) { }
}
