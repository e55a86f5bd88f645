namespace Tidewake.Game.Data;

/// <summary>The features in which two ships differ.</summary>
public class ShipTechTreeInfo(ship_rnd_info_raw row)
{
    public int Id = row.id;
    public int ShipId1 = row.ship_id1;
    public int ShipId2 = row.ship_id2;
    public List<ShipTechTreeInfoLoc> LocIdList = [];
}
