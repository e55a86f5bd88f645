using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The daily login: one step a day, taken in order. <c>amount</c> counts the days signed and <c>share_count</c>
/// the days bought. The day due is signed for free once a server day while none has been bought; it is bought
/// instead once the player has bought one, or on the activity's last day after signing. The client's row sends no
/// make-up flag for a login day, so the claim is read from these states, as the client reads them.
/// </summary>
public sealed class LoginDays(GameServer server) : Feature(server), IActivityClaims
{
    private const uint Claimed = 1;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.LoginEveryday;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var login = claim.ActivityAs<active_config_login_everyday>();
        var record = claim.Record;
        var day = (int)claim.Request.Index;
        var taken = (int)(record.ShareCount + record.Amount);
        ActivityClaim.RequireThat(day < login.StepDay.Count && day < login.Rewards.Count, ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(day >= taken, ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(day == taken, ERROR_CODE.StatusErr);
        var isSignedToday = record.LastLoginRecvTime != 0 && Server.DayOf(record.LastLoginRecvTime) == Server.Today;
        if (record.ShareCount >= 1 || isSignedToday)
            Buy(claim, login, record);
        else
            record.Amount++;
        record.LastLoginRecvTime = claim.Now;
        while (record.RewardRecord.Count <= day)
            record.RewardRecord.Add(0);
        record.RewardRecord[day] = Claimed;
        return Use<ActivityRewards>().Grant(claim.Account, login.Rewards[day]);
    }

    // The price of the next purchase is at the number already bought; past the list, the last price holds.
    private void Buy(ActivityClaim claim, active_config_login_everyday login, active_user_info record)
    {
        var isLastDay = Server.DayOf(claim.Header.EndTime) == Server.Today;
        ActivityClaim.RequireThat(record.ShareCount >= 1 || isLastDay, ERROR_CODE.StatusErr);
        ActivityClaim.RequireThat(login.RepairSignedPrice.Count > 0, ERROR_CODE.StatusErr);
        var price = login.RepairSignedPrice[(int)Math.Min(record.ShareCount, (uint)login.RepairSignedPrice.Count - 1)];
        ActivityClaim.RequireThat(Use<Wallet>().Balance(claim.Account, MONEY_TYPE.Gold) >= price, ERROR_CODE.MoneyErr);
        Use<Wallet>().Charge(claim.Account, MONEY_TYPE.Gold, price);
        record.ShareCount++;
    }
}
