/*
 * Turns captain items into commanders in the account's Barracks, whether they come from a
 * recruitment request, a reward or the starting rows of a new role. The three paths meet in
 * Enlist, which changes the barracks and returns the EXP gains but sends nothing, so telling the
 * client is left to its callers. A recruitment request goes through Draw first, which checks the
 * activity, the day's count and then the cooldown or the price before it rolls any item.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;
using static Client.CAPTAIN_ERROR;

namespace Tidewake.Server.Commanders;

// Commanders come from the calendar's recruitment and from any reward. A new one joins the barracks at level 1;
// one already there turns into EXP, which the client is told of before the list that shows it.
public sealed partial class Commanders : IRewardTaker, IOutfitter
{
    private const int RecruitLevel = 1;

    [Handles]
    private void Recruit(Session session, lucky_captain_req request)
    {
        var account = session.Account;
        var recruitment = RunningRecruitment();
        var code = Draw(account, recruitment, request.Choice, out var drawn);
        var answer = new active_reward_rsp
        {
            ActiveId = recruitment?.BaseInfo.ActiveId ?? 0,
            ActiveType = (uint)ACTIVE_TYPE.Captain,
            Result = code == Success ? ERROR_CODE.Ok : ERROR_CODE.StatusErr,
        };
        if (code == Success)
        {
            var gains = Enlist(account, drawn);
            if (gains.Info.Count > 0)
                session.Send(gains);
            session.Send(ListOf(account));
            answer.RewardRecord = new reward_detailed { Item = { drawn } };
        }
        // Both answers go out on a refusal too; ActiveId is then 0 if no recruitment runs, and the
        // reward record stays unset.
        session.Send(new lucky_captain_rsp { Code = code });
        session.Send(answer);
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        // Runs before the early return, so it also sees rewards that hold no commander.
        BookExp(account, reward);
        var commanders = reward.Item.Where(item => item.ItemType == (uint)GOODS_TYPE.GtCaptain).ToList();
        if (commanders.Count == 0)
            return;
        if (Enlist(account, commanders) is { Info.Count: > 0 } gains)
            Push(account, gains);
        PushList(account);
    }

    /// <summary>
    /// Each row is enlisted as one copy; a row that repeats a commander would give EXP through
    /// Enlist instead of a second entry.
    /// </summary>
    void IOutfitter.OutfitNewRole(Account account)
    {
        var firsts = Design.Rows<role_init_item_raw>().Where(row => row.item_type == (int)GOODS_TYPE.GtCaptain);
        foreach (var row in firsts)
            Enlist(
                account,
                [
                    new reward_item_info
                    {
                        ItemType = (uint)GOODS_TYPE.GtCaptain,
                        ItemId = (uint)row.item_id,
                        ItemAmount = 1,
                    },
                ]
            );
    }

    /// <summary>
    /// Takes the first captain record that is both visible and running now; null makes Draw answer
    /// NoActive.
    /// </summary>
    private active_config_captain? RunningRecruitment()
    {
        var now = Server.UtcSeconds;
        return Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Where(entry => Activities.Activities.IsRunning(entry.Header, now))
            .Select(entry => entry.Record)
            .OfType<active_config_captain>()
            .FirstOrDefault();
    }

    private CAPTAIN_ERROR Draw(
        Account account,
        active_config_captain? recruitment,
        uint choice,
        out List<reward_item_info> drawn
    )
    {
        drawn = [];
        if (recruitment is null)
            return NoActive;
        var barracks = account.Get<Barracks>();
        var now = Server.UtcSeconds;
        if (barracks.CountDay >= recruitment.Times)
            return NoNum;
        switch (choice)
        {
            // With LastFree 1000 and DrawTime 600 the free draw is refused until 1600. The cast
            // makes the sum 64-bit, so it can't wrap.
            case 0 when (long)barracks.LastFree + recruitment.DrawTime > now:
                return NoTime;
            case 0:
                barracks.LastFree = now;
                break;
            case 1:
                var money = (MONEY_TYPE)recruitment.MoneyType;
                // Payment comes after the other checks, and nothing below refuses, so a refused
                // draw costs nothing.
                if (!TryPay(account, money, recruitment.Price))
                    return Shortage(money);
                break;
            default:
                return Invalid;
        }
        (barracks.CountDay, barracks.LastTime) = (barracks.CountDay + 1, now);
        // The bounds are at least 1, and a MaxItems below MinItems counts as MinItems. With an
        // exclusive upper end, as in Random.Next, 2 and 5 give 2 to 5 rolls.
        var count = Chance.Next(
            (int)Math.Max(1, recruitment.MinItems),
            (int)Math.Max(1, Math.Max(recruitment.MinItems, recruitment.MaxItems)) + 1
        );
        // The rolls cycle through the reward ids: five rolls over three ids use indexes 0, 1, 2,
        // 0, 1.
        for (var i = 0; i < count && recruitment.Rewards.Count > 0; i++)
        {
            var reward = Use<Rewards>().Draw((int)recruitment.Rewards[i % recruitment.Rewards.Count]);
            drawn.AddRange(reward.Item.Where(item => item.ItemType == (uint)GOODS_TYPE.GtCaptain));
        }
        return Success;
    }

    /// <summary>Adds the commanders, or their EXP where they are known already, and tells of the EXP.</summary>
    private captain_exp_add_data Enlist(Account account, IEnumerable<reward_item_info> items)
    {
        var barracks = account.Get<Barracks>();
        var gains = new captain_exp_add_data();
        foreach (var item in items)
        {
            if (Tables.Commander(item.ItemId) is not { } row)
                continue;
            // An amount of 0 counts as one. Find runs again for each copy, so three copies of a
            // new commander add it once and then give xp_get twice.
            for (var copy = 0; copy < Math.Max(1, item.ItemAmount); copy++)
            {
                if (barracks.Find(item.ItemId) is { } known)
                {
                    AddExp(known, row.xp_get);
                    gains.Info.Add(new captain_exp_add { Captainid = item.ItemId, Exp = (uint)row.xp_get });
                }
                else
                    barracks.Commanders.Add(new captain_info { Captainid = item.ItemId, Level = RecruitLevel });
            }
        }
        return gains;
    }
}
