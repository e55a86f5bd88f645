/*
 * Keeps each role's currency balances and the running totals of gold spent, money recharged and
 * silver bought, in one Purse per account. Grant and TryCharge check the amount and then go
 * through Change, which alone writes a balance and pushes the role's attributes. Counters are
 * raised before that push, and listeners are called last, so they see the finished state. Rewards
 * reach the wallet through Take, and the daily counters go back to zero in OnNewDay.
 */
namespace Tidewake.Server.Players;

/// <summary>
/// The role's currencies. Private honour belongs to a ship, league points to the league and commander EXP to the
/// commander, so none of them is here.
/// </summary>
public sealed class Wallet(GameServer server) : Feature(server), IOutfitter, IRewardTaker, IDailyReset
{
    public int Balance(Account account, MONEY_TYPE money) => account.Get<Purse>().Balances.GetValueOrDefault(money);

    public uint GoldSpent(Account account) => account.Get<Purse>().GoldSpent;

    /// <summary>Money paid in the store, counted in the gold of the packs bought.</summary>
    public uint Recharged(Account account) => account.Get<Purse>().RechargeTotal;

    /// <summary>The same, since the server's day began.</summary>
    public uint RechargedToday(Account account) => account.Get<Purse>().RechargeToday;

    /// <summary>
    /// Counts the purchase only; the balance stays as it is, so the gold itself has to be granted
    /// separately. Since Change is not involved, the push is made here.
    /// </summary>
    public void AddRecharge(Account account, uint gold)
    {
        var purse = account.Get<Purse>();
        purse.RechargeTotal += gold;
        purse.RechargeToday += gold;
        Use<Roles>().PushAttributes(account);
        foreach (var listener in Server.FeaturesThatAre<IRechargeListener>())
            listener.OnRecharged(account, gold);
    }

    /// <summary>Grants silver bought with gold, which the account page tells apart from silver earned.</summary>
    public void GrantBoughtSilver(Account account, long silver)
    {
        var purse = account.Get<Purse>();
        // The sum is a long and stops at the limit of uint instead of wrapping. It is stored
        // before Grant so that the push made there comes after both changes.
        purse.SilverBought = uint.CreateSaturating(purse.SilverBought + silver);
        Grant(account, MONEY_TYPE.Silver, silver);
    }

    /// <summary>Refuses the request if the role cannot pay.</summary>
    public void Charge(Account account, MONEY_TYPE money, long amount) =>
        Require(TryCharge(account, money, amount), GOODS_OPERATE_RESULT.GorMoneyNotEnough);

    /// <summary>For a request whose own answer tells of the failure.</summary>
    public bool TryCharge(Account account, MONEY_TYPE money, long amount)
    {
        // A negative amount would pass the balance check below and then add money, because Change
        // receives it negated.
        Require(amount >= 0, GOODS_OPERATE_RESULT.GorInvalidArgument);
        if (amount > Balance(account, money))
            return false;
        // The amount is at most the balance here, and so within int, which makes the casts to uint
        // lossless.
        if (money == MONEY_TYPE.Gold)
        {
            account.Get<Purse>().GoldSpent += (uint)amount;
            account.Get<Purse>().GoldSpentToday += (uint)amount;
        }
        Change(account, money, -amount);
        // A charge of 0 also succeeds and is announced, though Change does nothing for it.
        foreach (var listener in Server.FeaturesThatAre<ISpendingListener>())
            listener.OnSpent(account, money, amount);
        return true;
    }

    public void Grant(Account account, MONEY_TYPE money, long amount)
    {
        // Taking money away has to go through TryCharge, which checks the balance and keeps the
        // spending counters.
        Require(amount >= 0, GOODS_OPERATE_RESULT.GorInvalidArgument);
        Change(account, money, amount);
    }

    /// <summary>The wallet's share of the role's attributes.</summary>
    internal user_role_msg Statement(Account account)
    {
        var purse = account.Get<Purse>();
        // Currencies from Task4 upwards have no field of their own and go into the TaskInfo list.
        // One that was spent down to 0 keeps its key and is still listed; one never held is left
        // out.
        return new()
        {
            BaseAttr = new()
            {
                Silver = Held(MONEY_TYPE.Silver),
                Gold = Held(MONEY_TYPE.Gold),
                Honor = Held(MONEY_TYPE.Honor),
                FleetMoney = Held(MONEY_TYPE.Fleet),
                LadderMoney = Held(MONEY_TYPE.Ladder),
                FriendlyMoney = Held(MONEY_TYPE.Friendly),
                ArmyAssetsMoney = Held(MONEY_TYPE.ArmAssets),
                GoldConsumeTotal = purse.GoldSpent,
                GoldConsumeEveryday = purse.GoldSpentToday,
                RechargeTotal = purse.RechargeTotal,
                RechargeEveryday = purse.RechargeToday,
            },
            MoneyExtraInfo = new()
            {
                GoldRechargeNum = purse.RechargeTotal,
                SilverRechargeNum = purse.SilverBought,
                Coupons = Held(MONEY_TYPE.Coupons),
                Task1 = Held(MONEY_TYPE.Task1),
                Task2 = Held(MONEY_TYPE.Task2),
                Task3 = Held(MONEY_TYPE.Task3),
                TaskInfo =
                {
                    purse
                        .Balances.Keys.Where(money => money >= MONEY_TYPE.Task4)
                        .Select(money => new money_info_sav { MoneyType = (uint)money, MoneyNum = Held(money) }),
                },
            },
        };

        // The cast relies on balances not being negative, which the checks in Grant and TryCharge
        // ensure.
        uint Held(MONEY_TYPE money) => (uint)purse.Balances.GetValueOrDefault(money);
    }

    void IOutfitter.OutfitNewRole(Account account)
    {
        // The first row serves every new role; an empty table would throw here.
        var start = Design.Rows<role_init_raw>()[0];
        Grant(account, MONEY_TYPE.Silver, start.silver);
        Grant(account, MONEY_TYPE.Gold, start.gold);
        Grant(account, MONEY_TYPE.Honor, start.honor);
    }

    void IOutfitter.OutfitVeteran(Account account)
    {
        Grant(account, MONEY_TYPE.Silver, 25_000_000);
        Grant(account, MONEY_TYPE.Gold, 80_000);
        Grant(account, MONEY_TYPE.Honor, 900_000);
        foreach (var money in new[] { MONEY_TYPE.Fleet, MONEY_TYPE.Ladder, MONEY_TYPE.ArmAssets, MONEY_TYPE.Coupons })
            Grant(account, money, 5_000);
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        // Entries are summed by currency, so silver of 300 and 200 becomes one Grant of 500 with
        // one push. The sum is made in long, and Change caps the resulting balance.
        foreach (
            var entries in reward
                .Money.Where(entry => entry.MoneyValue > 0 && !IsCharge(entry))
                .GroupBy(entry => (MONEY_TYPE)entry.MoneyType)
        )
            if (entries.Key is not (MONEY_TYPE.PrivateHonor or MONEY_TYPE.League or MONEY_TYPE.Captain))
                Grant(account, entries.Key, entries.Sum(entry => (long)entry.MoneyValue));
    }

    void IDailyReset.OnNewDay(Account account)
    {
        // Only the daily counters restart; GoldSpent and RechargeTotal run on. No balance changes,
        // so the push has to be made explicitly.
        account.Get<Purse>().GoldSpentToday = 0;
        account.Get<Purse>().RechargeToday = 0;
        Use<Roles>().PushAttributes(account);
    }

    // A battle's reward also lists its costs, for the result screen. Whoever lists one charges it.
    private static bool IsCharge(reward_money_info entry) =>
        (REWARD_FROM_TYPE)entry.RewardFrom
            is REWARD_FROM_TYPE.RewardFromServiceMoney
                or REWARD_FROM_TYPE.RewardFromBuyItem
                or REWARD_FROM_TYPE.ReeardFromSignalFlagBuy;

    private void Change(Account account, MONEY_TYPE money, long amount)
    {
        // Without a change there is no push, and no key is created for a currency the role never
        // held.
        if (amount == 0)
            return;
        // The addition is done in long and capped to int: 2,147,483,000 plus 1,000 is stored as
        // 2,147,483,647, and the excess is lost.
        account.Get<Purse>().Balances[money] = int.CreateSaturating(Balance(account, money) + amount);
        Use<Roles>().PushAttributes(account);
    }

    /// <summary>
    /// Private to the wallet, so other features can alter money only through the methods above.
    /// </summary>
    [Stored("wallet")]
    private sealed class Purse
    {
        /// <summary>
        /// A currency without a key counts as 0, so readers use GetValueOrDefault rather than the
        /// indexer, which would throw.
        /// </summary>
        public Dictionary<MONEY_TYPE, int> Balances = [];
        public uint GoldSpent;
        public uint GoldSpentToday;
        public uint RechargeTotal;
        public uint RechargeToday;

        /// <summary>Silver exchanged for gold, which the account page counts as bought.</summary>
        public uint SilverBought;
    }
}
