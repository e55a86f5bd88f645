/*
 * Relays one player's line to his whole team and answers the sender with a state for each outcome.
 * RelayTeamLine ignores other channels without an answer, tests the chat ban first, then team,
 * length, pace and text. Only a line that passes them all is timed in mLastTeamLineAt, sent to the
 * members and noted in RelayedLines.
 */
using static Client.chat_msg.Types;

namespace Tidewake.Server.Teams;

public sealed partial class Teams
{
    private const uint Relayed = 0;
    private const uint Barred = 1;
    private const uint NotRelayed = 2;
    private const int MostBytes = 600;

    // The UTC second of each player's last line on his team's channel: it keeps the world channel's pace.
    private readonly Dictionary<uint, uint> mLastTeamLineAt = [];

    private int LeastTeamLineInterval => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSWorldChatCd);

    /// <summary>A line on the team's channel reaches every player of the sender's team, the sender included.</summary>
    [Handles]
    private void RelayTeamLine(Session session, client_chat_msg request)
    {
        if (request.Cm is not { Channel: CHANNEL.Team } said)
            return;
        var account = session.Account;
        // Without the Admission feature the left side is null, and null compares as not greater,
        // so nobody counts as barred.
        if (
            Server.FeaturesThatAre<Admission>().FirstOrDefault()?.Rules.ChatBans.GetValueOrDefault(account.Id)
            > Server.UtcSeconds
        )
        {
            session.Send(new client_chat_msg_rsp { State = Barred });
            return;
        }
        var now = Server.UtcSeconds;
        // The pace check lets the boundary through: with an interval of 10 and a last line at 100,
        // second 109 is refused and 110 passes.
        if (
            TeamOf(account.Id) is not { } team
            || said.Content.Length > MostBytes
            || (mLastTeamLineAt.TryGetValue(account.Id, out var last) && now < last + LeastTeamLineInterval)
            || PlayerText.HarbourLine(said.Content, now, (id, server) => IsInTeam(account, id, server))
                is not { } content
        )
        {
            session.Send(new client_chat_msg_rsp { State = NotRelayed });
            return;
        }
        // Stored after all the checks, so a refused line does not lengthen the sender's wait.
        mLastTeamLineAt[account.Id] = now;
        var role = Roles.Of(account);
        var line = new chat_msg
        {
            Channel = CHANNEL.Team,
            Content = content,
            SrcUser = Roles.IdOf(account),
            SrcRoleName = role.Name,
            SrcAvatar = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            AliasId = role.TitleId,
        };
        foreach (var mate in team.All)
            Tell(mate, line);
        Use<RelayedLines>().Note(account.Id, content);
        session.Send(new client_chat_msg_rsp { State = Relayed });
    }
}
