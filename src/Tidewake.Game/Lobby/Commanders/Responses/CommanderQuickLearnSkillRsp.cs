/*
 * Keeps only the result code of a quick_train_captain_rsp.
 */
namespace Tidewake.Game.Lobby;

public class CommanderQuickLearnSkillRsp : CommanderRspBase
{
    public CommanderQuickLearnSkillRsp(object obj)
    {
        if (obj is quick_train_captain_rsp message)
            Code = (int)message.Code;
    }
}
