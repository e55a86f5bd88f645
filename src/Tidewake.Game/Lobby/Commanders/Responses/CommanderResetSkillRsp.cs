/*
 * Takes from a reset_skill_captain_rsp its result code and the commander it concerns.
 */
namespace Tidewake.Game.Lobby;

public class CommanderResetSkillRsp : CommanderRspBase
{
    public int CommanderId;

    public CommanderResetSkillRsp(object obj)
    {
        if (obj is reset_skill_captain_rsp message)
            (Code, CommanderId) = ((int)message.Code, (int)message.Captainid);
    }
}
