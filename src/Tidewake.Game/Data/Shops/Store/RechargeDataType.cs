namespace Tidewake.Game.Data;

/// <summary>The kinds of card, and their subscription forms.</summary>
public enum RechargeDataType
{
    MonthCard = 1,
    LifeTimeCard,
    WeekCard = 6,
    MonthCardSub = 10,
    WeekCardSub,
}
