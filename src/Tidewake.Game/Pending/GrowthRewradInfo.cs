/*
 * Describes a growth reward by id and buy day; IsYesterdayReward reads false regardless of BuyDay.
 */
namespace Tidewake.Game.Lobby;

public partial class GrowthRewradInfo
{
    public int Id;

    public uint BuyDay;

    public bool IsYesterdayReward => false;
}
