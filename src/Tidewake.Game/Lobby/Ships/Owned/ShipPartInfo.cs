namespace Tidewake.Game.Lobby;

/// <summary>A part installed in a slot of a ship.</summary>
public class ShipPartInfo(part_info_data data)
{
    public int PartIndex = (int)data.PartIndex;
    public int PartId = (int)data.PartId;
}
