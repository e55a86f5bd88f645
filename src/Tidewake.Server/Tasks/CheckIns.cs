using System.Globalization;

namespace Tidewake.Server.Tasks;

/// <summary>
/// The check-in calendar: once a day the next day's reward, and days missed since the period began made up for a
/// rising price in gold. A period is the row of the check-in table that covers today.
/// </summary>
public sealed class CheckIns(GameServer server) : Feature(server), IDailyReset
{
    private const string MomentFormat = "yyyy/MM/dd HH:mm:ss";

    [Stored("check-ins")]
    private sealed class Calendar
    {
        public int PeriodId;
        public List<client_checkin_day> Days = [];

        /// <summary>Server UTC seconds of the last check-in of the day, not of a make-up.</summary>
        public uint LastDay;
        public uint MadeUp;
    }

    [AtRoleLogin]
    private void SendStatus(Session session) => session.Send(Status(session.Account));

    // The client works out today's check-in only when it is told anew.
    void IDailyReset.OnNewDay(Account account) => Push(account, Status(account));

    [Handles]
    private void CheckIn(Session session, checkin_day_req request)
    {
        var account = session.Account;
        var calendar = Current(account);
        var answer = new checkin_day_rsp { Code = Refusal(account, calendar, request) };
        if (answer.Code != CHECKIN_DAY_RESULT_CODE.Ok)
        {
            session.Send(answer);
            return;
        }
        var isMakeUp = request.Type == CHECKIN_DAY_TYPE.Gold;
        if (isMakeUp)
        {
            Use<Wallet>().Charge(account, MONEY_TYPE.Gold, Price(calendar.MadeUp));
            calendar.MadeUp++;
        }
        var day = TakeDay(account, calendar, byGold: isMakeUp);
        if (!isMakeUp)
            calendar.LastDay = Server.UtcSeconds;
        answer.State = State(calendar);
        answer.Day = day;
        session.Send(answer);
    }

    private CHECKIN_DAY_RESULT_CODE Refusal(Account account, Calendar calendar, checkin_day_req request)
    {
        var rows = Rows(calendar.PeriodId);
        if (calendar.PeriodId == 0 || request.Id != calendar.PeriodId || calendar.Days.Count >= rows.Count)
            return CHECKIN_DAY_RESULT_CODE.Expire;
        var doneToday = calendar.LastDay > 0 && DayOf(calendar.LastDay) == DayOf(Server.UtcSeconds);
        switch (request.Type)
        {
            case CHECKIN_DAY_TYPE.Normal:
                if (doneToday)
                    return CHECKIN_DAY_RESULT_CODE.Exist;
                return request.CheckIndex == rows[calendar.Days.Count].index
                    ? CHECKIN_DAY_RESULT_CODE.Ok
                    : CHECKIN_DAY_RESULT_CODE.Err;
            case CHECKIN_DAY_TYPE.Gold:
                if (request.CheckIndex != calendar.Days.Count || !HasMissedDay(calendar, doneToday))
                    return CHECKIN_DAY_RESULT_CODE.Err;
                return Use<Wallet>().Balance(account, MONEY_TYPE.Gold) < Price(calendar.MadeUp)
                    ? CHECKIN_DAY_RESULT_CODE.NotGold
                    : CHECKIN_DAY_RESULT_CODE.Ok;
            default:
                return CHECKIN_DAY_RESULT_CODE.Err;
        }
    }

    /// <summary>
    /// Makes up the next missed day without gold, as a rewarded video does once today's own check-in is made. The
    /// player is told the new state; false where there is no missed day to make up.
    /// </summary>
    public bool MakeUpForVideo(Account account)
    {
        var calendar = Current(account);
        var doneToday = calendar.LastDay > 0 && DayOf(calendar.LastDay) == DayOf(Server.UtcSeconds);
        if (calendar.PeriodId == 0 || !doneToday || !HasMissedDay(calendar, doneToday))
            return false;
        TakeDay(account, calendar, byGold: false);
        Push(account, Status(account));
        return true;
    }

    // Pays the period's next day, twice for a captain of its premium level, and records it.
    private client_checkin_day TakeDay(Account account, Calendar calendar, bool byGold)
    {
        var row = Rows(calendar.PeriodId)[calendar.Days.Count];
        var doubled = row.vip_level > 0 && Roles.Of(account).VipLevel >= row.vip_level;
        var reward = Use<Rewards>().Draw(row.reward_id);
        Use<Rewards>().Grant(account, reward);
        if (doubled)
            Use<Rewards>().Grant(account, reward);
        var day = new client_checkin_day
        {
            CheckinTime = Server.UtcSeconds,
            CheckinGold = byGold,
            Index = (uint)row.index,
            CheckinVip = doubled,
        };
        calendar.Days.Add(day);
        return day;
    }

    // Today's own day is left for today's check-in.
    private bool HasMissedDay(Calendar calendar, bool doneToday)
    {
        var rows = Rows(calendar.PeriodId);
        var passed = Math.Min(rows.Count, DaysSinceStart(calendar.PeriodId) + 1) - (doneToday ? 0 : 1);
        return calendar.Days.Count < passed;
    }

    /// <summary>The price of the make-up after <paramref name="madeUp"/> of them; the last one of the table beyond.</summary>
    private int Price(uint madeUp)
    {
        var prices = Design.Rows<recheckin_raw>().OrderBy(row => row.num).ToList();
        return prices.FirstOrDefault(row => row.num == madeUp + 1)?.gold ?? prices.LastOrDefault()?.gold ?? 0;
    }

    private role_checkin_status Status(Account account)
    {
        var calendar = Current(account);
        return new role_checkin_status { State = State(calendar), Days = { calendar.Days } };
    }

    private static checkin_status State(Calendar calendar) =>
        new()
        {
            Id = (uint)calendar.PeriodId,
            LastIndex = (uint)calendar.Days.Count,
            LastDay = calendar.LastDay,
            AmountCheckinGold = calendar.MadeUp,
        };

    // A new period starts afresh.
    private Calendar Current(Account account)
    {
        var calendar = account.Get<Calendar>();
        var period = Periods().FirstOrDefault(period => period.Start <= Server.Now && Server.Now <= period.End).Id;
        if (calendar.PeriodId != period)
        {
            calendar.PeriodId = period;
            calendar.Days.Clear();
            (calendar.LastDay, calendar.MadeUp) = (0, 0);
        }
        return calendar;
    }

    private List<checkin_reward_raw> Rows(int periodId) =>
        [.. Design.Rows<checkin_reward_raw>().Where(row => row.id == periodId).OrderBy(row => row.index)];

    private IEnumerable<(int Id, DateTimeOffset Start, DateTimeOffset End)> Periods() =>
        Design.Rows<checkin_info_raw>().Select(row => (row.id, Moment(row.start_time), Moment(row.end_time)));

    private int DaysSinceStart(int periodId)
    {
        var start = Periods().First(period => period.Id == periodId).Start;
        return (LocalDate(Server.Now) - LocalDate(start)).Days;
    }

    // Period moments are written in the server's zone.
    private DateTimeOffset Moment(string text) =>
        new(DateTime.ParseExact(text, MomentFormat, CultureInfo.InvariantCulture), Server.UtcOffset);

    private DateTime LocalDate(DateTimeOffset moment) => moment.ToOffset(Server.UtcOffset).Date;

    private DateTime DayOf(uint utcSeconds) => LocalDate(DateTimeOffset.FromUnixTimeSeconds(utcSeconds));
}
