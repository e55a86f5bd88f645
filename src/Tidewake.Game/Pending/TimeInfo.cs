/*
 * Timer description; TimerID is a long but LimitShipID an int, and both are 0 until assigned.
 */
namespace Tidewake.Game.Account;

public partial class TimeInfo
{
    public long TimerID;

    public int LimitShipID;
}
