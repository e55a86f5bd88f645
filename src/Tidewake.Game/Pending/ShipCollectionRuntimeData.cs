namespace Tidewake.Game.Lobby;

public partial class ShipCollectionRuntimeData : RuntimeDataManager
{
    public bool NeedShowRedPoint() => false;
}
