/*
 * Keeps each role's oil as a number of points and the time from which the next one is counted. No
 * timer runs: Refilled works out what has come back whenever the oil is read or changed, and
 * stores it. Changes therefore go through Refilled first, and Gauge turns the result into what the
 * client shows.
 */
namespace Tidewake.Server.Players;

/// <summary>The oil that battles burn. It comes back a point at a time, or for gold.</summary>
public sealed class Oil(GameServer server) : Feature(server), IOutfitter, IRewardTaker
{
    public const int NotEnough = -2100;

    private int Capacity => Setting(SYS_CONFIG_E.SysDurable, SYS_DURABLE_E.SysDurableMax);

    // A fleet, say, may bring it back sooner.
    private int SecondsPerPoint(Account account) =>
        Math.Max(
            1,
            (int)
                MathF.Round(
                    Setting(SYS_CONFIG_E.SysDurable, SYS_DURABLE_E.SysDurableTimeMaintain)
                        * Server
                            .FeaturesThatAre<IOilRefillRate>()
                            .Aggregate(1f, (factor, rate) => factor * rate.RefillFactor(account))
                )
        );

    /// <summary>
    /// Reading also brings the stored tank up to date.
    /// </summary>
    public int Count(Account account) => Refilled(account).Points;

    /// <summary>Refuses the request if the role has too little.</summary>
    public void Spend(Account account, int points)
    {
        // A negative amount is refused because Add would turn it into a gift. Spending 0 passes
        // and pushes nothing.
        Require(points >= 0 && points <= Count(account), NotEnough);
        Add(account, -points);
    }

    /// <summary>A gift may fill the tank beyond what comes back by itself.</summary>
    public void Add(Account account, int points)
    {
        if (points == 0)
            return;
        // The refill comes first, so time already passed is credited before the change. A full
        // tank has its count reset to now, so the first point after spending takes its whole time.
        Refilled(account).Points += points;
        Push(account, Gauge(account));
    }

    /// <summary>
    /// The start time stays 0 here; the first refill finds the tank full and sets it to now.
    /// </summary>
    void IOutfitter.OutfitNewRole(Account account) => account.Get<Tank>().Points = Capacity;

    void IRewardTaker.Take(Account account, reward_detailed reward) => Add(account, (int)reward.ShipFuel);

    private Tank Refilled(Account account)
    {
        var tank = account.Get<Tank>();
        var secondsPerPoint = SecondsPerPoint(account);
        // Whole points only, and no more than there is room for. A tank filled beyond capacity by
        // gifts gains 0, as does a clock that reads earlier than the start time.
        var gained = (int)
            Math.Clamp(
                (Server.UtcSeconds - tank.FillingSince) / secondsPerPoint,
                0,
                Math.Max(0, Capacity - tank.Points)
            );
        tank.Points += gained;
        // Time towards an unfinished point is kept: at 300 seconds a point, 700 seconds give 2
        // points and leave 100 counted. A full tank saves up no time.
        tank.FillingSince =
            tank.Points >= Capacity ? Server.UtcSeconds : tank.FillingSince + (long)gained * secondsPerPoint;
        return tank;
    }

    private client_role_durable Gauge(Account account)
    {
        var tank = Refilled(account);
        var secondsPerPoint = SecondsPerPoint(account);
        // After the refill less than one point's time is left over, so 100 of 300 seconds counted
        // leaves 200 to go.
        var toNextPoint = tank.Points >= Capacity ? 0 : tank.FillingSince + secondsPerPoint - Server.UtcSeconds;
        return new()
        {
            Durable = (uint)tank.Points,
            LeftMaintainTime = (uint)toNextPoint,
            UnitMaintainTime = (uint)secondsPerPoint,
        };
    }

    [AtRoleLogin(AtRoleLoginAttribute.Early)]
    private void PushGauge(Session session) => session.Send(Gauge(session.Account));

    [Handles]
    private void Refill(Session session, complete_role_durable_req request)
    {
        var account = session.Account;
        // Without Supply the request only asks for the gauge. With it, Single fills the tank, and
        // otherwise at most one drum is bought.
        if (request.Supply)
            Buy(account, toFull: request.Single);
        session.Send(
            new complete_role_durable_rsp
            {
                ResultCode = (uint)GOODS_OPERATE_RESULT.GorOk,
                Supply = request.Supply,
                Durable = Gauge(account),
            }
        );
    }

    // Oil is sold by the drum, and the last one may not all fit.
    private void Buy(Account account, bool toFull)
    {
        var (room, drum) = (
            Math.Max(0, Capacity - Count(account)),
            Setting(SYS_CONFIG_E.SysDurable, SYS_DURABLE_E.SysDurableSupplyNum)
        );
        var points = toFull ? room : Math.Min(room, drum);
        // Drums are rounded up and charged whole: 25 points from drums of 10 cost 3 drums. With no
        // room the price is 0.
        Use<Wallet>()
            .Charge(
                account,
                MONEY_TYPE.Gold,
                (points + drum - 1) / drum * Setting(SYS_CONFIG_E.SysDurable, SYS_DURABLE_E.SysDurableSupplyCost)
            );
        // Nothing is pushed here, because Refill sends the gauge in its answer.
        Refilled(account).Points += points;
    }

    [Stored("oil")]
    private sealed class Tank
    {
        /// <summary>
        /// May exceed the capacity after a gift.
        /// </summary>
        public int Points;
        /// <summary>
        /// UTC seconds from which the next point is counted.
        /// </summary>
        public long FillingSince;
    }
}
