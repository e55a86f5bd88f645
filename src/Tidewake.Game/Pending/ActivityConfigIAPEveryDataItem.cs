namespace Tidewake.Game.Lobby;

public partial class ActivityConfigIAPEveryDataItem
{
    public int RechargeId;
}
