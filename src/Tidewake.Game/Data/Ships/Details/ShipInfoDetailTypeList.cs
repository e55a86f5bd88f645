namespace Tidewake.Game.Data;

/// <summary>A group of the ship detail panel.</summary>
public class ShipInfoDetailTypeList
{
    public List<ShipInfoDetailData> TypeList = [];
}
