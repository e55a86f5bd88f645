/*
 * Keeps the role's currency balances and recharge totals, and answers a balance by its currency.
 * Two messages fill it, each its own share: CopyFrom(user_money_info) sets coupons, recharge
 * counts and task money, while CopyMoneyFrom takes the rest from the attributes that
 * CopyFrom(user_role_attr) receives. Both overwrite and never add, so each message must carry full
 * balances. Before its message has been copied, a balance reads 0.
 */
namespace Tidewake.Game.Account;

public partial class PlayerData
{
    public int Honor;
    public int Gold;
    public int SliverNum;
    public int FleetMoney;
    public int LadderMoney;
    public int FriendshipMoney;
    public int MunitionMoney;
    public int CouponMoney;
    public int ShipTaskMoney1;
    public int ShipTaskMoney2;
    public int ShipTaskMoney3;
    /// <summary>
    /// Null until the first CopyFrom(user_money_info). GetMoneyNum searches it for Task4, whereas
    /// Task1 to Task3 have fields of their own.
    /// </summary>
    public List<money_info_sav>? ShipTaskMoney;
    public uint RechargeTotal;
    public uint RechargeEveryDay;
    public uint GoldConsumeTotal;
    public uint GoldConsumeEveryDay;
    public uint GoldRechargeNum;
    public uint SilverRechargeNum;

    /// <summary>
    /// For callers that hold the currency as a plain number. The cast does not throw on an
    /// undefined number, which then falls through to 0.
    /// </summary>
    public int GetMoneyNum(int moneyType) => GetMoneyNum((MONEY_TYPE)moneyType);

    /// <summary>0 for the currencies that other managers hold.</summary>
    public int GetMoneyNum(MONEY_TYPE moneyType) =>
        moneyType switch
        {
            MONEY_TYPE.Silver => SliverNum,
            MONEY_TYPE.Gold => Gold,
            MONEY_TYPE.Honor => Honor,
            MONEY_TYPE.Fleet => FleetMoney,
            MONEY_TYPE.Ladder => LadderMoney,
            MONEY_TYPE.ArmAssets => MunitionMoney,
            MONEY_TYPE.Coupons => CouponMoney,
            MONEY_TYPE.Task1 => ShipTaskMoney1,
            MONEY_TYPE.Task2 => ShipTaskMoney2,
            MONEY_TYPE.Task3 => ShipTaskMoney3,
            MONEY_TYPE.Task4 => (int)(
                ShipTaskMoney?.Find(money => money.MoneyType == (uint)MONEY_TYPE.Task4)?.MoneyNum ?? 0
            ),
            _ => 0,
        };

    internal void CopyFrom(user_money_info money)
    {
        CouponMoney = (int)money.Coupons;
        GoldRechargeNum = money.GoldRechargeNum;
        SilverRechargeNum = money.SilverRechargeNum;
        ShipTaskMoney1 = (int)money.Task1;
        ShipTaskMoney2 = (int)money.Task2;
        ShipTaskMoney3 = (int)money.Task3;
        // The list is new on each copy, so a reference taken earlier keeps showing the old
        // entries.
        ShipTaskMoney = [.. money.TaskInfo];
    }

    private void CopyMoneyFrom(user_role_attr attr)
    {
        Honor = (int)attr.Honor;
        Gold = (int)attr.Gold;
        SliverNum = (int)attr.Silver;
        FleetMoney = (int)attr.FleetMoney;
        LadderMoney = (int)attr.LadderMoney;
        FriendshipMoney = (int)attr.FriendlyMoney;
        MunitionMoney = (int)attr.ArmyAssetsMoney;
        RechargeTotal = attr.RechargeTotal;
        RechargeEveryDay = attr.RechargeEveryday;
        GoldConsumeTotal = attr.GoldConsumeTotal;
        GoldConsumeEveryDay = attr.GoldConsumeEveryday;
    }
}
