/*
 * Ship skill record whose NameLoc text starts as an empty string, not null.
 */
namespace Tidewake.Game.Data;

public partial class ShipSkillData
{
    public string NameLoc = "";
}
