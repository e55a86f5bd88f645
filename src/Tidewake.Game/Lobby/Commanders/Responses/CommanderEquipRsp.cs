/*
 * Takes over the result code of an equip_captain_rsp.
 */
namespace Tidewake.Game.Lobby;

public class CommanderEquipRsp : CommanderRspBase
{
    public CommanderEquipRsp(object obj)
    {
        if (obj is equip_captain_rsp message)
            Code = (int)message.Code;
    }
}
