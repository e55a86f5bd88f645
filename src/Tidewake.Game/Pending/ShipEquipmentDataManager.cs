/*
 * Receives equipment messages and tells subscribers that the list changed, without handing them
 * the message.
 */
namespace Tidewake.Game.Data;

public partial class ShipEquipmentDataManager
{
    public event Action? EquipmentListChange;

    /// <summary>
    /// Handlers run synchronously before this returns; with no subscribers nothing happens.
    /// </summary>
    public void RecieveEquipInfoMsg(role_equipment_list message) => EquipmentListChange?.Invoke();
}
