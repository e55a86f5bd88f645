/*
 * Keeps the outcome of a battle from its result messages and works out the participants' merit.
 * The PvP, fleet, ranked and survival messages are wrapped and kept in the one PvpResult, and
 * OnUpdatePvpBattleResult is raised. Except after a survival battle, merit is then written to the
 * users in FriendsOrderList and EnemyOrderList, computed by GetExploit from GameMode and their
 * figures. BattleClear empties those lists and resets GameMode, so a result has to be handled
 * before it runs.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

public partial class BattleDataManager
{
    /// <summary>A setting that the schema has no name for.</summary>
    private const SYS_GM_E RankedRewardScale = (SYS_GM_E)152;

    public BattleResult? CurrentBattleResult { get; private set; }
    public PveCoopBattleResult? CurrentPveCoopBattleResult { get; set; }
    public PvpBattleResult? PvpResult { get; private set; }

    /// <summary>A result has come that the harbour is to show.</summary>
    public bool IsShowPvpResult { get; set; }
    public int Result { get; set; } = -1;

    /// <summary>The match level at which fleet and ranked battles are rewarded.</summary>
    internal static int FleetMatchLevel => SystemConfigDataManager.sInstance.GetValue(SYS_GM_E.SysGmRankBattleRewardId);

    public void UpdateCurrentBattleResult(BattleResult result)
    {
        CurrentBattleResult = result;
        OnUpdateBattleResult?.Invoke();
    }

    public void UpdatePvpBattleResult(pvp_battle_result result)
    {
        // Only the results of other users name theirs.
        if (result.Ud == null)
            Store(new(result));
        // Another user's message leaves PvpResult as it was, so merit is reckoned again from the
        // stored result; until one is stored there is nothing to reckon with.
        if (PvpResult != null)
            SetExploitOnGameEnd(PvpResult.Win, PvpResult.MatchLevel);
    }

    public void UpdateFleetBattleResult(fleet_battle_result result)
    {
        Store(new FleetBattleResult(result));
        SetExploitOnGameEnd(result.Win, FleetMatchLevel);
    }

    public void UpdateLadderRankBattleResult(rank_battle_result result)
    {
        Store(new LadderRankBattleResult(result));
        // Without data for the current season there is no room level to look the weights up by,
        // and the users keep the merit they had.
        if (Player.LadderRankManager.GetCurrentData() is { } season)
            SetExploitOnGameEnd(result.Win, (int)season.RoomLevel);
    }

    public void UpdatePveExistenceBattleResult(existence_battle_result result) =>
        Store(new PveExistenceBattleResult(result));

    /// <summary>A participant's merit.</summary>
    /// <param name="result">As the own side sees it: 0 lost, -1 drawn, anything else won.</param>
    public int GetExploit(
        int result,
        int matchLevel,
        GAME_MODE mode,
        int damage,
        int kills,
        int teamplay,
        int score,
        int deaths,
        bool isFriend
    )
    {
        // A participant with no damage, kills, teamplay or score gets nothing, not even the base
        // amount, however many deaths there were. A match level without a row of weights also
        // gives 0.
        if (
            (damage, kills, teamplay, score) == default
            || !PvpRewardParamDataManager.sInstance.PvpRewardParamDataDic.TryGetValue(matchLevel, out var weights)
        )
            return 0;
        // The result is the own side's, so an enemy's is its reverse. With 1 a friend gives true
        // == true and has won, an enemy true == false and has not; with 0 it is the enemy who has
        // won; with -1 nobody has.
        var hasWon = result != -1 && (result != 0) == isFriend;
        // Outside these modes the score takes the place of kills under the same weight. In GmChiji
        // a friend is weighed by kills but an enemy by score.
        var countsKills =
            GameMatchManager.IsCaptureMode(mode)
            || mode is GmRankBattle or GmTeamMachine or GmReborn or GmPvpGrandBattle or GmPveTutorial or GmPveCoop
            || (mode == GmChiji && isFriend);
        var merit =
            weights.PreveligeBase
            + weights.PreveligeFactor * damage
            + weights.PreveligeKill * (countsKills ? kills : score)
            + weights.PreveligeTeamplay * teamplay
            - weights.PreveLigeDeath * deaths;
        // With a merit of 100, a win factor of 1.5 and a mode multiplier of 1.5 a winner gets 225
        // and anyone else 150. The cast drops the fraction, and deaths that outweigh the rest give
        // 0 rather than a negative merit.
        return Math.Max(0, (int)((hasWon ? weights.PreveligeWinFactor : 1) * MeritMultiplier(mode) * merit));
    }

    private static float MeritMultiplier(GAME_MODE mode)
    {
        SYS_GM_E? percent = mode switch
        {
            GmTeamFlag or GmGameRoomFlag => SYS_GM_E.SysGmRewardScaleTeamFlag,
            GmTeamKill => SYS_GM_E.SysGmRewardScaleTeamKill,
            GmTeamKillEx => SYS_GM_E.SysGmRewardScaleTeamKillEx,
            GmRankBattle => RankedRewardScale,
            GmTeamMachine or GmPveTutorial => SYS_GM_E.SysGmRewardScaleTeamMachine,
            GmTeamMultiFlag or GmGameRoomMultiFlag => SYS_GM_E.SysGmRewardScaleTeamMultiFlag,
            GmTeamBase or GmGameRoomBase => SYS_GM_E.SysGmRewardScaleTeamBaseFlag,
            GmBefallMultiFlag => SYS_GM_E.SysGmRewardScaleTeamBefallMultiFlag,
            GmBefallBase => SYS_GM_E.SysGmRewardScaleTeamBefallFlag,
            GmRebornMultiFlag => SYS_GM_E.SysGmRewardScaleTeamRebornMultiFlag,
            GmRebornTeamFlag => SYS_GM_E.SysGmRewardScaleTeamFlagReborn,
            GmUnbalanced => SYS_GM_E.SysGmRewardScaleUnbalancedFlag,
            GmPvpGrandBattleTeamMultiFlag => SYS_GM_E.SysGmGrandRewardScaleTeamMultiFlag,
            GmPvpGrandBattleRingFlag => SYS_GM_E.SysGmGrandRewardScaleRingFlag,
            GmPvpThireTeam => SYS_GM_E.SysGmRewardScaleThireTeamMultiFlag,
            GmTeamFlagRealisticMode => SYS_GM_E.SysGmRewardScaleRealisticFlag,
            GmTeamMultiFlagRealisticMode => SYS_GM_E.SysGmRewardScaleRealisticMultiFlag,
            GmRingFlagRealisticMode => SYS_GM_E.SysGmRealisticRewardScaleRingFlag,
            _ => null,
        };
        // The settings are percentages: 150 becomes 1.5, and the fallback of 100 leaves merit
        // unchanged, as does a mode without a setting.
        return percent is { } key ? SystemConfigDataManager.sInstance.GetValue(key, fallback: 100) / 100f : 1;
    }

    private void Store(PvpBattleResult result)
    {
        PvpResult = result;
        OnUpdatePvpBattleResult?.Invoke();
    }

    private void SetExploitOnGameEnd(int win, int matchLevel)
    {
        foreach (var user in FriendsOrderList.Concat(EnemyOrderList))
            user.Exploit = GetExploit(
                win,
                matchLevel,
                GameMode,
                user.Damage,
                user.KillAmount,
                user.TeamplayScore,
                user.Score,
                user.ShipDeadNum,
                user.IsFriend
            );
    }
}
