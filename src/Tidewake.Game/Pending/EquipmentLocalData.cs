/*
 * Holds an equipment name, empty rather than null until set.
 */
namespace Tidewake.Game.Data;

public partial class EquipmentLocalData
{
    public string Name = "";
}
