/*
 * Watches what the activity calendar says in chat as time passes. Each test empties the client's
 * queue, lets time run through Wait, then reduces what arrived to the text of its
 * announcement-channel lines.
 */
using System.Text.Json.Nodes;
using Tidewake.Server.Activities;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Tests;

public sealed class ActivityAnnouncementTests() : PlayerTest(typeof(ActivityCalendar))
{
    [Fact]
    public void An_activity_that_begins_is_announced_once_on_the_announcement_channel()
    {
        var (client, _) = NewPlayer();
        client.Receive();
        // The calendar's late notice begins half a minute after noon.
        Wait(TimeSpan.FromSeconds(40));
        Wait(TimeSpan.FromSeconds(5));
        var lines = Announcements(client.Receive());
        Assert.Equal(["Harbour News has begun! Find it on the announcement board."], lines);
        Wait(TimeSpan.FromSeconds(40));
        Assert.DoesNotContain(Announcements(client.Receive()), line => line.StartsWith("Harbour News"));
    }

    [Fact]
    public void Now_and_then_a_captain_on_watch_is_named_for_a_feat()
    {
        var (client, _) = NewPlayer();
        client.Receive();
        for (var minute = 0; minute < 30; minute++)
            Wait(TimeSpan.FromMinutes(1));
        // Opening notices end in a full stop, so they would fail the pattern below.
        var feats = Announcements(client.Receive()).Where(line => !line.Contains("has begun")).ToList();
        Assert.NotEmpty(feats);
        // Wants a brace-free start, a space, a lower-case letter and a closing exclamation mark,
        // so a line beginning with an unfilled {placeholder} fails.
        Assert.All(feats, line => Assert.Matches("^[^{}]+ [a-z].*!$", line));
    }

    /// <summary>
    /// Content is UTF-8 JSON; a line without "content" throws and fails the test.
    /// </summary>
    private static List<string> Announcements(IEnumerable<IMessage> messages) =>
        [
            .. messages
                .OfType<chat_msg>()
                .Where(line => line.Channel == CHANNEL.Announce)
                .Select(line => JsonNode.Parse(line.Content.ToStringUtf8())!["content"]!.GetValue<string>()),
        ];
}
