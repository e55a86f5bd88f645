/*
 * One page of ranking results, tying the player's own rank to the ranking type it belongs to.
 */
namespace Tidewake.Game.Lobby;

public partial class RankPageInfo
{
    public int SelfRanking;
    public RANK_TYPE RankType;
}
