/*
 * Singleton lookup of ship skills by id; check for null before reading NameLoc.
 */
namespace Tidewake.Game.Data;

public partial class ShipSkillDataManager : Singleton<ShipSkillDataManager>
{
    public ShipSkillData? GetShipSkillData(int id) => null;
}
