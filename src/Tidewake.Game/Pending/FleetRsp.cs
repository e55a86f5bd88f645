/*
 * Carries a fleet reply; Fleet may be null, so check before use.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetRsp
{
    public int Code_;
    public int FleetId;
    public FleetInfo? Fleet;
}
