using System.Globalization;

namespace Tidewake.Server.Ships;

/// <summary>
/// The bonus of each ship's first win since the last of the daily resets, by the rule that the ship cards follow
/// (<see cref="FirstWinWindows"/>).
/// </summary>
public sealed class FirstWins(GameServer server) : Feature(server)
{
    private const uint BonusPercent = 50;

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

    private bool IsDue(OwnedShip ship)
    {
        var today = new DateTimeOffset(Server.Now.ToOffset(Server.UtcOffset).Date, Server.UtcOffset);
        var resets = Design
            .Rows<first_win_time_raw>()
            .Select(row =>
                (today + DateTime.Parse(row.fresh_time, CultureInfo.InvariantCulture).TimeOfDay).ToUnixTimeSeconds()
            )
            .ToList();
        return FirstWinWindows.IsDue(resets, ship.LastFirstWin, Server.UtcSeconds);
    }
}
