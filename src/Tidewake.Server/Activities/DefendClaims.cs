using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// Defend to the death's score boxes: a box pays once, when the score that the player's battles added up in the
/// activity has reached its threshold; the paid indices are kept in the record's reward list.
/// </summary>
public sealed class DefendClaims(GameServer server) : Feature(server), IActivityClaims
{
    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.TeamExistence;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var defend = claim.ActivityAs<active_config_team_existence>();
        var index = claim.Request.Index;
        ActivityClaim.RequireThat(index < defend.ScoreRewards.Count, ERROR_CODE.Notexists);
        var record = claim.Record;
        ActivityClaim.RequireThat(!record.RewardRecord.Contains(index), ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(record.Amount >= defend.ScoreRewards[(int)index].Score, ERROR_CODE.StatusErr);
        record.RewardRecord.Add(index);
        return Use<ActivityRewards>().Grant(claim.Account, defend.ScoreRewards[(int)index].Rewards);
    }
}
