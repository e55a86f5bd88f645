/*
 * Reports no running ladder season: the current config is null, the season check is false and the
 * score is 0.
 */
namespace Tidewake.Game.Lobby;

public partial class LadderRankDataManager : RuntimeDataManager
{
    public LadderSeasonConfig? GetCurrentData() => null;

    public bool IsInLadderSeasonTime() => false;

    public int Score => 0;

    public bool IsShowNewLadderSeasonStart;

    public bool IsShowLadderSeasonEndReward => false;
}
