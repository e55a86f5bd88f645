using System.Text.Json.Nodes;
using Google.Protobuf;
using Tidewake.Server.Players;
using static Client.chat_msg.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// Tells the captains in the harbour on the announcement channel when an activity of the calendar begins, and now
/// and then of a feat of a simulated captain on watch.
/// </summary>
public sealed class ActivityAnnouncements(GameServer server) : Feature(server)
{
    private const int LeastSecondsBetweenFeats = 240;
    private const int MostSecondsBetweenFeats = 600;

    private static readonly string[] sFeats =
    [
        "{0} sank four ships in a single battle!",
        "{0} held the last capture point alone until the clock ran out!",
        "{0} shot down twelve planes in one battle!",
        "{0} won ten battles in a row!",
        "{0} brought a burning battleship home with a sliver of its hull left!",
    ];

    private readonly Random mDice = new(9);
    private uint mLookedAt;
    private uint mNextFeatAt;

    protected internal override void OnStart()
    {
        mLookedAt = Server.UtcSeconds;
        mNextFeatAt = Server.UtcSeconds + LeastSecondsBetweenFeats;
    }

    protected internal override void Tick()
    {
        var now = Server.UtcSeconds;
        var begun = Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Select(entry => entry.Header)
            .Where(header => header.BeginTime > mLookedAt && header.BeginTime <= now && header.Title != "")
            .ToList();
        mLookedAt = now;
        foreach (var header in begun)
            Announce($"{header.Title} has begun! Find it on the announcement board.");
        if (now < mNextFeatAt)
            return;
        mNextFeatAt = now + (uint)mDice.Next(LeastSecondsBetweenFeats, MostSecondsBetweenFeats);
        var captains = Use<Captains>();
        var onWatch = captains.All.Where(captains.IsOnline).ToList();
        if (onWatch.Count > 0)
        {
            var captain = onWatch[mDice.Next(onWatch.Count)];
            Announce(string.Format(sFeats[mDice.Next(sFeats.Length)], captain.Name));
        }
    }

    /// <summary>One line of the announcement channel to every captain in the harbour.</summary>
    public void Announce(string text)
    {
        var line = new chat_msg
        {
            Channel = CHANNEL.Announce,
            Content = ByteString.CopyFromUtf8(
                new JsonObject
                {
                    ["content"] = text,
                    ["time"] = Server.UtcSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
                }.ToJsonString()
            ),
        };
        foreach (var session in Server.Players.Where(session => session.HasRole))
            session.Send(line);
    }
}
