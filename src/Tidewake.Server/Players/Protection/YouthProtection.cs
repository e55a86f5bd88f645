namespace Tidewake.Server.Players;

/// <summary>Tells each player at login whether youth protection and the chat shield are on.</summary>
public sealed class YouthProtection(GameServer server) : Feature(server)
{
    [AtRoleLogin]
    private void Describe(Session session)
    {
        var record = session.Account.Get<YouthRecord>();
        session.Send(new velmora_youth_protect { YouthProtectMode = record.Mode, ShieldChat = record.ShieldChat });
    }
}
