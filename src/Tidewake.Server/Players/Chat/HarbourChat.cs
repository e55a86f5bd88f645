using System.Text.Json.Nodes;
using Google.Protobuf;
using Tidewake.Server.SignIn;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Players;

/// <summary>
/// The harbour's channels: the world in each language, the open world where co-op rooms are advertised, and private
/// lines, kept for an addressee who is away. What goes out names the sender from the server's own records and carries
/// only the channel, the text and a private line's addressee. Simulated captains on watch talk and answer.
/// </summary>
public sealed partial class HarbourChat(GameServer server) : Feature(server), ILevelListener
{
    public const uint Relayed = 0;
    public const uint Barred = 1;
    public const uint NotRelayed = 2;

    private const int MostBytes = 1024;
    private const string DebugCommandPrefix = "@";
    private const SYS_S_E WorldChatUnlockLevel = (SYS_S_E)116;
    private const int NoticedLevels = 10;

    /// <summary>Private lines kept for one absent player, as many as his client keeps of them; the oldest go first.</summary>
    public const int MostWaiting = 50;

    [AtRoleLogin]
    private void Greet(Session session)
    {
        var account = session.Account;
        if (ChatBanOf(account) is var until and > 0)
            session.Send(new user_chat_ban_time { BanTime = until });
        var record = account.Get<ChatRecord>();
        var waiting = record.Waiting.Where(line => !AreApart(account, line.SrcUser?.UserId ?? 0)).ToList();
        record.Waiting.Clear();
        if (waiting.Count > 0)
            session.Send(new client_offline_chat_msg { Data = { waiting.TakeLast(MostWaiting) } });
    }

    /// <summary>Every tenth level of a player is told to the whole harbour.</summary>
    void ILevelListener.OnLevelUp(Account account)
    {
        var role = Roles.Of(account);
        if (role.Level % NoticedLevels != 0)
            return;
        var user = Roles.IdOf(account);
        if (
            NoticeOf(ChatterContent.LevelNotice, $"{role.Name}|{user.UserId}|{user.SvrId}|{role.Level}")
            is not { } notice
        )
            return;
        foreach (var session in Server.Players.Where(session => session.HasRole))
            session.Send(notice);
    }

    [Handles]
    private void ChooseLanguage(Session session, change_chat_langue_req request) =>
        session.Account.Get<ChatRecord>().Language = request.LangueId;

    [Handles]
    private void Relay(Session session, client_chat_msg request)
    {
        // The battle's channels are the battle's to relay; rooms relay their own.
        if (
            request.Cm is not { Channel: CHANNEL.World or CHANNEL.WorldLangue or CHANNEL.Private or CHANNEL.Fleet } said
        )
        {
            if (request.Cm?.Channel is CHANNEL.System or CHANNEL.Announce or null)
                session.Send(new client_chat_msg_rsp { State = NotRelayed });
            return;
        }
        session.Send(new client_chat_msg_rsp { State = Judge(session.Account, said) });
    }

    private uint Judge(Account account, chat_msg said)
    {
        if (ChatBanOf(account) > Server.UtcSeconds)
            return Barred;
        var role = Roles.Of(account);
        var record = account.Get<ChatRecord>();
        var text = said.Content.ToStringUtf8();
        var isWorld = said.Channel is CHANNEL.World or CHANNEL.WorldLangue;
        if (
            (isWorld && role.Level < Setting(SYS_CONFIG_E.SysSys, WorldChatUnlockLevel))
            || said.Content.Length > MostBytes
            || (record.LastLineAt != 0 && Server.UtcSeconds < record.LastLineAt + LeastInterval)
            || text.TrimStart().StartsWith(DebugCommandPrefix, StringComparison.Ordinal)
        )
            return NotRelayed;
        List<uint> links = [];
        if (PlayerText.HarbourLine(said.Content, Server.UtcSeconds, IsOwnTeam(account, links)) is not { } content)
            return NotRelayed;
        IEnumerable<uint>? readers = null;
        var line = LineOf(account, said.Channel, content);
        line.LangueId = record.Language;
        if (said.Channel == CHANNEL.Private)
        {
            if (
                said.DstUser is not { UserId: not 0 } addressee
                || addressee.UserId == account.Id
                || AreApart(account, addressee.UserId)
            )
                return NotRelayed;
            line.DstUser = addressee.Clone();
            readers = [addressee.UserId];
            if (Use<Captains>().Find(addressee.UserId) is { } captain)
                AnswerLater(account, captain, content.ToStringUtf8());
            else if (Store.FindAccount(addressee.UserId) is { } other && other.Find<Role>() is { Exists: true })
                Deliver(other, line);
            else
                return NotRelayed;
        }
        else if (said.Channel == CHANNEL.Fleet)
        {
            var mates = Server.FeaturesThatAre<IFleetMates>().SelectMany(fleets => fleets.MatesOf(account)).ToList();
            if (mates.Count == 0)
                return NotRelayed;
            readers = mates.Select(mate => mate.Id);
            foreach (var mate in mates)
                if (Server.SessionOf(mate.Id) is { HasRole: true } session)
                    session.Send(line);
        }
        else
            Broadcast(line);
        foreach (var team in links)
            Use<Tidewake.Server.Teams.Teams>().NoteLinkPosted(team, readers);
        Use<RelayedLines>().Note(account.Id, content);
        record.LastLineAt = Server.UtcSeconds;
        return Relayed;
    }

    private int LeastInterval => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSWorldChatCd);

    /// <summary>A line to everyone in the harbour who hears its channel, the sender included.</summary>
    private void Broadcast(chat_msg line)
    {
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            if (line.Channel == CHANNEL.WorldLangue && session.Account.Get<ChatRecord>().Language != line.LangueId)
                continue;
            session.Send(line);
        }
    }

    /// <summary>A private line: at once, or at the addressee's next login.</summary>
    private void Deliver(Account addressee, chat_msg line)
    {
        if (AreApart(addressee, line.SrcUser?.UserId ?? 0))
            return;
        if (Server.SessionOf(addressee.Id) is { HasRole: true } session)
        {
            session.Send(line);
            return;
        }
        var waiting = addressee.Get<ChatRecord>().Waiting;
        waiting.Add(line);
        if (waiting.Count > MostWaiting)
            waiting.RemoveRange(0, waiting.Count - MostWaiting);
    }

    /// <summary>Whether either of two players has blocked the other: then no private line passes between them.</summary>
    private bool AreApart(Account account, uint other)
    {
        var friends = Use<Friends>();
        return friends.Blocks(account, other)
            || (Store.FindAccount(other) is { } them && friends.Blocks(them, account.Id));
    }

    /// <summary>The team links that a player may post: those of the team that he leads or is in, noted in the list.</summary>
    private Func<uint, uint, bool> IsOwnTeam(Account account, List<uint> links) =>
        (team, server) =>
        {
            var isOwn = Use<Tidewake.Server.Teams.Teams>().IsInTeam(account, team, server);
            if (isOwn && !links.Contains(team))
                links.Add(team);
            return isOwn;
        };

    private chat_msg LineOf(Account account, CHANNEL channel, ByteString content)
    {
        var role = Roles.Of(account);
        return new chat_msg
        {
            Channel = channel,
            Content = content,
            SrcUser = Roles.IdOf(account),
            SrcRoleName = role.Name,
            SrcAvatar = role.AvatarId,
            AvatarFrame = role.AvatarFrame,
            AliasId = role.TitleId,
            SrcVipLvl = (uint)role.VipLevel,
        };
    }

    private chat_msg LineOf(Captain captain, CHANNEL channel, string text) =>
        new()
        {
            Channel = channel,
            Content = ContentOf(text),
            SrcUser = captain.User,
            SrcRoleName = captain.Name,
            SrcAvatar = captain.AvatarId,
        };

    /// <summary>The form in which every client writes a line.</summary>
    private ByteString ContentOf(string text, string? arguments = null) =>
        ByteString.CopyFromUtf8(
            new JsonObject
            {
                ["content"] = arguments ?? text,
                ["time"] = Server.UtcSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
            }.ToJsonString()
        );

    /// <summary>A player barred from chat by the admission rules, until that UTC second; 0 for none.</summary>
    private uint ChatBanOf(Account account) =>
        Server.FeaturesThatAre<Admission>().FirstOrDefault()?.Rules.ChatBans.GetValueOrDefault(account.Id) ?? 0;
}
