namespace Tidewake.Game.Lobby;

public partial class ShipEquipmentDataManager : Singleton<ShipEquipmentDataManager>
{
    public event Action? EquipmentListChange;

    public void RecieveEquipInfoMsg(role_equipment_list message) => EquipmentListChange?.Invoke();

    public EquipmentLocalData? GetEquipmentLocalData(int equipmentId) => null;
}
