/*
 * Combines a fleet's base data with its members; GetMember returns null without searching Members.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetInfo
{
    public FleetBaseInfo? Base;

    public FleetMemberInfo[] Members = [];

    public FleetMemberInfo? GetMember(uint userId) => null;
}
