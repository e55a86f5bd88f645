using Tidewake.Server.Battles;
using Tidewake.Server.Players;
using static Client.RANK_TYPE;

namespace Tidewake.Server.Ranked;

// The boards of the encounter, three-team and realistic events: the event that runs, or the last that ended, as the
// event battles count it for the players, with the simulated captains beside them.
public sealed partial class Boards
{
    private enum EventKind
    {
        User,
        Fleet,
        Ship,
    }

    /// <param name="ActivityId">0 while there is no such event.</param>
    /// <param name="Days">The days of the event that the captains have played.</param>
    private sealed record EventBoard(int Family, EventKind Kind, bool IsCurrent, uint ActivityId, int Days);

    private EventBoard? EventOf(RANK_TYPE type)
    {
        var (family, mode, first) = type switch
        {
            >= RankBefallUser and <= RankBefallShipLast => (
                CaptainPlay.EncounterFamily,
                GAME_MODE.GmBefall,
                RankBefallUser
            ),
            >= RankThireTeamUser and <= RankThireTeamShipLast => (
                CaptainPlay.ThreeTeamFamily,
                GAME_MODE.GmPvpThireTeam,
                RankThireTeamUser
            ),
            >= RankRealisticModeUser and <= RankRealisticModeShipLast => (
                CaptainPlay.RealisticFamily,
                GAME_MODE.GmRealisticMode,
                RankRealisticModeUser
            ),
            _ => (0, default(GAME_MODE), RankCount),
        };
        if (family == 0)
            return null;
        var offset = type - first;
        var isCurrent = offset < 3;
        var (activityId, days) = isCurrent ? RunningEvent(mode) : LastEvent(mode);
        return new EventBoard(family, (EventKind)(offset % 3), isCurrent, activityId, days);
    }

    private (uint, int) RunningEvent(GAME_MODE mode)
    {
        var events = AtMoment().Events;
        if (!events.TryGetValue(mode, out var running))
            events[mode] = running = EventRunning(mode);
        return running;
    }

    private (uint, int) EventRunning(GAME_MODE mode)
    {
        if (Server.FeaturesThatAre<EventBattles>().FirstOrDefault()?.Running(mode)?.BaseInfo is not { } header)
            return (0, 0);
        return (
            header.ActiveId,
            (int)((Server.UtcSeconds - Math.Min(header.BeginTime, Server.UtcSeconds)) / 86_400) + 1
        );
    }

    // The calendar drops an event some time after it is over; what was noted of it, or the players' counts, keep it.
    private (uint, int) LastEvent(GAME_MODE mode)
    {
        if (Server.FeaturesThatAre<EventBattles>().FirstOrDefault()?.LastEnded(mode) is { } ended)
            return (ended.ActivityId, DaysOf(ended.BeginTime, ended.EndTime));
        var now = Server.UtcSeconds;
        var fought = Store
            .Accounts.SelectMany(account => account.Read<EventBattleRecord>()?.Events.Values.AsEnumerable() ?? [])
            .Where(tally => tally.Mode == mode && tally.EndsAt < now)
            .MaxBy(tally => tally.EndsAt);
        return fought == null ? (0, 0) : (fought.ActivityId, SeasonDays);
    }

    private static int DaysOf(uint begin, uint end) => (int)((end - Math.Min(begin, end)) / 86_400) + 1;

    /// <summary>
    /// The place from 1 of the account on the board of players of an ended event, the captains in, as that board
    /// shows it; 0 when the account is not on it. The event's rewards are paid by this place.
    /// </summary>
    public int EventPlaceOf(Account account, GAME_MODE mode, uint activityId)
    {
        var family = mode switch
        {
            GAME_MODE.GmBefall => CaptainPlay.EncounterFamily,
            GAME_MODE.GmPvpThireTeam => CaptainPlay.ThreeTeamFamily,
            GAME_MODE.GmRealisticMode => CaptainPlay.RealisticFamily,
            _ => 0,
        };
        if (family == 0 || activityId == 0)
            return 0;
        // As the board of the last event counts the captains' days: the whole event, or a season once it is dropped
        // and forgotten.
        var events = Server.FeaturesThatAre<EventBattles>().FirstOrDefault();
        var listed = events
            ?.Events.FirstOrDefault(each => each.Mode == mode && each.Event.BaseInfo?.ActiveId == activityId)
            .Event?.BaseInfo;
        var noted = events?.LastEnded(mode) is { } ended && ended.ActivityId == activityId ? ended : null;
        var board = new EventBoard(
            family,
            EventKind.User,
            IsCurrent: false,
            activityId,
            listed != null ? DaysOf(listed.BeginTime, listed.EndTime)
                : noted != null ? DaysOf(noted.BeginTime, noted.EndTime)
                : SeasonDays
        );
        var players = Store
            .Accounts.Where(other => other.Read<Role>() is { Exists: true })
            .Select(other => (other.Id, Values: Rate(TallyOf(other, board))));
        var captains = Use<Captains>().All.Select(captain => (captain.Id, Values: Rate(CaptainEvent(captain, board))));
        var standings = Ordered(
            players
                .Concat(captains)
                .Where(entry => entry.Values is { Item1: > 0 })
                .Select(entry => new Standing(entry.Id, entry.Values!.Value.Item1, entry.Values.Value.Item2))
        );
        return standings.FindIndex(entry => entry.Id == account.Id) + 1;
    }

    private static (uint Wins, uint Battles)? TallyOf(Account account, EventBoard board) =>
        account.Read<EventBattleRecord>()?.Find(board.ActivityId) is { Battles: > 0 } tally
            ? (tally.Wins, tally.Battles)
            : null;

    private static (uint Wins, uint Battles)? CaptainEvent(Captain captain, EventBoard board) =>
        board.ActivityId == 0 ? null : CaptainPlay.EventRecord(captain, board.Family, board.ActivityId, board.Days);

    // A captain's event wins are his first ship's; a player's are counted by ship.
    private IEnumerable<Standing> Ships(EventBoard board)
    {
        var captains = Use<Captains>()
            .All.Select(captain => (Ship: (uint)captain.Ships[0].Id, Record: CaptainEvent(captain, board)))
            .Where(entry => entry.Record != null)
            .Select(entry => (entry.Ship, entry.Record!.Value.Wins, entry.Record.Value.Battles));
        var players = Store
            .Accounts.Select(account => account.Read<EventBattleRecord>()?.Find(board.ActivityId))
            .OfType<EventTally>()
            .SelectMany(tally => tally.Ships.Values)
            .Select(ship => (Ship: ship.ShipId, ship.Wins, ship.Battles));
        return captains
            .Concat(players)
            .GroupBy(entry => entry.Ship)
            .Select(ship =>
            {
                var (wins, battles) = (ship.Sum(entry => (long)entry.Wins), ship.Sum(entry => (long)entry.Battles));
                return new Standing(ship.Key, wins, battles == 0 ? 0 : wins * 10_000 / battles);
            })
            .Where(ship => ship.Score > 0);
    }
}
