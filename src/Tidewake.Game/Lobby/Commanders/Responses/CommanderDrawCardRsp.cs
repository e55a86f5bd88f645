/*
 * Reads a lucky_captain_rsp's result code, on which IsSuccess rests.
 */
namespace Tidewake.Game.Lobby;

public class CommanderDrawCardRsp : CommanderRspBase
{
    public CommanderDrawCardRsp(object obj)
    {
        if (obj is lucky_captain_rsp message)
            Code = (int)message.Code;
    }
}
