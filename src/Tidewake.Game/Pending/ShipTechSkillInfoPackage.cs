/*
 * Takes ship tech skill messages through UpdateShipTechSkillData, which gives the caller no
 * result.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipTechSkillInfoPackage : RuntimeDataManager
{
    public void UpdateShipTechSkillData(ship_tech_info_list message) { }
}
