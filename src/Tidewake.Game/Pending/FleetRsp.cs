namespace Tidewake.Game.Lobby;

public partial class FleetRsp
{
    public int Code_;
    public FleetInfo? Fleet;
}
