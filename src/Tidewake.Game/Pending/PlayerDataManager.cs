/*
 * Gives access to the current player and to account checks; CurrentPlayerData can be null, so
 * callers must handle a missing player.
 */
namespace Tidewake.Game.Account;

public partial class PlayerDataManager
{
    public PlayerData? CurrentPlayerData => null;
    public bool IsPlayerRecover { get; set; }

    /// <summary>
    /// Does not use sec; the result is the same clock reading as LocalServerUTCDateTime.
    /// </summary>
    public static DateTime GetLocalUTCDateTime(uint sec) => Clock.Now;

    public static DateTime LocalServerUTCDateTime => Clock.Now;

    /// <summary>
    /// Independent of moneyType: a cost of 0 passes, a cost of 1 does not.
    /// </summary>
    public bool IsMoneyEnough(int cost, int moneyType) => cost <= 0;

    public void CompletePlayerMaintainTime(bool isCompleteNow, bool isMaxDurable) { }
}
