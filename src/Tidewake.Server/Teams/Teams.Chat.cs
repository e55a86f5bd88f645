using static Client.chat_msg.Types;

namespace Tidewake.Server.Teams;

public sealed partial class Teams
{
    private const uint Relayed = 0;
    private const uint Barred = 1;
    private const uint NotRelayed = 2;
    private const int MostBytes = 600;

    /// <summary>A line on the team's channel reaches every player of the sender's team, the sender included.</summary>
    [Handles]
    private void RelayTeamLine(Session session, client_chat_msg request)
    {
        if (request.Cm is not { Channel: CHANNEL.Team } said)
            return;
        var account = session.Account;
        if (
            Server.FeaturesThatAre<Admission>().FirstOrDefault()?.Rules.ChatBans.GetValueOrDefault(account.Id)
            > Server.UtcSeconds
        )
        {
            session.Send(new client_chat_msg_rsp { State = Barred });
            return;
        }
        if (TeamOf(account.Id) is not { } team || said.Content.Length > MostBytes)
        {
            session.Send(new client_chat_msg_rsp { State = NotRelayed });
            return;
        }
        var role = Roles.Of(account);
        var line = new chat_msg
        {
            Channel = CHANNEL.Team,
            Content = said.Content,
            SrcUser = Roles.IdOf(account),
            SrcRoleName = role.Name,
            SrcAvatar = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            AliasId = role.TitleId,
        };
        foreach (var mate in team.All)
            Tell(mate, line);
        session.Send(new client_chat_msg_rsp { State = Relayed });
    }
}
