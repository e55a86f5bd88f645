/*
 * Looks up a growth reward by id; the result is null, so check it.
 */
namespace Tidewake.Game.Lobby;

public partial class GrowthRewardRecrord
{
    public GrowthRewradInfo? GetRewardInfo(int id) => null;
}
