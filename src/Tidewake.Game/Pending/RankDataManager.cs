/*
 * Ranking queries; SendGetRankAsPage returns without invoking callback and the season time can be
 * null, so callers must cope without either.
 */
namespace Tidewake.Game.Lobby;

public partial class RankDataManager : RuntimeDataManager
{
    public void SendGetRankAsPage(RANK_TYPE rankType, uint page, int extraId, Action<RankPageInfo>? callback) { }

    public SeasonRankTime? GetCurrSeasonRankTime() => null;
}
