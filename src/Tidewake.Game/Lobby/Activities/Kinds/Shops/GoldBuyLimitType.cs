/*
 * Tells a limit counted by day from one counted overall.
 */
namespace Tidewake.Game.Lobby;

public enum GoldBuyLimitType
{
    EveryDay = 0,
    Total = 1,
}
