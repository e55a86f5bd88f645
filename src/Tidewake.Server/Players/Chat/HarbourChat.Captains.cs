using static Client.chat_msg.Types;

namespace Tidewake.Server.Players;

public sealed partial class HarbourChat
{
    private const int LeastSecondsBetweenChatter = 40;
    private const int MostSecondsBetweenChatter = 120;
    private const int LeastReplySeconds = 8;
    private const int MostReplySeconds = 50;

    /// <summary>One notice in this many lines of chatter tells of something a captain gained.</summary>
    private const int NoticeEvery = 4;

    private readonly Random mDice = new(24);
    private uint mNextChatterAt;

    protected internal override void OnStart() => mNextChatterAt = Server.UtcSeconds + LeastSecondsBetweenChatter;

    /// <summary>While somebody is in the harbour, a captain on watch says something now and then.</summary>
    protected internal override void Tick()
    {
        if (Server.UtcSeconds < mNextChatterAt)
            return;
        mNextChatterAt = Server.UtcSeconds + (uint)mDice.Next(LeastSecondsBetweenChatter, MostSecondsBetweenChatter);
        var listeners = Server.Players.Where(session => session.HasRole).ToList();
        var onWatch = Use<Captains>().All.Where(Use<Captains>().IsOnline).ToList();
        if (listeners.Count == 0 || onWatch.Count == 0)
            return;
        var captain = onWatch[mDice.Next(onWatch.Count)];
        if (mDice.Next(NoticeEvery) == 0 && NoticeOf(captain) is { } notice)
        {
            listeners.ForEach(session => session.Send(notice));
            return;
        }
        var said = ChatterContent.Chatter[mDice.Next(ChatterContent.Chatter.Length)];
        SayOnWorld(captain, language => TextBook.Of(Design).Get(said, language));
    }

    /// <summary>
    /// A captain's line on every world channel, such as the advert of his team: each listener hears it on the world
    /// channel of his chat language, and in that language where the captain has the line in it.
    /// </summary>
    public void SayOnWorld(Captain captain, Func<E_LANGUAGE, string> said)
    {
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            var language = session.Account.Get<ChatRecord>().Language;
            var line = LineOf(
                captain,
                CHANNEL.WorldLangue,
                said(ServerTexts.LanguageNumbered(language) ?? E_LANGUAGE.EN)
            );
            line.LangueId = language;
            Use<RelayedLines>().Note(captain.User.UserId, line.Content);
            session.Send(line);
        }
    }

    private static string TextOf(string content)
    {
        try
        {
            return System.Text.Json.Nodes.JsonNode.Parse(content)?["content"]?.GetValue<string>() ?? "";
        }
        catch (Exception problem) when (problem is System.Text.Json.JsonException or InvalidOperationException)
        {
            return content;
        }
    }

    /// <summary>A notice of the system channel: a captain reached a level, or commissioned a ship.</summary>
    private chat_msg? NoticeOf(Captain captain)
    {
        var (id, svr) = (captain.Id, captain.User.SvrId);
        return mDice.Next(2) == 0 || captain.Ships.Count == 0
            ? NoticeOf(ChatterContent.LevelNotice, $"{captain.Name}|{id}|{svr}|{captain.Level}")
            : NoticeOf(ChatterContent.ShipNotice, $"{captain.Name}|{id}|{svr}|{captain.Ships[0].Id}");
    }

    /// <param name="arguments">The template's arguments, joined with "|".</param>
    private chat_msg? NoticeOf(int row, string arguments) =>
        Design.Rows<sys_message_raw>().Any(message => message.id == row)
            ? new chat_msg
            {
                Channel = CHANNEL.System,
                SrcSysMsgId = (uint)row,
                Content = ContentOf("", arguments),
            }
            : null;

    /// <summary>A captain answers a private line within a minute while on watch, else when his watch begins.</summary>
    private void AnswerLater(Account account, Captain captain, string said)
    {
        var delay =
            Use<Captains>().NextWatchAt(captain)
            - Server.UtcSeconds
            + (uint)mDice.Next(LeastReplySeconds, MostReplySeconds);
        var reply = ChatterContent.ReplyTo(TextOf(said), mDice);
        var addressee = account.Id;
        Server.After(TimeSpan.FromSeconds(delay), () =>
        {
            if (Store.FindAccount(addressee) is not { } player)
                return;
            var language = ServerTexts.LanguageNumbered(player.Get<ChatRecord>().Language) ?? E_LANGUAGE.EN;
            var line = LineOf(captain, CHANNEL.Private, TextBook.Of(Design).Get(reply, language));
            line.DstUser = Roles.IdOf(player);
            Use<RelayedLines>().Note(captain.User.UserId, line.Content);
            Deliver(player, line);
        });
    }
}
