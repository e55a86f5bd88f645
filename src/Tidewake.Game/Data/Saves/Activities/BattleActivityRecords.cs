/*
 * Describes how the event battle modes and goal activities are saved, one codec class per
 * configuration type. Each passes a record name and an ordered choice of members to RecordCodec,
 * which does the reading and writing. Activities list their common header first, and their parts,
 * such as tasks and rewards, have codecs of their own. Only the rank reward codec steps into the
 * writing, to replace a missing value. A new member of a configuration is left out of the save
 * until it is added to its lambda.
 */
namespace Tidewake.Game.Data;

// The records of the event battle modes and the activities that set battle goals.

public class SaveType_ActivityConfigEncounterBattle()
    : RecordCodec<ActivityConfigEncounterBattle>("ActivityConfigEncounterBattle", s => new
    {
        s.BaseConfig,
        s.ShipLevelMin,
        s.ShipLevelMax,
        s.DestroyerMaxNum,
        s.CruiserMaxNum,
        s.RodazeRiroMaxNum,
        s.CarrierMaxNum,
        s.Silver,
        s.Honor,
        s.TimeList,
        s.RankRewardList,
    });

/// <summary>
/// Writes the three fields it inherits after its own. A row without a reward has none to write, so an empty
/// reward stands in for it; the saved configuration would fail whole otherwise.
/// </summary>
public class SaveType_ActivityConfigBefallRankReward()
    : RecordCodec<ActivityConfigBefallRankReward>("ActivityConfigBefallRankReward", s => new
    {
        s.BattleCount,
        s.RewardType,
        s.Index,
        s.Reward,
        s.RankMin,
        s.RankMax,
    })
{
    protected override object? ValueToWrite(string field, object? value) =>
        field == nameof(ActivityConfigBefallRankReward.Reward) ? value ?? new ActivityConfigReward() : value;
}

/// <summary>
/// The payouts and their upper limits are four separate fields, with both limits after both
/// payouts. The level range is spelled MinShipLevel here but ShipLevelMin in the encounter battle
/// and ShipMinLevel in others, so a field list can't be copied between modes unchanged.
/// </summary>
public class SaveType_ActivityConfigAsymmetricBattle()
    : RecordCodec<ActivityConfigAsymmetricBattle>("ActivityConfigAsymmetricBattle", s => new
    {
        s.BaseConfig,
        s.MinShipLevel,
        s.MaxShipLevel,
        s.GameLevel,
        s.Silver,
        s.Honor,
        s.SilverMax,
        s.HonorMax,
        s.TimeList,
    });

/// <summary>
/// Differs from the grand battle's list only by the MatchType at its end.
/// </summary>
public class SaveType_ActivityConfigChijiBattle()
    : RecordCodec<ActivityConfigChijiBattle>("ActivityConfigChijiBattle", s => new
    {
        s.BaseConfig,
        s.ShipMinLevel,
        s.ShipMaxLevel,
        s.Times,
        s.MatchType,
    });

/// <summary>
/// Has no ship level range, unlike the other battle modes here, but two reward lists, by rank and
/// by score, which stay separate fields.
/// </summary>
public class SaveType_ActivityConfigDefendToTheDeathBattle()
    : RecordCodec<ActivityConfigDefendToTheDeathBattle>("ActivityConfigDefendToTheDeathBattle", s => new
    {
        s.BaseConfig,
        s.GameMode,
        s.EventId,
        s.TimeList,
        s.RankRewardList,
        s.ScoreRewardList,
    });

public class SaveType_ActivityConfigGrandBattle()
    : RecordCodec<ActivityConfigGrandBattle>("ActivityConfigGrandBattle", s => new
    {
        s.BaseConfig,
        s.ShipMinLevel,
        s.ShipMaxLevel,
        s.Times,
    });

/// <summary>
/// The shortest of the battle mode lists that have a level range: it holds no times, so none come
/// back from a save.
/// </summary>
public class SaveType_ActivityConfigRebornBattle()
    : RecordCodec<ActivityConfigRebornBattle>("ActivityConfigRebornBattle", s => new
    {
        s.BaseConfig,
        s.ShipMinLevel,
        s.ShipMaxLevel,
    });

/// <summary>
/// Content is a field of this type itself, saved in addition to the header in BaseConfig. The score
/// and rank rewards are separate lists, and ShipIds comes after them, apart from the other ship
/// filters.
/// </summary>
public class SaveType_ActivityConfigDamageRace()
    : RecordCodec<ActivityConfigDamageRace>("ActivityConfigDamageRace", s => new
    {
        s.BaseConfig,
        s.MinShipLevel,
        s.MaxShipLevel,
        s.LimitCount,
        s.RefreshMoneyType,
        s.RefreshMoneyNum,
        s.MailId,
        s.Content,
        s.ShipTypes,
        s.ShipNations,
        s.GameModes,
        s.ScoreRewards,
        s.RankRewards,
        s.ShipIds,
    });

/// <summary>
/// Nothing but the header is saved, so a setting added to this type needs a place in the lambda to
/// survive.
/// </summary>
public class SaveType_ActivityConfigWorldCup()
    : RecordCodec<ActivityConfigWorldCup>("ActivityConfigWorldCup", s => new { s.BaseConfig });

/// <summary>
/// The header member is called Config here, where the other activities of this group say
/// BaseConfig.
/// </summary>
public class SaveType_ActivityConfigWinAmount()
    : RecordCodec<ActivityConfigWinAmount>("ActivityConfigWinAmount", s => new
    {
        s.Config,
        s.GameMode,
        s.WinAmount,
        s.BoxGroupList,
        s.MinShipLevel,
        s.MaxShipLevel,
        s.ShipIdList,
        s.ShipNationList,
        s.ShipTypeList,
        s.TeamType,
    });

/// <summary>
/// Splits into the header and one MissionConfig, which carries the level range, modes, tasks and
/// rewards.
/// </summary>
public class SaveType_ActivityConfigPersonalChallenge()
    : RecordCodec<ActivityConfigPersonalChallenge>("ActivityConfigPersonalChallenge", s => new
    {
        s.BaseConfig,
        s.MissionConfig,
    });

public class SaveType_ActivityConfigPersonalChallengeConfig()
    : RecordCodec<ActivityConfigPersonalChallengeConfig>("ActivityConfigPersonalChallengeConfig", s => new
    {
        s.TaskType,
        s.MinShipLevel,
        s.MaxShipLevel,
        s.GameModeList,
        s.RewardList,
        s.TaskList,
    });

/// <summary>
/// Keeps the reward as an id, so what it hands out is not part of the save and has to be looked up
/// again.
/// </summary>
public class SaveType_ActivityConfigPersonalChallengeReward()
    : RecordCodec<ActivityConfigPersonalChallengeReward>("ActivityConfigPersonalChallengeReward", s => new
    {
        s.LevelPoint,
        s.RewardId,
    });

public class SaveType_ActivityConfigPersonalChallengeTask()
    : RecordCodec<ActivityConfigPersonalChallengeTask>("ActivityConfigPersonalChallengeTask", s => new
    {
        s.TaskLevel,
        s.Target,
        s.Point,
    });

public class SaveType_ActivityConfigChallengeTaskReward()
    : RecordCodec<ActivityConfigChallengeTaskReward>("ActivityConfigChallengeTaskReward", s => new
    {
        s.BaseConfig,
        s.Rewards,
    });

public class SaveType_ActivityChallengeReward()
    : RecordCodec<ActivityChallengeReward>("ActivityChallengeReward", s => new { s.Index, s.Reward });

public class SaveType_ActivityConfigTaskLine() : RecordCodec<ActivityConfigTaskLine>("ActivityConfigTaskLine", s => new
    {
        s.BaseConfig,
        s.TaskInfoList,
        s.IsTimeLimitClose,
    });

/// <summary>
/// ShipId and ShipsId are two different members and both are saved, the second at the very end;
/// dropping one as a duplicate would lose data.
/// </summary>
public class SaveType_ActivityConfigTaskLineInfo()
    : RecordCodec<ActivityConfigTaskLineInfo>("ActivityConfigTaskLineInfo", s => new
    {
        s.TaskId,
        s.TargetType,
        s.TargetAmount,
        s.ShipId,
        s.MinShipLevel,
        s.MaxShipLevel,
        s.ShipTypes,
        s.ShipNations,
        s.BoxGroup,
        s.GameModes,
        s.CompletePrice,
        s.ShipsId,
    });
