/*
 * Covers the harbour's chat: who hears a line, what is refused, and what the server itself writes.
 * A line is sent with Ask, whose answer carries a state of Relayed, NotRelayed or Barred, and the
 * listeners are then read with Receive. Captains and notices share these channels, so tests filter
 * by sender or channel before they count. The clock must be run forward between two relayed lines
 * of one sender, or the second is refused for its pace.
 */
using System.Text.Json.Nodes;
using Google.Protobuf;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Tests;

/// <summary>
/// Admission is named to the base class because the ban test changes its rules.
/// </summary>
public sealed class HarbourChatTests() : PlayerTest(typeof(Tidewake.Server.SignIn.Admission))
{
    /// <summary>
    /// Fills in a false sender on purpose, so that a test can see the server replace it. The text
    /// goes into the JSON unescaped and so must hold no quotes or backslashes; a zero addressee
    /// means none.
    /// </summary>
    private static client_chat_msg Line(CHANNEL channel, string text, uint to = 0) =>
        new()
        {
            Cm = new chat_msg
            {
                Channel = channel,
                Content = ByteString.CopyFromUtf8($"{{\"content\":\"{text}\"}}"),
                SrcRoleName = "Forged",
                SrcUser = new() { UserId = 7 },
                SrcAvatar = 99,
                DstUser = to == 0 ? null : new() { UserId = to },
            },
        };

    private static client_chat_msg Raw(CHANNEL channel, string content)
    {
        var line = Line(channel, "");
        line.Cm.Content = ByteString.CopyFromUtf8(content);
        return line;
    }

    /// <summary>
    /// Level 3 is enough to be heard, while a test that wants a refusal passes 2.
    /// </summary>
    private (TestClient Client, Account Account) Sailor(string name, int level = 3)
    {
        var (client, account) = NewPlayer(name);
        Server.Call(() => Roles.Of(account).Level = level);
        return (client, account);
    }

    private static uint State(List<IMessage> answer) => answer.OfType<client_chat_msg_rsp>().Single().State;

    [Fact]
    public void A_world_line_reaches_every_listener_of_its_language_once_with_the_senders_own_record()
    {
        var (ann, annAccount) = Sailor("Ann");
        var (bob, _) = Sailor("Bob");
        var (cid, _) = Sailor("Cid");
        // Moves Cid to another language, so that he must miss a line that Bob hears.
        cid.Ask(new change_chat_langue_req { LangueId = (uint)E_LANGUAGE.DE });

        var answer = ann.Ask(Line(CHANNEL.WorldLangue, "Ahoy"));
        Assert.Equal(HarbourChat.Relayed, State(answer));
        // The sender gets his own line back within the answer, once, and in the same form as the
        // others.
        var echoed = Assert.Single(answer.OfType<chat_msg>());
        var heard = Assert.Single(bob.Receive().OfType<chat_msg>());
        Assert.Empty(cid.Receive().OfType<chat_msg>());
        foreach (var line in new[] { echoed, heard })
        {
            // Name, id and avatar come from Ann's role and not from the Forged, 7 and 99 that the
            // line claimed.
            Assert.Equal(("Ann", annAccount.Id, 2u), (line.SrcRoleName, line.SrcUser.UserId, line.SrcAvatar));
            Assert.Equal("Ahoy", JsonNode.Parse(line.Content.ToStringUtf8())!["content"]!.GetValue<string>());
            Assert.Null(line.DstUser);
        }
    }

    [Fact]
    public void Refused_lines_are_answered_and_relay_nothing()
    {
        var (ann, annAccount) = Sailor("Ann", level: 2);
        var (bob, _) = Sailor("Bob");
        Assert.Equal(HarbourChat.NotRelayed, State(ann.Ask(Line(CHANNEL.World, "Too young"))));
        Server.Call(() => Roles.Of(annAccount).Level = 3);
        Assert.Equal(HarbourChat.NotRelayed, State(ann.Ask(Line(CHANNEL.WorldLangue, new string('a', 1100)))));
        Assert.Equal(HarbourChat.NotRelayed, State(ann.Ask(Raw(CHANNEL.WorldLangue, "@give gold"))));
        // Goes through with no wait after three refusals, so refused lines don't count towards the
        // pace.
        Assert.Equal(HarbourChat.Relayed, State(ann.Ask(Line(CHANNEL.WorldLangue, "First"))));
        RunFor(TimeSpan.FromSeconds(3));
        Assert.Equal(HarbourChat.NotRelayed, State(ann.Ask(Line(CHANNEL.WorldLangue, "Too soon"))));
        RunFor(TimeSpan.FromSeconds(3));
        // Six seconds after the first line. The refused try at three seconds hasn't started the
        // wait anew.
        Assert.Equal(HarbourChat.Relayed, State(ann.Ask(Line(CHANNEL.WorldLangue, "Later"))));
        Assert.Equal(
            ["First", "Later"],
            bob.Receive().OfType<chat_msg>().Where(m => m.SrcUser.UserId == annAccount.Id).Select(Text)
        );

        // A ban is kept as the second at which it ends, here an hour from now.
        Do<Tidewake.Server.SignIn.Admission>(admission =>
            admission.Change(rules => rules.ChatBans[annAccount.Id] = Server.UtcSeconds + 3600)
        );
        // Waits out the pace, so that the ban alone can be the cause of the next refusal.
        RunFor(TimeSpan.FromSeconds(6));
        Assert.Equal(HarbourChat.Barred, State(ann.Ask(Line(CHANNEL.WorldLangue, "Banned"))));
        Assert.Contains(LogInAgain(annAccount), message => message is user_chat_ban_time { BanTime: > 0 });
    }

    [Fact]
    public void A_private_line_reaches_its_addressee_alone_or_waits_for_his_next_login()
    {
        var (ann, annAccount) = Sailor("Ann");
        var (bob, bobAccount) = Sailor("Bob");
        var (cid, _) = Sailor("Cid");
        var answer = ann.Ask(Line(CHANNEL.Private, "Psst", bobAccount.Id));
        Assert.Equal(HarbourChat.Relayed, State(answer));
        // Unlike a world line, a private one isn't echoed to its sender.
        Assert.Empty(answer.OfType<chat_msg>());
        Assert.Empty(cid.Receive().OfType<chat_msg>());
        var line = Assert.Single(bob.Receive().OfType<chat_msg>());
        Assert.Equal((annAccount.Id, bobAccount.Id), (line.SrcUser.UserId, line.DstUser.UserId));

        bob.Dispose();
        RunFor(TimeSpan.FromSeconds(6));
        // The addressee is offline, yet the line counts as relayed, because it is kept for him.
        Assert.Equal(HarbourChat.Relayed, State(ann.Ask(Line(CHANNEL.Private, "Later", bobAccount.Id))));
        var waiting = LogInAgain(bobAccount).OfType<client_offline_chat_msg>().Single();
        Assert.Equal(["Later"], waiting.Data.Select(Text));
        // The first login took the waiting line, so a second one must bring nothing.
        Assert.Empty(LogInAgain(bobAccount).OfType<client_offline_chat_msg>());

        RunFor(TimeSpan.FromSeconds(6));
        Assert.Equal(HarbourChat.NotRelayed, State(ann.Ask(Line(CHANNEL.Private, "Nobody", 4_000_000))));
        Assert.Equal(HarbourChat.NotRelayed, State(ann.Ask(Line(CHANNEL.Private, "Me", annAccount.Id))));
    }

    [Fact]
    public void A_captain_on_watch_answers_a_private_line_within_a_minute_and_captains_talk_meanwhile()
    {
        var (ann, annAccount) = Sailor("Ann");
        var captain = Server.Call(() => Server.Feature<Captains>().All.First(Server.Feature<Captains>().IsOnline));
        Assert.Equal(HarbourChat.Relayed, State(ann.Ask(Line(CHANNEL.Private, "Hello there", captain.Id))));
        RunFor(TimeSpan.FromMinutes(1));
        var heard = ann.Receive().OfType<chat_msg>().ToList();
        // Only private lines are counted, as captains may be talking on the open channels in the
        // same minute.
        var reply = Assert.Single(heard, line => line.Channel == CHANNEL.Private);
        Assert.Equal(
            (captain.Id, annAccount.Id, captain.Name),
            (reply.SrcUser.UserId, reply.DstUser.UserId, reply.SrcRoleName)
        );
        Assert.Equal("Fair winds, captain! What can I do for you?", Text(reply));

        List<chat_msg> chatter = [];
        for (var minute = 0; minute < 12; minute++)
        {
            RunFor(TimeSpan.FromMinutes(1));
            // The answer to a heart also brings the lines pushed during that minute, so each round
            // collects them as it goes.
            chatter.AddRange(ann.Ask(new heart()).OfType<chat_msg>());
        }
        Assert.Contains(chatter, line => line.Channel == CHANNEL.WorldLangue);
        Assert.Contains(chatter, line => line is { Channel: CHANNEL.System, SrcSysMsgId: > 0 });
    }

    [Fact]
    public void A_players_tenth_level_is_told_to_the_harbour_on_the_system_channel()
    {
        var (_, annAccount) = Sailor("Ann", level: 9);
        var (bob, _) = Sailor("Bob");
        // The exp in a level's row is what it takes to get from that level to the next.
        int ExpToLeave(int level) =>
            Server.Options.Design.Rows<levelup_info_raw>().First(row => row.level == level).exp;
        Do<Levels>(levels => levels.AddExp(annAccount, ExpToLeave(9)));
        var notice = Assert.Single(bob.Receive().OfType<chat_msg>(), line => line.Channel == CHANNEL.System);
        // The content is made of fields joined by bars, with the name and account id first and the
        // new level last; SrcSysMsgId tells the client which notice it is.
        Assert.Equal((1u, $"Ann|{annAccount.Id}|1|10"), (notice.SrcSysMsgId, Text(notice)));

        // Level 11 is reached in the same way but isn't announced.
        Do<Levels>(levels => levels.AddExp(annAccount, ExpToLeave(10)));
        Assert.DoesNotContain(bob.Receive().OfType<chat_msg>(), line => line.Channel == CHANNEL.System);
    }

    /// <summary>
    /// Reads the content key of a line's JSON and throws when the line isn't JSON or lacks that
    /// key, which fails the test.
    /// </summary>
    private static string Text(chat_msg line) =>
        JsonNode.Parse(line.Content.ToStringUtf8())!["content"]!.GetValue<string>();
}
