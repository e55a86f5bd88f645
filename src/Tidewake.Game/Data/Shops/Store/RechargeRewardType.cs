namespace Tidewake.Game.Data;

/// <summary>The kinds of store product.</summary>
public enum RechargeRewardType
{
    MonthCard = 1,
    LifeTimeCard,
    Bundle = 4,
    IAPPremiumEX,
    WeekCard,
    IAPLimit,
    IAPFree,
    IAPAdvancedAccountSpecial,
}
