/*
 * Unpacks a study_skill_captain_rsp into code, commander and skills; another type leaves the list
 * empty.
 */
namespace Tidewake.Game.Lobby;

public class CommanderLearnSkillRsp : CommanderRspBase
{
    public int CommanderId;
    public List<CommanderLearnSkill> SkillList = [];

    public CommanderLearnSkillRsp(object obj)
    {
        if (obj is not study_skill_captain_rsp message)
            return;
        (Code, CommanderId) = ((int)message.Code, (int)message.Captainid);
        SkillList = [.. message.Info.Select(skill => new CommanderLearnSkill(skill))];
    }

    /// <summary>
    /// Matches by the skill's own IsEquals, not by reference.
    /// </summary>
    public bool Contains(CommanderLearnSkill skill) => SkillList.Exists(skill.IsEquals);
}
