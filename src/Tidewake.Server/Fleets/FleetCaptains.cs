/*
 * Peoples the game with fleets of simulated captains and keeps them and the players' fleets
 * moving. OnStart calls FoundAll only while the registry holds no captains' fleet. After that,
 * Tick passes over the fleets and takes at most one step for each: a captains' fleet answers one
 * application, a player's fleet may get one applicant. The time of the last step is kept on the
 * fleet record, and the configured pace is measured from it.
 */
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

/// <summary>
/// The simulated captains' own fleets, founded once, of several languages, modes and levels; their leaders answer
/// applications, and free captains apply to or join the players' fleets, at the pace of the options.
/// </summary>
public sealed class FleetCaptains(GameServer server) : Feature(server)
{
    private const int FleetCount = 40;
    /// <summary>
    /// A fixed seed makes Random repeat its sequence, so the same tables and captains yield the
    /// same fleets. Adding or reordering a roll in FoundAll or Member shifts the rolls after it.
    /// </summary>
    private const int Seed = 28_101;
    private const uint ActingInterval = 5;
    /// <summary>
    /// Id of the systemunlock_raw row whose level a captain needs to be founded into a fleet or to
    /// apply; without the row the level is 0.
    /// </summary>
    private const int FleetUnlockRow = 22;

    private static readonly string[] sFirstWords =
    [
        "Iron",
        "Storm",
        "Grey",
        "North",
        "Salt",
        "Coral",
        "Amber",
        "Tide",
        "Gale",
        "Harbor",
        "Crimson",
        "Silver",
        "Deep",
        "Black",
        "Azure",
        "Ember",
        "Frost",
        "Sun",
        "Moon",
        "Reef",
    ];

    private static readonly string[] sSecondWords =
    [
        "Wardens",
        "Lancers",
        "Corsairs",
        "Watch",
        "Armada",
        "Guard",
        "Raiders",
        "Pilots",
        "Hawks",
        "Sharks",
    ];

    // Most fleets speak English; every other language of the game has two, one of which takes a captain only on its
    // leader's word and neither of which is closed, so that a captain of any language finds fleets to ask and to join.
    // The fleets are dealt out in this order, and the join modes follow each fleet's place (see FoundAll).
    private static readonly E_LANGUAGE[] sLanguages =
    [
        E_LANGUAGE.EN,
        E_LANGUAGE.DE,
        E_LANGUAGE.FR,
        E_LANGUAGE.EN,
        E_LANGUAGE.RU,
        E_LANGUAGE.ES,
        E_LANGUAGE.EN,
        E_LANGUAGE.PTBR,
        E_LANGUAGE.JP,
        E_LANGUAGE.EN,
        E_LANGUAGE.KOR,
        E_LANGUAGE.CHS,
        E_LANGUAGE.EN,
        E_LANGUAGE.EN,
        E_LANGUAGE.EN,
        E_LANGUAGE.EN,
        E_LANGUAGE.CHT,
        E_LANGUAGE.IT,
        E_LANGUAGE.EN,
        E_LANGUAGE.TR,
    ];

    private uint mLastActing;

    private FleetRegistry Fleets => Use<FleetRegistry>();
    private TimeSpan Pace => Server.Options.Fleets.CaptainPace;

    protected internal override void OnStart()
    {
        if (Fleets.All.Any(fleet => fleet.IsCaptains))
            return;
        FoundAll();
    }

    protected internal override void Tick()
    {
        if (Server.UtcSeconds < mLastActing + ActingInterval)
            return;
        mLastActing = Server.UtcSeconds;
        // The latest time of a last step that is due again: with a pace of 60 seconds at second
        // 1000, a step at 940 is due and one at 941 waits.
        var due = Server.UtcSeconds - (uint)Pace.TotalSeconds;
        foreach (var fleet in Fleets.All.ToList())
        {
            if (fleet.CaptainsActedAt > due)
                continue;
            var changed = fleet.IsCaptains ? AnswerApplications(fleet) : Recruit(fleet);
            // A fleet with nothing to do keeps its old time, so the next pass looks at it again
            // without waiting a full pace.
            if (!changed)
                continue;
            fleet.CaptainsActedAt = Server.UtcSeconds;
            Fleets.Publish(fleet);
        }
    }

    // A captain leader admits what has waited a while, as long as there is room, and turns the rest away.
    private bool AnswerApplications(FleetRecord fleet)
    {
        var due = Server.UtcSeconds - (uint)Pace.TotalSeconds;
        if (
            fleet.Leader is not { } leader
            || fleet.Applications.Find(application => application.ReqTime <= due) is not { } waiting
        )
            return false;
        var answer = new fleet_agree_req
        {
            Id = fleet.Id,
            JoinUserId = waiting.UserId,
            JoinSvrId = waiting.SvrId,
        };
        // On Fullmember or In the same request is sent again as a refusal. Whatever the codes, the
        // method reports a change, so the fleet's next answer waits a full pace.
        if (Fleets.Answer(fleet, leader.UserId, answer) is Fullmember or In)
            Fleets.Answer(fleet, leader.UserId, new fleet_agree_req(answer) { Refuse = true });
        return true;
    }

    // A free captain asks to join a player's fleet while it is small.
    private bool Recruit(FleetRecord fleet)
    {
        const int SmallFleet = 8;
        if (fleet.Members.Count >= SmallFleet || fleet.Info.JoinMode == FLEET_JOIN_MODE.Disable)
            return false;
        var taken = Fleets.All.SelectMany(other => other.Members.Select(member => member.UserId)).ToHashSet();
        var applied = fleet.Applications.Select(application => application.UserId).ToHashSet();
        var unlock = Design.Rows<systemunlock_raw>().FirstOrDefault(row => row.id == FleetUnlockRow)?.level ?? 0;
        // The sum test ties a captain to one in seven fleet ids: fleet 10 can draw captains 4, 11,
        // 18 and so on. The first that fits in list order applies; if none does, nothing has
        // changed.
        var captain = Use<Captains>()
            .All.FirstOrDefault(captain =>
                captain.Level >= unlock
                && !taken.Contains(captain.Id)
                && !applied.Contains(captain.Id)
                && (captain.Id + fleet.Id) % 7 == 0
            );
        return captain != null && Fleets.Apply(captain.User, captain.Level, fleet) == Ok;
    }

    private void FoundAll()
    {
        var dice = new Random(Seed);
        var unlock = Design.Rows<systemunlock_raw>().FirstOrDefault(row => row.id == FleetUnlockRow)?.level ?? 0;
        // Each captain is dequeued once, so none lands in two fleets; an empty queue ends both
        // loops below early.
        var free = new Queue<Captain>(Use<Captains>().All.Where(captain => captain.Level >= unlock));
        var levels = Design.Rows<fleet_level_raw>().ToList();
        var icons = Design.Rows<fleet_icon_raw>().ToList();
        var tags = new HashSet<string>();
        for (var i = 0; i < FleetCount && free.Count > 0; i++)
        {
            // The first word repeats after 20 fleets, and i / 20 then moves the second on by one:
            // place 0 is IronWardens, place 20 IronLancers.
            var (first, second) = (
                sFirstWords[i % sFirstWords.Length],
                sSecondWords[(i * 3 + i / 20) % sSecondWords.Length]
            );
            var tag = (first[..2] + second[..2]).ToUpperInvariant();
            // A taken tag keeps three characters and gets a number: a second IRWA would become
            // IRW2, then IRW3. The present words already give 40 different tags.
            for (var n = 2; !tags.Add(tag); n++)
                tag = tag[..3] + n;
            // The first test wins: place 13 passes both and is Disable, place 1 is Agree, place 0
            // is Auto.
            var mode =
                i % 7 == 6 ? FLEET_JOIN_MODE.Disable
                : i % 3 == 1 ? FLEET_JOIN_MODE.Agree
                : FLEET_JOIN_MODE.Auto;
            var leader = free.Dequeue();
            var fleet = Fleets.Found(
                leader.User,
                first + second,
                tag,
                "",
                mode,
                (uint)sLanguages[i % sLanguages.Length],
                (
                    (uint)dice.Next(Count(icons, row => row.background)),
                    (uint)dice.Next(Count(icons, row => row.frame)),
                    (uint)dice.Next(Count(icons, row => row.symbol))
                ),
                byCaptains: true
            );
            var size = i % 6 == 0 ? dice.Next(2, 5) : dice.Next(4, 9);
            // Starts at 1 because the leader counts towards the size: a fleet of 8 adds one
            // ViceLeader, two Advanced and four Normal.
            for (var m = 1; m < size && free.Count > 0; m++)
                fleet.Members.Add(
                    Member(
                        free.Dequeue(),
                        m == 1 ? FLEET_JOB_TYPE.ViceLeader
                            : m < 4 ? FLEET_JOB_TYPE.Advanced
                            : FLEET_JOB_TYPE.Normal,
                        dice
                    )
                );
            Fleets.MembersChanged();
            var level = levels.Count == 0 ? 1 : dice.Next(1, levels.Count + 1);
            fleet.Info.Level = (uint)level;
            // A level is left once its own row's live_value is reached (see
            // FleetDonations.RaiseLevel), so the row before holds the least activity for this one:
            // level 3 starts from levels[1]. The first member carries that floor, which keeps the
            // fleet's total equal to its members' sum.
            var floor = level > 1 ? levels[level - 2].live_value : 0;
            fleet.Members[0].LiveValue = (uint)(floor + dice.Next(0, 500));
            fleet.Stat.LiveValue = (uint)fleet.Members.Sum(member => member.LiveValue);
        }
    }

    private fleet_member_info Member(Captain captain, FLEET_JOB_TYPE job, Random dice) =>
        new()
        {
            UserId = captain.Id,
            SvrId = Roles.DefaultServerId,
            Job = job,
            JoinTime = Server.UtcSeconds - (uint)dice.Next(3600, 90 * 86400),
            LiveValue = (uint)dice.Next(0, 80),
            WeekLiveValue = (uint)dice.Next(0, 30),
            DayLiveValue = (uint)dice.Next(0, 10),
        };

    private static int Count(List<fleet_icon_raw> rows, Func<fleet_icon_raw, string> column) =>
        Math.Max(1, rows.Count(row => column(row) != ""));
}
