/*
 * Builds the texts of a rank reward from its rank range and the game mode.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// How a rank reward names its ranks and what earns it.
public partial class BaseRankReward
{
    /// <summary>
    /// Equal ends name a single rank: 1 to 1 passes only 1, while 2 to 5 passes both numbers.
    /// </summary>
    public virtual string GetRankString() =>
        RankMin == RankMax
            ? Loc.Format("LOC_FLEET_BATTLE_RANK_REWARD_2", RankMin)
            : Loc.Format("LOC_FLEET_BATTLE_RANK_REWARD_1", RankMin, RankMax);

    /// <summary>
    /// A mode without a tip of its own gives an empty string.
    /// </summary>
    public virtual string GetRankDescString(int mode) =>
        (GAME_MODE)mode switch
        {
            GmPvpThireTeam => Loc.Text("LOC_PB_RANK_REWARD_TIPS"),
            GmBefall => Loc.Text("LOC_TS_RANK_REWARD_TIPS"),
            var survival when GameMatchManager.IsPveExistenceMode(survival) => Loc.Text("LOC_SURVIVE_RANK_REWARD_TIPS"),
            GmRealisticMode => Loc.Text("LOC_REALISTIC_RANK_REWARD_TIPS"),
            _ => "",
        };
}
