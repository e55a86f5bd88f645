/*
 * Receives its skill message through Init, not the constructor, so an instance can exist before
 * its data.
 */
namespace Tidewake.Game.Battle;

public partial class ShipSkillInfoRsp
{
    public void Init(ship_skill_info_rsp skills) { }
}
