/*
 * Copies one task row into fields, giving its type number an enum type on the way.
 */
namespace Tidewake.Game.Data;

/// <summary>A task in a week of the battle pass.</summary>
public class BattlePassTaskInfo(battlepass_task_info_raw row)
{
    public int Id = row.id;
    public int BattlePassTaskId = row.battlepass_task_id;
    public int Week = row.week;
    public int Order = row.order;
    /// <summary>
    /// The cast checks nothing: a number that the enum does not name is kept as it is.
    /// </summary>
    public EBattlePassTaskType Type = (EBattlePassTaskType)row.type;
    public int BattlePassTaskPoolId = row.battlepass_task_pool_id;
    public int RewardPoint = row.reward_point;
    public int Limit = row.limit;
    public string AnalyticsName = row.analytics_name;
}
