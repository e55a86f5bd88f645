/*
 * Sells each account one training plan and pays its level rewards on request. The stored
 * PlanRecord is the shared state: Buy fills it once the wallet is charged, Get adds every level it
 * pays, and InfoOf turns it into the message sent at login and after each success. Price, currency
 * and day limits are looked up per request, but the kind of plan is fixed at purchase. Get answers
 * Invalid until Buy has succeeded.
 */
namespace Tidewake.Server.Shops;

/// <summary>
/// The training plan: bought once for the price that the system configuration names, it then pays each level's
/// two rewards once the captain has reached that level. A role younger than the configured days buys the new
/// captains' plan, and keeps it.
/// </summary>
public sealed class TrainingPlans(GameServer server) : Feature(server)
{
    private const uint SecondsADay = 86_400;
    private const int NewCaptainsPlan = 0;

    /// <summary>The plan's state for the client.</summary>
    public fund_info InfoOf(Account account)
    {
        var plan = account.Get<PlanRecord>();
        // Before follows the role's present age until the purchase, then repeats the kind bought.
        // Show ends once as many levels are claimed as the plan has rows.
        var info = new fund_info
        {
            Before = plan.Bought ? plan.IsNewCaptains : IsNewCaptain(account),
            Buy = plan.Bought,
            Show = plan.Bought && plan.Claimed.Count < RowsOf(plan.IsNewCaptains).Count,
            Firsttime = WindowLeft(account),
        };
        info.Alread.AddRange(plan.Claimed);
        return info;
    }

    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void PushAtLogin(Session session) => session.Send(InfoOf(session.Account));

    [Handles]
    private void Buy(Session session, fund_buy_req request)
    {
        var account = session.Account;
        var plan = account.Get<PlanRecord>();
        var code = FUND_ERROR.Success;
        var price = (long)Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSFundBuyMoneyKv);
        var money = (MONEY_TYPE)Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSFundBuyMoneyTypeKv);
        // The charge comes last, so a plan already bought or a window that has run out costs
        // nothing.
        if (plan.Bought || (IsWindowLimited && WindowLeft(account) == 0))
            code = FUND_ERROR.Invalid;
        else if (!Use<Wallet>().TryCharge(account, money, price))
            code = FUND_ERROR.NoGold;
        // The plan's new state goes first: the client's answer handlers read it.
        if (code == FUND_ERROR.Success)
        {
            (plan.Bought, plan.IsNewCaptains) = (true, IsNewCaptain(account));
            session.Send(InfoOf(account));
        }
        session.Send(new fund_buy_rsp { Code = code });
    }

    [Handles]
    private void Get(Session session, fund_get_req request)
    {
        var account = session.Account;
        var plan = account.Get<PlanRecord>();
        var row = RowsOf(plan.IsNewCaptains).Find(row => row.lv == request.Level);
        var answer = new fund_get_rsp { Code = FUND_ERROR.Success };
        if (!plan.Bought || plan.Claimed.Contains(request.Level))
            answer.Code = FUND_ERROR.Invalid;
        else if (row == null)
            answer.Code = FUND_ERROR.NoFind;
        else if (account.Get<Role>().Level < row.lv)
            answer.Code = FUND_ERROR.NoLevel;
        if (answer.Code != FUND_ERROR.Success)
        {
            session.Send(answer);
            return;
        }
        var rewards = Use<Rewards>();
        var reward = new reward_detailed();
        // An id of 0 marks an empty reward slot. The row cannot be null here, as a missing one has
        // already been answered.
        foreach (var id in new[] { row!.reward1, row.reward2 }.Where(id => id != 0))
            reward.MergeFrom(rewards.Grant(account, id));
        plan.Claimed.Add(request.Level);
        answer.Reward = reward;
        session.Send(InfoOf(account));
        session.Send(answer);
    }

    private bool IsWindowLimited => Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSFuncShowDayasKv) != 0;

    private bool IsNewCaptain(Account account) =>
        Server.UtcSeconds
        < (long)account.Get<Role>().CreatedAt
            + Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSFundBuyDays) * (long)SecondsADay;

    // The plan is sold for its days from the role's creation.
    private uint WindowLeft(Account account)
    {
        // Signed 64-bit arithmetic lets the difference go negative, so Max can cut it to 0.
        // Created at 1,000,000 with 7 days, the end is 1,604,800: at 1,600,000 there are 4,800
        // seconds left, at 1,700,000 none.
        var end =
            (long)account.Get<Role>().CreatedAt
            + Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSFundBuyDaysKv) * (long)SecondsADay;
        return (uint)Math.Max(0, end - Server.UtcSeconds);
    }

    /// <summary>
    /// Type 0 rows form the new captains' plan and all other types the ordinary one: for a type 1
    /// row, false == false keeps it when isNewCaptains is false.
    /// </summary>
    private List<Training_Plan_raw> RowsOf(bool isNewCaptains) =>
        [.. Design.Rows<Training_Plan_raw>().Where(row => (row.reward_type == NewCaptainsPlan) == isNewCaptains)];

    [Stored("training plan")]
    private sealed class PlanRecord
    {
        public bool Bought;
        public bool IsNewCaptains;
        public List<uint> Claimed = [];
    }
}
