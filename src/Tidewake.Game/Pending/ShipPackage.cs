namespace Tidewake.Game.Lobby;

public partial class ShipPackage : RuntimeDataManager
{
    public ShipData? CurrentActive => null;

    public ShipData? GetOwnShipData(int shipId, uint useableTime) => null;

    public bool IsContainNormalShipType(int shipId) => false;

    public int SortPaintItem(ItemInfoData first, ItemInfoData second) => first.ID.CompareTo(second.ID);

    public bool IsShipInBattle(ShipData ship) => false;

    public void SendLimitShipOverTimeMsg(int shipId) { }
}
