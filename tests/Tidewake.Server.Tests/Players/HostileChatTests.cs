/*
 * Sends chat lines and fleet texts that carry markup, extra keys or broken JSON, and checks what
 * others receive of them. Most tests start from Mates, which puts a writer and a hearer into one
 * fleet and one team, so that every channel under test connects them. HostileClient writes the raw
 * content and reads back the keys and text that arrived. The rest covers blocks, the limit on
 * waiting private lines and the pace of writing, where Wait has to separate lines that should both
 * be relayed.
 */
using Tidewake.Server.Fleets;
using static Client.chat_msg.Types;
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Server.Tests;

/// <summary>A client that writes markup and text keys, to a player who blocked it, and as fast as it can.</summary>
public sealed class HostileChatTests()
    : BattleTest(typeof(FleetRegistry), typeof(Teams.Teams), typeof(Activities.ActivityCalendar))
{
    /// <summary>
    /// Once this has passed, the same writer's next line is relayed again.
    /// </summary>
    private static readonly TimeSpan sPace = TimeSpan.FromSeconds(6);

    /// <summary>Two players of one fleet and one team: the one who writes, and the one who hears.</summary>
    private (TestClient Writer, Account WriterAccount, TestClient Hearer, Account HearerAccount, uint Team) Mates()
    {
        var (writer, writerAccount) = Sailor("Writer");
        var (hearer, hearerAccount) = Sailor("Hearer");
        var fleet = writer.Ask<fleet_create_rsp>(new fleet_create_req { Name = "Rovers", Tag = "ROV" }).Fi.Info.Id;
        Assert.Equal(FLEET_RESPOND_CODE.Ok, hearer.Ask<fleet_join_rsp>(new fleet_join_req { Id = fleet }).Code);
        // The answer may hold several team messages; the last one has the team as it stands after
        // creation.
        var team = writer
            .Ask(new create_team_req { GameMode = GAME_MODE.GmTeamRandom })
            .OfType<team_info_rsp>()
            .Last()
            .Ti[0]
            .Id;
        writer.Ask(new invite_team_req { TeamId = team, DstUser = Roles.IdOf(hearerAccount) });
        hearer.Ask(new invite_team_agree { TeamId = team, Agree = true });
        // Both queues are emptied, so that what a test receives afterwards comes from its own
        // steps.
        writer.Receive();
        hearer.Receive();
        return (writer, writerAccount, hearer, hearerAccount, team);
    }

    /// <summary>
    /// Level and gold are set first, since Mates reads the new fleet's id without checking whether
    /// its creation succeeded.
    /// </summary>
    private (TestClient Client, Account Account) Sailor(string name)
    {
        var (client, account) = NewPlayer(name);
        Server.Call(() => Roles.Of(account).Level = 40);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        return (client, account);
    }

    /// <summary>
    /// Lines without a sender are passed over: the null-conditional id never equals the writer's.
    /// </summary>
    private static List<chat_msg> From(Account writer, IEnumerable<IMessage> heard) =>
        [.. heard.OfType<chat_msg>().Where(line => line.SrcUser?.UserId == writer.Id)];

    private static uint State(List<IMessage> answer) => answer.OfType<client_chat_msg_rsp>().Single().State;

    /// <summary>
    /// Each channel runs on a fresh pair of mates. The addressee is passed every time, so that the
    /// private case needs no test of its own.
    /// </summary>
    [Theory]
    [InlineData(CHANNEL.World)]
    [InlineData(CHANNEL.WorldLangue)]
    [InlineData(CHANNEL.Private)]
    [InlineData(CHANNEL.Fleet)]
    [InlineData(CHANNEL.Team)]
    public void Markup_and_text_keys_in_a_harbour_channel_reach_the_others_as_the_text_alone(CHANNEL channel)
    {
        var (writer, writerAccount, hearer, hearerAccount, _) = Mates();

        writer.Writes(channel, HostileClient.Claiming(HostileClient.Markup), hearerAccount.Id);

        var line = Assert.Single(From(writerAccount, hearer.Receive()));
        Assert.Equal((channel, "Writer", 0u), (line.Channel, line.SrcRoleName, line.SrcSysMsgId));
        var (keys, text) = HostileClient.Read(line);
        // The other keys that the writer claimed are gone; only these two are passed on.
        Assert.Equal(["content", "time"], keys);
        Assert.Equal(HostileClient.MarkupAsText, text);
    }

    [Fact]
    public void A_team_link_stays_only_where_it_names_the_writers_own_team()
    {
        var (writer, writerAccount, hearer, _, team) = Mates();
        var own = $"<a name=0,0,{team},1 class=team_link>our team</a>";
        // Holds three links: the team's own, one to the next team id, and one with the right id
        // but 9 in the last place. Only the first may stay a link, while the other two shrink to
        // their inner texts, theirs and x.
        var text =
            $"{own} <a name=0,0,{team + 1},1 class=team_link>theirs</a> <a name=0,0,{team},9 class=team_link>x</a>";

        writer.Writes(CHANNEL.WorldLangue, HostileClient.Claiming(text));

        var line = Assert.Single(From(writerAccount, hearer.Receive()));
        Assert.Equal($"{own} theirs x", HostileClient.Read(line).Text);
    }

    [Fact]
    public void Lines_of_markup_alone_or_of_broken_content_are_not_relayed()
    {
        var (writer, writerAccount, hearer, _, _) = Mates();
        // The content is refused when no text is left without its tags, when the JSON is cut off,
        // and when the content key is missing.
        Assert.Equal(HarbourChat.NotRelayed, State(writer.Writes(CHANNEL.WorldLangue, "{\"content\":\"<b></b>\"}")));
        Assert.Equal(HarbourChat.NotRelayed, State(writer.Writes(CHANNEL.WorldLangue, "{\"content\":")));
        Assert.Equal(HarbourChat.NotRelayed, State(writer.Writes(CHANNEL.WorldLangue, "{\"locContent\":\"LOC_OK\"}")));
        // Content that isn't JSON is taken as plain text and loses its tag. It is relayed without
        // a wait, as the refusals before it don't use up the pace.
        Assert.Equal(HarbourChat.Relayed, State(writer.Writes(CHANNEL.WorldLangue, "<size=99>plain")));
        Assert.Equal("plain", HostileClient.Read(Assert.Single(From(writerAccount, hearer.Receive()))).Text);
    }

    [Fact]
    public void A_block_stops_private_lines_both_ways_live_and_at_the_next_login()
    {
        var (writer, writerAccount, hearer, hearerAccount, _) = Mates();
        hearer.Ask(new friend_add_req { User = Roles.IdOf(writerAccount), Type = FriendTypeShielding });

        Assert.Equal(
            HarbourChat.NotRelayed,
            State(writer.Writes(CHANNEL.Private, "{\"content\":\"hi\"}", hearerAccount.Id))
        );
        Assert.Empty(From(writerAccount, hearer.Receive()));
        Wait(sPace);
        // The one who set the block can't write to the blocked player either.
        Assert.Equal(
            HarbourChat.NotRelayed,
            State(hearer.Writes(CHANNEL.Private, "{\"content\":\"hi\"}", writerAccount.Id))
        );
        Assert.Empty(From(hearerAccount, writer.Receive()));

        hearer.Dispose();
        Wait(sPace);
        // Written while the hearer is offline; the block must also keep it from waiting for his
        // login.
        writer.Writes(CHANNEL.Private, "{\"content\":\"while away\"}", hearerAccount.Id);
        Assert.Empty(LogInAgain(hearerAccount).OfType<client_offline_chat_msg>());
    }

    [Fact]
    public void An_absent_player_is_kept_his_latest_private_lines_and_no_more()
    {
        var (writer, _) = Sailor("Writer");
        var (absent, absentAccount) = Sailor("Absent");
        absent.Dispose();
        // Five more than are kept, so the oldest five must fall out.
        var count = HarbourChat.MostWaiting + 5;
        for (var i = 0; i < count; i++)
        {
            // Every line counts as relayed, even once the store is full and an older one has to
            // give way.
            Assert.Equal(
                HarbourChat.Relayed,
                State(writer.Writes(CHANNEL.Private, $"{{\"content\":\"Line {i}\"}}", absentAccount.Id))
            );
            Wait(sPace);
        }

        var kept = LogInAgain(absentAccount).OfType<client_offline_chat_msg>().Single().Data;
        Assert.Equal(
            Enumerable.Range(count - HarbourChat.MostWaiting, HarbourChat.MostWaiting).Select(i => $"Line {i}"),
            kept.Select(line => HostileClient.Read(line).Text)
        );
    }

    [Fact]
    public void Team_lines_keep_the_world_channels_pace()
    {
        var (writer, writerAccount, hearer, _, _) = Mates();
        // ToList sends the three lines here, once. The query alone would send them again each time
        // it was read.
        var answers = Enumerable
            .Range(0, 3)
            .Select(i => State(writer.Writes(CHANNEL.Team, $"{{\"content\":\"{i}\"}}")))
            .ToList();
        Assert.Equal([HarbourChat.Relayed, HarbourChat.NotRelayed, HarbourChat.NotRelayed], answers);
        Wait(sPace);
        Assert.Equal(HarbourChat.Relayed, State(writer.Writes(CHANNEL.Team, "{\"content\":\"later\"}")));
        // The two refused lines are dropped and not held back: they don't arrive after the wait
        // either.
        Assert.Equal(
            ["0", "later"],
            From(writerAccount, hearer.Receive()).Select(line => HostileClient.Read(line).Text)
        );
    }

    [Fact]
    public void A_fleets_description_is_kept_as_its_text()
    {
        var (writer, _) = Sailor("Founder");
        var created = writer.Ask<fleet_create_rsp>(
            new fleet_create_req
            {
                Name = "Rovers",
                Tag = "ROV",
                Description = HostileClient.Markup,
            }
        );
        // The answer already carries the text without its markup, and a later change of the
        // description, below, is treated in the same way.
        Assert.Equal(HostileClient.MarkupAsText, created.Fi.Info.Description);
        var changed = writer.Ask<fleet_modify_rsp>(
            new fleet_modify_req
            {
                Id = created.Fi.Info.Id,
                Type = (uint)FLEET_MODIFY_TYPE.Description,
                Description = "<size=500>Tall</size>",
            }
        );
        Assert.Equal("Tall", changed.Fi.Info.Description);
    }
}
