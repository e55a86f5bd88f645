using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

// The damage race's board: the damage of each player's raced ships in the race that the calendar shows, counted until
// its counting ends, with the simulated captains beside them. The race pays its ranks by this board.
public sealed partial class Boards
{
    /// <param name="Days">The days of the race that the captains have raced, up to the end of its counting.</param>
    private sealed record RaceBoard(uint ActivityId, int Days);

    private RaceBoard? ShownRace()
    {
        var now = Server.UtcSeconds;
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
            if (record is active_config_damage_race)
            {
                var counted = Math.Min(now, header.ActiveEndtime == 0 ? header.EndTime : header.ActiveEndtime);
                return new RaceBoard(
                    header.ActiveId,
                    (int)((counted - Math.Min(header.BeginTime, counted)) / 86_400) + 1
                );
            }
        return null;
    }

    /// <summary>The place from 1 of the account on the board of the race, the captains in; 0 when it is not on it.</summary>
    public int RacePlaceOf(Account account, uint activityId) =>
        ShownRace()?.ActivityId == activityId
            ? Standings(RANK_TYPE.RankDamageRace).FindIndex(entry => entry.Id == account.Id) + 1
            : 0;

    private (long, long)? RaceDamageOf(Account account) =>
        ShownRace() is { } race
        && Use<Activities.Activities>().ProgressOf(account).Races.GetValueOrDefault(race.ActivityId) is { } ships
        && ships.Sum(ship => (long)ship.DamageValue) is > 0 and var damage
            ? (damage, 0)
            : null;

    private (long, long)? CaptainRaceDamage(Captain captain) =>
        ShownRace() is { } race && CaptainPlay.RaceDamage(captain, race.ActivityId, race.Days) is { } damage
            ? (damage, 0)
            : null;
}
