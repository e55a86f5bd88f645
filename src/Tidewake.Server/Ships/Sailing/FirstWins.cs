using System.Globalization;

namespace Tidewake.Server.Ships;

/// <summary>
/// The bonus of each ship's first win since the last of the daily resets. The window that the day's last reset opens
/// runs on past midnight to the next day's first, so yesterday's resets count too: reckoned from today's alone, no
/// ship, nor a new captain's, could earn its bonus between midnight and the day's first reset.
/// </summary>
public sealed class FirstWins(GameServer server) : Feature(server)
{
    private const uint BonusPercent = 50;

    /// <summary>A day with fewer resets than this offers no first-win bonus at all.</summary>
    private const int FewestResets = 2;

    private static exp_plus_info Offer =>
        new()
        {
            Id = 1,
            Type = (uint)EXP_PLUS_TYPE.FirstWin,
            Status = 1,
            EndTime = int.MaxValue,
            Exp = BonusPercent,
            Honor = BonusPercent,
            Silver = BonusPercent,
        };

    /// <summary>Uses up the bonus of a ship that has just won, and gives its percentages; null when it is used up already.</summary>
    public exp_plus_info? TryTake(Account account, int shipId)
    {
        if (account.Get<Shipyard>().Find(shipId) is not { } ship || !IsDue(ship))
            return null;
        ship.LastFirstWin = Server.UtcSeconds;
        Use<OwnedShips>().Push(account, [ship]);
        return Offer;
    }

    /// <summary>Whether the ship has won its bonus since the last reset.</summary>
    public bool IsTaken(Account account, int shipId) =>
        account.Get<Shipyard>().Find(shipId) is { } ship && !IsDue(ship);

    /// <summary>Makes a ship's next win today count as its first again.</summary>
    public void GiveAgain(Account account, int shipId)
    {
        if (account.Get<Shipyard>().Find(shipId) is not { } ship)
            return;
        ship.LastFirstWin = 0;
        Use<OwnedShips>().Push(account, [ship]);
    }

    [AtRoleLogin]
    private void Send(Session session) => session.Send(new exp_plus_data { Data = { Offer } });

    // A reset that has passed since the ship's last first win; a ship that has never won has its mark at 0.
    private bool IsDue(OwnedShip ship)
    {
        var times = Design.Rows<first_win_time_raw>();
        if (times.Count < FewestResets)
            return false;
        var today = new DateTimeOffset(Server.Now.ToOffset(Server.UtcOffset).Date, Server.UtcOffset);
        var now = Server.UtcSeconds;
        return times
            .Select(row => DateTime.Parse(row.fresh_time, CultureInfo.InvariantCulture).TimeOfDay)
            .SelectMany(time => new[] { today.AddDays(-1) + time, today + time })
            .Select(reset => reset.ToUnixTimeSeconds())
            .Any(reset => ship.LastFirstWin < reset && reset < now);
    }
}
