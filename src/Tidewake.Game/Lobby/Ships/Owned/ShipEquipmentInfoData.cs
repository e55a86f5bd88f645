namespace Tidewake.Game.Lobby;

/// <summary>A piece of equipment installed on a ship.</summary>
public class ShipEquipmentInfoData(equipment_info_data data)
{
    /// <summary>Its index in the player's bag.</summary>
    public int EquipIndex = (int)data.EquipIndex;
    public int EquipID = (int)data.EquipId;
    public int SlotType = ShipEquipmentDataManager.sInstance.GetEquipmentLocalData((int)data.EquipId)?.SlotType ?? 0;
}
