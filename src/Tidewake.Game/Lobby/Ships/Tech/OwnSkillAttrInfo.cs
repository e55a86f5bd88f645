namespace Tidewake.Game.Lobby;

/// <summary>What one skill adds to one attribute of one ship type.</summary>
public class OwnSkillAttrInfo(ShipTechSkillInfo skill, AttrInfo item)
{
    public ShipTechSkillInfo Skill = skill;
    public AttrInfo Item = item;
    public float AttrTotalValue = skill.SkillLevel == 0 ? 0 : item.AttrValue + item.AttrAdd * (skill.SkillLevel - 1);
}
