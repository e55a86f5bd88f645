using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Server.Battles;

/// <summary>
/// The encounter, three-team and realistic events: each battle of an event counts for its player and ship, other
/// players read the counts of the running event, and once the event is over each player who fought in it is paid the
/// reward of the place reached, or that of taking part.
/// </summary>
public sealed class EventBattles(GameServer server)
    : Feature(server),
        IBattleFeatListener,
        IProfileDetails,
        ICalendarFollower
{
    private static readonly GAME_MODE[] sModes =
    [
        GAME_MODE.GmBefall,
        GAME_MODE.GmPvpThireTeam,
        GAME_MODE.GmRealisticMode,
    ];

    private uint mLastSettledAt;

    /// <summary>
    /// The events of the three modes that have been revealed, with their modes: the calendar's own records, read
    /// without a copy of all that it shows, for each captain that a leaderboard describes asks for them.
    /// </summary>
    public IEnumerable<(GAME_MODE Mode, active_config_befall_battle Event)> Events
    {
        get
        {
            var (calendar, now) = (Use<ActivityCalendar>().Current, Server.UtcSeconds);
            return calendar
                .Visible(data => data.Befall, now)
                .Select(each => (GAME_MODE.GmBefall, each))
                .Concat(calendar.Visible(data => data.ThireTeams, now).Select(each => (GAME_MODE.GmPvpThireTeam, each)))
                .Concat(
                    calendar.Visible(data => data.Realistics, now).Select(each => (GAME_MODE.GmRealisticMode, each))
                );
        }
    }

    /// <summary>The event of the mode that runs now.</summary>
    public active_config_befall_battle? Running(GAME_MODE mode)
    {
        var now = Server.UtcSeconds;
        return Events
            .Where(each => each.Mode == mode)
            .Select(each => each.Event)
            .FirstOrDefault(each => each.BaseInfo is { } header && header.BeginTime <= now && now <= header.EndTime);
    }

    /// <summary>Every player's count in the event, best first, as its board ranks them.</summary>
    public IEnumerable<(Account Account, EventTally Tally)> Standings(uint activityId) =>
        Store
            .Accounts.Select(account => (account, account.Find<EventBattleRecord>()?.Find(activityId)))
            .Where(entry => entry.Item2 is { Battles: > 0 })
            .Select(entry => (entry.account, entry.Item2!))
            .OrderByDescending(entry => entry.Item2.Wins)
            .ThenByDescending(entry => entry.Item2.Rate);

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        if (!sModes.Contains(feat.Mode) || Running(feat.Mode)?.BaseInfo is not { } header)
            return;
        var events = account.Get<EventBattleRecord>().Events;
        if (!events.TryGetValue(header.ActiveId, out var tally))
            events[header.ActiveId] = tally = new EventTally { ActivityId = header.ActiveId, Mode = feat.Mode };
        // The event's terms are kept with the count, for the calendar may have dropped it by the time it is settled.
        (tally.EndsAt, tally.Rewards) = (
            header.EndTime,
            [.. Running(feat.Mode)!.RankRewards.Select(row => row.Clone())]
        );
        tally.Add(feat.ShipId, feat.HasWon == true, Server.UtcSeconds);
    }

    void IProfileDetails.Describe(Profile profile)
    {
        if (
            !profile.Asks(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo)
            || profile.Account?.Read<EventBattleRecord>() is not { } record
        )
            return;
        var rankings = profile.Rankings;
        if (Counted(GAME_MODE.GmBefall) is { } befall)
            (rankings.ActiveBefallId, rankings.BefallWinAmount, rankings.BefallTotalAmount) = befall;
        if (Counted(GAME_MODE.GmPvpThireTeam) is { } small)
            (rankings.ActiveThireTeamId, rankings.ThireTeamWinAmount, rankings.ThireTeamTotalAmount) = small;
        if (Counted(GAME_MODE.GmRealisticMode) is { } realistic)
            (rankings.ActiveRealisticsId, rankings.RealisticsWinAmount, rankings.RealisticsTotalAmount) = realistic;

        // The running event's counts, else those of the last one fought in.
        (uint, uint, uint)? Counted(GAME_MODE mode)
        {
            var tally = (Running(mode)?.BaseInfo is { } header ? record.Find(header.ActiveId) : null)
                ?? record.Latest(mode);
            return tally == null ? null : (tally.ActivityId, tally.Wins, tally.Battles);
        }
    }

    protected internal override void Tick()
    {
        // Once a minute is soon enough to learn that an event is over.
        if (Server.UtcSeconds / 60 == mLastSettledAt / 60)
            return;
        mLastSettledAt = Server.UtcSeconds;
        NoteEndedEvents();
        foreach (var session in Server.Players.Where(session => session.HasRole))
            Settle(session.Account);
    }

    /// <summary>The last event of the mode that has ended: the one the calendar lists, else the one last noted.</summary>
    public EndedEvent? LastEnded(GAME_MODE mode)
    {
        var now = Server.UtcSeconds;
        var listed = Events
            .Where(each => each.Mode == mode && each.Event.BaseInfo is { } header && header.EndTime < now)
            .Select(each => each.Event.BaseInfo)
            .MaxBy(header => header.EndTime);
        return listed == null
            ? Store.Get<EndedEvents>().Of(mode)
            : new EndedEvent
            {
                Mode = mode,
                ActivityId = listed.ActiveId,
                BeginTime = listed.BeginTime,
                EndTime = listed.EndTime,
            };
    }

    void ICalendarFollower.BeforeDrawingUpAnew() => NoteEndedEvents();

    // Before the calendar drops them: it draws up the next one only after its last activity has ended, and tells this
    // first, as a server back after the day of renewal draws it up before this feature's first tick.
    private void NoteEndedEvents()
    {
        if (!Server.FeaturesThatAre<ActivityCalendar>().Any())
            return;
        var noted = Store.Get<EndedEvents>();
        foreach (var mode in sModes)
        {
            if (LastEnded(mode) is not { } ended || noted.Of(mode) is { } known && known.EndTime >= ended.EndTime)
                continue;
            noted.Events.RemoveAll(each => each.Mode == mode);
            noted.Events.Add(ended);
        }
    }

    [AtRoleLogin]
    private void SettleAtLogin(Session session) => Settle(session.Account);

    /// <summary>Pays the player for each event that is over and not yet settled.</summary>
    private void Settle(Account account)
    {
        if (account.Find<EventBattleRecord>() is not { } record)
            return;
        var now = Server.UtcSeconds;
        foreach (var tally in record.Events.Values.Where(tally => tally.EndsAt < now))
        {
            if (record.Settled.Contains(tally.ActivityId))
                continue;
            record.Settled.Add(tally.ActivityId);
            if (RewardOf(tally, PlaceOf(account, tally)) is { } reward)
                Use<ActivityRewards>().Grant(account, reward);
        }
    }

    // The place that the event's board of players shows, the simulated captains in; where no boards are kept, the
    // place among the players alone.
    private uint PlaceOf(Account account, EventTally tally) =>
        Server.FeaturesThatAre<Ranked.Boards>().FirstOrDefault() is { } boards
            ? (uint)boards.EventPlaceOf(account, tally.Mode, tally.ActivityId)
            : 1
                + (uint)
                    Store.Accounts.Count(other =>
                        other != account
                        && other.Find<EventBattleRecord>()?.Find(tally.ActivityId) is { Battles: > 0 } theirs
                        && theirs.Outranks(tally)
                    );

    /// <summary>
    /// The reward of the place's range, for a player who fought the battles it asks; else the reward of taking part,
    /// for one who fought the battles that it asks.
    /// </summary>
    internal static active_config_reward? RewardOf(EventTally tally, uint place)
    {
        var rows = tally.Rewards.OrderBy(row => row.Index).ToList();
        var placed = rows.FirstOrDefault(row =>
            row.RewardType == 0 && row.RankMin <= place && place <= row.RankMax && tally.Battles >= row.BattleCount
        );
        return (placed ?? rows.FirstOrDefault(row => row.RewardType != 0 && tally.Battles >= row.BattleCount))?.Reward;
    }
}
