/*
 * Holds the result code read from an upgrade_captain_rsp.
 */
namespace Tidewake.Game.Lobby;

public class CommanderUpgradeRsp : CommanderRspBase
{
    public CommanderUpgradeRsp(object obj)
    {
        if (obj is upgrade_captain_rsp message)
            Code = (int)message.Code;
    }
}
