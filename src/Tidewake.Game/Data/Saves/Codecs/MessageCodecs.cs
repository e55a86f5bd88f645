/*
 * Fixes the saved fields of two client messages, whose saved names, unlike the activity records',
 * carry a namespace prefix.
 */
using Client;

namespace Tidewake.Game.Data;

public class SaveType_clientchat_msg() : RecordCodec<chat_msg>("Client.chat_msg", m => new { m.Channel });

public class SaveType_clientreward_limit_ship() : RecordCodec<reward_limit_ship>("Client.reward_limit_ship", m => new
    {
        m.ShipId,
        m.Reform,
        m.UseableTime,
    });
