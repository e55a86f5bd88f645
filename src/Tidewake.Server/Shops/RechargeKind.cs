namespace Tidewake.Server.Shops;

/// <summary>The kinds of the recharge table's rows that the server pays differently.</summary>
public enum RechargeKind
{
    Pack = 0,
    MonthCard = 1,
    WeekCard = 6,
    MonthSubscription = 10,
    WeekSubscription = 11,
}
