/*
 * Sends lines to the announcement channel from the server's tick. Each tick first announces the
 * activities begun since the last one, then, when the next feat is due, picks a random online
 * captain and a random feat. Both go through Announce, which words the line anew for each session
 * that has a role.
 */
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
    /// <summary>
    /// Exclusive as the upper bound of Random.Next, so the longest wait drawn is 599 seconds.
    /// </summary>
    private const int MostSecondsBetweenFeats = 600;

    private static readonly string[] sFeats =
    [
        "LOC_SV_0_SANK_FOUR_SHIPS_IN_A",
        "LOC_SV_0_HELD_THE_LAST_CAPTURE_POINT",
        "LOC_SV_0_SHOT_DOWN_TWELVE_PLANES_IN",
        "LOC_SV_0_WON_TEN_BATTLES_IN_A",
        "LOC_SV_0_BROUGHT_A_BURNING_BATTLESHIP_HOME",
    ];

    /// <summary>
    /// The fixed seed makes the draws follow the same sequence after every start.
    /// </summary>
    private readonly Random mDice = new(9);
    private uint mLookedAt;
    private uint mNextFeatAt;

    protected internal override void OnStart()
    {
        // Activities that began before the start, or in that very second, are not announced.
        mLookedAt = Server.UtcSeconds;
        mNextFeatAt = Server.UtcSeconds + LeastSecondsBetweenFeats;
    }

    protected internal override void Tick()
    {
        var now = Server.UtcSeconds;
        // The window excludes mLookedAt and includes now, so successive ticks neither repeat nor
        // skip a begin: after looks at 1000 and 1005, a begin at 1005 belongs to the second only.
        // ToList must run before mLookedAt moves, since the lazy filter reads that field.
        var begun = Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Select(entry => entry.Header)
            .Where(header => header.BeginTime > mLookedAt && header.BeginTime <= now && header.Title != "")
            .ToList();
        mLookedAt = now;
        foreach (var header in begun)
            Announce(language => Texts.Format("LOC_SV_ACTIVITY_BEGUN", language, Texts.Get(header.Title, language)));
        if (now < mNextFeatAt)
            return;
        // Set before looking for captains, so with nobody on watch this feat is dropped and a full
        // wait follows.
        mNextFeatAt = now + (uint)mDice.Next(LeastSecondsBetweenFeats, MostSecondsBetweenFeats);
        var captains = Use<Captains>();
        var onWatch = captains.All.Where(captains.IsOnline).ToList();
        if (onWatch.Count > 0)
        {
            var captain = onWatch[mDice.Next(onWatch.Count)];
            var feat = sFeats[mDice.Next(sFeats.Length)];
            Announce(language => Texts.Format(feat, language, captain.Name));
        }
    }

    private TextBook Texts => TextBook.Of(Design);

    /// <summary>One line of the announcement channel to every captain in the harbour, in the captain's language.</summary>
    public void Announce(Func<E_LANGUAGE, string> text)
    {
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            var line = new chat_msg
            {
                Channel = CHANNEL.Announce,
                Content = ByteString.CopyFromUtf8(
                    new JsonObject
                    {
                        ["content"] = text(session.Language),
                        ["time"] = Server.UtcSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    }.ToJsonString()
                ),
            };
            session.Send(line);
        }
    }
}
