/*
 * Chooses the texts of a reward row by RewardType: 0 uses the base class's rank texts, while other
 * values use consolation texts.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// A consolation row is earned by a number of battles, not by a rank.
public partial class ActivityConfigBefallRankReward
{
    private const int RankRewardType = 0;

    public override string GetRankString() =>
        RewardType == RankRewardType ? base.GetRankString() : Loc.Text("LOC_TS_CONSOLATION_REWARD");

    /// <summary>
    /// For a consolation row the mode selects the wording and BattleCount fills it in; modes not
    /// named here share the last text.
    /// </summary>
    public override string GetRankDescString(int mode) =>
        RewardType == RankRewardType
            ? base.GetRankDescString(mode)
            : (GAME_MODE)mode switch
            {
                GmRealisticMode => Loc.Format("LOC_REALISTIC_CONSOLATION_REWARD_TIPS", BattleCount),
                GmPvpThireTeam => Loc.Format("LOC_PB_CONSOLATION_REWARD_TIPS", BattleCount),
                _ => Loc.Format("LOC_TS_CONSOLATION_REWARD_TIPS", BattleCount),
            };
}
