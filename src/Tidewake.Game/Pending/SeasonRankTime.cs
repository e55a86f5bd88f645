/*
 * Identifies a ranking season; RankDataManager returns it as nullable, so a season may be absent.
 */
namespace Tidewake.Game.Lobby;

public partial class SeasonRankTime
{
    public int Id;
}
