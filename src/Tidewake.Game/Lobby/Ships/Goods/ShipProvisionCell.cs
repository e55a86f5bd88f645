namespace Tidewake.Game.Lobby;

/// <summary>A provision or flag slot of a ship.</summary>
public class ShipProvisionCell
{
    public int Index;
    public int ShopId;

    public static int SortProvisionItem(ShipProvisionCell a, ShipProvisionCell b) => a.Index - b.Index;
}
