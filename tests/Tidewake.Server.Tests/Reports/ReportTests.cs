/*
 * Checks which player reports the server keeps, through the two requests that file them:
 * user_report_req, which names a battle, and report_user_req, which can quote a chat line. Launch
 * puts two captains into one battle whose id comes from Room, the clients send the requests, and
 * Kept reads back what was stored. A dropped report shows up as a missing entry in that list, so
 * the tests compare its contents and order.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Reports;

namespace Tidewake.Server.Tests;

public sealed class ReportTests() : BattleTest(typeof(Reports.Reports))
{
    private IReadOnlyList<Reports.Reports.Report> Kept => Server.Call(() => Server.Feature<Reports.Reports>().All);

    [Fact]
    public void A_report_of_a_player_met_in_the_named_battle_is_kept_unanswered_and_any_other_dropped()
    {
        var (first, firstAccount) = NewPlayer();
        var (second, secondAccount) = NewPlayer("Rival");
        var (outsider, outsiderAccount) = NewPlayer("Outsider");
        Launch(first, second);
        var battle = Room.Guid;

        user_report_req Of(uint target, string battleId) =>
            new()
            {
                UserId = target,
                Type = 2,
                SubType = 21,
                BattleId = battleId,
            };

        Assert.Empty(first.Ask(Of(secondAccount.Id, battle)).OfType<user_report_req>());
        // Dropped in turn: a target who was not in the battle, a battle id that does not match, an
        // unknown player, and the reporter himself.
        first.Ask(Of(outsiderAccount.Id, battle));
        first.Ask(Of(secondAccount.Id, "elsewhere"));
        first.Ask(Of(9999, battle));
        first.Ask(Of(firstAccount.Id, battle));
        // A chat report names no battle, so the outsider can file it without having played. It is
        // stored with SubType 0 and an empty BattleId.
        outsider.Ask(
            new report_user_req
            {
                UserId = secondAccount.Id,
                Type = 1,
                Reason = "rude",
                Content = "line",
            }
        );
        outsider.Ask(new report_user_req { UserId = 9999, Type = 1 });

        Assert.Equal(
            [
                (firstAccount.Id, secondAccount.Id, 2u, 21u, battle, ""),
                (outsiderAccount.Id, secondAccount.Id, 1u, 0u, "", "rude"),
            ],
            Kept.Select(report =>
                (report.Reporter, report.Target, report.Type, report.SubType, report.BattleId, report.Reason)
            )
        );
        Assert.All(Kept, report => Assert.True(report.Time > 0));
    }

    [Fact]
    public void A_battle_report_counts_only_from_a_captain_of_that_battle_and_once_in_the_waiting_minutes()
    {
        var (first, firstAccount) = NewPlayer();
        var (second, secondAccount) = NewPlayer("Rival");
        var (outsider, _) = NewPlayer("Outsider");
        Launch(first, second);
        var battle = Room.Guid;
        var report = new user_report_req
        {
            UserId = secondAccount.Id,
            Type = 2,
            SubType = 21,
            BattleId = battle,
        };

        // The outsider's report is dropped, and so is the captain's repeat, which leaves the one
        // from the first captain.
        outsider.Ask(report);
        first.Ask(report);
        first.Ask(report);
        Assert.Single(Kept);
        // The design's wait is ten minutes.
        TestClock.Advance(TimeSpan.FromMinutes(9));
        // Refused at minute 9, this attempt does not start the wait afresh: one minute later, ten
        // after the kept report, the same request counts again.
        first.Ask(report);
        Assert.Single(Kept);
        TestClock.Advance(TimeSpan.FromMinutes(1));
        first.Ask(report);

        Assert.Equal([firstAccount.Id, firstAccount.Id], Kept.Select(kept => kept.Reporter));
    }

    [Fact]
    public void A_chat_report_keeps_the_quoted_line_only_where_the_chat_relayed_it_from_the_reported_player()
    {
        var (speaker, speakerAccount) = NewPlayer("Rival");
        var (reader, readerAccount) = NewPlayer("Reader");
        var said = HostileClient.Line(
            Client.chat_msg.Types.CHANNEL.Private,
            new System.Text.Json.Nodes.JsonObject { ["content"] = "you <b>sank</b> nothing" }.ToJsonString(),
            to: readerAccount.Id
        );
        Assert.Equal(
            Tidewake.Server.Players.HarbourChat.Relayed,
            speaker.Ask(said).OfType<client_chat_msg_rsp>().Single().State
        );
        var heard = reader.Receive().OfType<chat_msg>().Single();
        var text = Tidewake.Server.Players.PlayerText.Text(
            Tidewake.Server.Players.PlayerText.Read(heard.Content),
            "content"
        )!;

        report_user_req Quoting(string quote) =>
            new()
            {
                UserId = speakerAccount.Id,
                Type = 1,
                Content = quote,
            };
        // As the reader's client shows it, with its mark in a tag that is not the game's.
        reader.Ask(Quoting(text.Replace("<", "<\u200B")));
        reader.Ask(Quoting("a line he never said"));
        reader.Ask(Quoting(""));

        // A quote that matches nothing blanks the content but does not drop the report. Three
        // reports in a row are kept here, so the battle report's wait does not hold for these.
        Assert.Equal([text, "", ""], Kept.Select(report => report.Content));
    }
}
