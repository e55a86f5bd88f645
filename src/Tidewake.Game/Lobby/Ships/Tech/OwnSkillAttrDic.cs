namespace Tidewake.Game.Lobby;

/// <summary>The skills that add to one attribute, by skill id.</summary>
public class OwnSkillAttrDic
{
    public Dictionary<int, OwnSkillAttrInfo> AttrInfoDic = [];
}
