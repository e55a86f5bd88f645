namespace Tidewake.Game.Lobby;

/// <summary>One piece of equipment that the player owns.</summary>
public class ShipEquipInfo
{
    public int EquipID;

    /// <summary>Its place in the bag, by which the server names it.</summary>
    public int Index;
    public int Level = 1;
    public int exp;

    /// <summary>0 while it lies in the bag.</summary>
    public int ShipID;
    public ShipEquipmentData? EquipData;

    public ShipEquipInfo() { }

    public ShipEquipInfo(int equipId, int level = 1) => SetDesign(equipId, level);

    public void UpdateData(equipment_data data)
    {
        SetDesign((int)data.EquipId, (int)data.Level);
        (Index, exp, ShipID) = ((int)data.Index, (int)data.Exp, (int)data.ShipId);
    }

    private void SetDesign(int equipId, int level) =>
        (EquipID, Level, EquipData) = (
            equipId,
            level,
            ShipEquipmentDataManager.sInstance.GetEquipmentLocalData(equipId)
        );
}
