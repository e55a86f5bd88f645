namespace Tidewake.Server.Core;

/// <summary>Tells clients the server's clocks, at the login server and at the gateway alike.</summary>
internal sealed class Heartbeat(GameServer server) : Feature(server)
{
    private const uint MillisecondsPerTimestamp = 10;

    public static heart Reading(GameServer server) =>
        new()
        {
            Timestamp = server.Milliseconds / MillisecondsPerTimestamp,
            UtcTime = server.UtcSeconds,
            TimeZone = (int)server.UtcOffset.TotalSeconds,
        };

    [Handles(Access.Anyone)]
    private void Answer(Session session, heart request)
    {
        var reply = Reading(Server);
        reply.SeqNum = request.SeqNum;
        session.Send(reply);
    }
}
