/*
 * Copies the result code of an honor_exchange_captain_rsp, for IsSuccess to judge.
 */
namespace Tidewake.Game.Lobby;

public class Commander2GlobalExpRsp : CommanderRspBase
{
    public Commander2GlobalExpRsp(object obj)
    {
        if (obj is honor_exchange_captain_rsp message)
            Code = (int)message.Code;
    }
}
