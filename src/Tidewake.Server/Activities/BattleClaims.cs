using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The claims of what battles count: a win-count step pays the rewards chosen from its boxes, and a damage-race
/// score reward pays once the damage of the player's raced ships reaches its score.
/// </summary>
public sealed class BattleClaims(GameServer server) : Feature(server), IActivityClaims
{
    private const uint Claimed = 1;

    public bool Settles(ACTIVE_TYPE kind) => kind is ACTIVE_TYPE.WinAmount or ACTIVE_TYPE.DamageRace;

    public reward_detailed Claim(ActivityClaim claim) =>
        claim.Activity switch
        {
            active_config_win_amount wins => ClaimWins(claim, wins),
            active_config_damage_race race => ClaimScore(claim, race),
            _ => throw new ClaimRefused(ERROR_CODE.Notexists),
        };

    // A step's choices are kept in box_reward_record, which marks it taken.
    private reward_detailed ClaimWins(ActivityClaim claim, active_config_win_amount wins)
    {
        var step = (int)claim.Request.Index;
        ActivityClaim.RequireThat(step < wins.WinAmount.Count && step < wins.BoxGroups.Count, ERROR_CODE.Notexists);
        var record = claim.Record;
        ActivityClaim.RequireThat(
            step >= record.BoxRewardRecord.Count || record.BoxRewardRecord[step].BoxIdxs.Count == 0,
            ERROR_CODE.RewardExists
        );
        ActivityClaim.RequireThat(record.Amount >= wins.WinAmount[step], ERROR_CODE.StatusErr);
        var chosen = claim.Request.BoxRewardGroup ?? new multiple_box_reward_group();
        // A box with nothing in it is passed over, as the choosing client passes it.
        var rewards = BoxRewards.ChosenFrom(wins.BoxGroups[step].Boxes.Where(box => box.Rewards.Count > 0), chosen);
        while (record.BoxRewardRecord.Count <= step)
            record.BoxRewardRecord.Add(new multiple_box_reward_group());
        record.BoxRewardRecord[step] = chosen;
        return Use<ActivityRewards>().GrantChosen(claim.Account, rewards);
    }

    private reward_detailed ClaimScore(ActivityClaim claim, active_config_damage_race race)
    {
        var step = (int)claim.Request.Index;
        ActivityClaim.RequireThat(step < race.ScoreRewards.Count, ERROR_CODE.Notexists);
        var record = claim.Record;
        ActivityClaim.RequireThat(
            step >= record.RewardRecord.Count || record.RewardRecord[step] != Claimed,
            ERROR_CODE.RewardExists
        );
        var ships = Use<Activities>().ProgressOf(claim.Account).Races.GetValueOrDefault(claim.Header.ActiveId) ?? [];
        ActivityClaim.RequireThat(
            ships.Sum(ship => (long)ship.DamageValue) >= race.ScoreRewards[step].Score,
            ERROR_CODE.StatusErr
        );
        while (record.RewardRecord.Count <= step)
            record.RewardRecord.Add(0);
        record.RewardRecord[step] = Claimed;
        return Use<ActivityRewards>().Grant(claim.Account, race.ScoreRewards[step].Rewards);
    }
}
