/*
 * Takes the server's battle data and final results and stores them in Data. OnBattleResult marks
 * the battle as ended; the handlers for the separate modes store their own result and set
 * IsShowPvpResult, and those with a detailed score also refill the seize data. A robot battle is
 * repacked as a PvP result, so both go through the same update. OnPvpBattleResult also reports a
 * player's first battles.
 */
namespace Tidewake.Game.Battle;

public partial class BattleManager
{
    public void OnBattleInfo(battle_info? info) => Data.UpdateCurrentBattleData(info);

    /// <summary>
    /// The first message starts from new seize data, and later ones refill what Data already holds.
    /// </summary>
    public void OnPvpSeizeInfo(battle_flag_msg flags) =>
        Data.UpdateCurrentSeizeData((Data.CurrentSeizeData ?? new()).InitFromProto(flags));

    public void OnBattleResult(battle_result message)
    {
        var goods = Player.ShipGoodsManager;
        // Copied before ClearUseProvisionRecord runs below, so that the costs outlive the record.
        if (goods.BattleGoodsRecord is { } bought)
            (Data.BuyGoodsCostGold, Data.BuyGoodsCostSilver) = (bought.CostGold, bought.CostSilver);
        goods.ClearUseProvisionRecord();
        var result = new BattleResult().InitFromProto(message);
        Data.BattleEnd = true;
        Data.UpdateCurrentBattleResult(result);
        if (mAvatarShip != null)
            mAvatarShip.SyncAddMileage();
    }

    public void OnPvpBattleResult(pvp_battle_result result)
    {
        Data.UpdatePvpBattleResult(result);
        // Without a match the comparison is with null, so the result is shown; only the guide
        // battle hides it.
        Data.IsShowPvpResult = Match?.GameMode != GAME_MODE.GmPveGuide;
        // Unlike in the fleet and ladder handlers, a score without flag info leaves the seize data
        // as it stands.
        if (result.ScoreDetailed?.ResultFlagInfo != null)
            RefillSeizeData(result.ScoreDetailed);
        ReportFirstBattles();
    }

    public void OnFleetBattleResult(fleet_battle_result result)
    {
        Data.UpdateFleetBattleResult(result);
        Data.IsShowPvpResult = true;
        RefillSeizeData(result.ScoreDetailed);
    }

    public void OnLadderRankBattleResult(rank_battle_result result)
    {
        Data.UpdateLadderRankBattleResult(result);
        Data.IsShowPvpResult = true;
        RefillSeizeData(result.ScoreDetailed);
    }

    public void OnPveExistenceBattleResult(existence_battle_result result)
    {
        Data.UpdatePveExistenceBattleResult(result);
        Data.IsShowPvpResult = true;
    }

    public void OnBattleRobotResult(team_kill_ex_battle_result result)
    {
        Data.UpdatePvpBattleResult(
            new()
            {
                Win = (int)result.Win,
                KillAmount = result.KillAmount,
                GameMode = result.GameMode,
                MatchLevel = result.MatchLevel,
                Rank = result.Rank,
                Reward = result.Reward,
                Ud = result.Ud,
                AttackDamage = result.AttackDamage,
                DeadAmount = result.DeadAmount,
                ShipId = result.ShipId,
                BattleCount = result.BattleCount,
                BattleId = result.BattleId,
            }
        );
        Data.IsShowPvpResult = true;
    }

    /// <summary>
    /// A missing score or flag info is replaced by an empty message, so the seize data is filled
    /// from defaults instead of being left alone. Without seize data nothing happens.
    /// </summary>
    private static void RefillSeizeData(battle_score_info? score) =>
        Data.CurrentSeizeData?.InitFromProto(score?.ResultFlagInfo ?? new());

    private static void ReportFirstBattles()
    {
        // Level 2 reports the first battle whatever the count. At level 3 or 4 a count of 1
        // reports the third battle, and 0 reports the second together with the tutorial. Other
        // pairs, or no player data, report nothing.
        switch (Player.CurrentPlayerData?.Level, Player.HistoryBattleManager.NormalBattleCount)
        {
            case (2, _):
                AttributionTrackerCallbacks.trackRichEvent("atb_1st_battle_end", []);
                AppEventManager.on_event_first_battle_end();
                break;
            case (3 or 4, 1):
                AttributionTrackerCallbacks.trackRichEvent("atb_3rd_battle_end", []);
                AppEventManager.on_event_third_battle_end();
                break;
            case (3 or 4, 0):
                Dictionary<string, string> success = new() { ["atb_success"] = "Yes" };
                AttributionTrackerCallbacks.trackRichEvent("atb_tutorial_completion", success);
                AttributionTrackerCallbacks.trackRichEvent("atb_2nd_battle_end", success);
                break;
        }
    }
}
