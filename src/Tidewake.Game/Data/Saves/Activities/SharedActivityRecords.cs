/*
 * Fixes which fields of the small records shared by activities are saved, and in what order:
 * headers, rewards, notices, select boxes, rank prizes and roulette prizes. Each class passes
 * RecordCodec a saved name and one expression that picks the fields. Only the header's codec adds
 * code of its own, to announce what it has loaded. Adding, removing or moving an entry changes the
 * layout, which then no longer matches files saved before.
 */
namespace Tidewake.Game.Data;

// The records that every activity record nests. A file carries no field names: the order is the format.

/// <summary>Every header read from a file is registered with the announcement manager, like one built from the wire.</summary>
public class SaveType_ActivityConfigBase() : RecordCodec<ActivityConfigBase>("ActivityConfigBase", s => new
    {
        s.ActivityId,
        s.ActivityType,
        s.BegainTime,
        s.EndTime,
        s.SortValue,
        s.TitleLabel,
        s.Label,
        s.Title,
        s.Content,
        s.ButtonText,
        s.IconUrl,
        s.IsActivityLoop,
        s.Alias,
        s.RefIndex,
        s.ActiveDays,
        s.ActiveEndTime,
        s.EffectiveDays,
    })
{
    // Fills the object it is given and hands the manager that same reference, once for each call.
    public override void Read(SaveReader reader, object value)
    {
        // The fields must be filled first, or the manager would receive a header that still lacks
        // its loaded ActivityId, type and times.
        base.Read(reader, value);
        AnnounceDataManager.sInstance.AddToActivityConfigBaseList((ActivityConfigBase)value);
    }
}

/// <summary>
/// Items and ItemIds are saved side by side; nothing here rebuilds one from the other.
/// </summary>
public class SaveType_ActivityConfigReward() : RecordCodec<ActivityConfigReward>("ActivityConfigReward", s => new
    {
        s.RewardId,
        s.RewardMoneyGold,
        s.RewardMoneySliver,
        s.RewardMoneyHonor,
        s.RewardMoneyCoupons,
        s.RewardMoneyMunitions,
        s.Items,
        s.ItemIds,
        s.RewardIdList,
    });

public class SaveType_ConfigRewardItem() : RecordCodec<ConfigRewardItem>("ConfigRewardItem", s => new
    {
        s.Id,
        s.Amount,
        s.Type,
    });

public class SaveType_ActivityConfigNotice() : RecordCodec<ActivityConfigNotice>("ActivityConfigNotice", s => new
    {
        s.Config,
        s.button_pos,
        s.Discount,
        s.IsShowLeftTime,
        s.ShowBeginTime,
        s.ShowEndTime,
    });

public class SaveType_ActivityConfigEncounterTime()
    : RecordCodec<ActivityConfigEncounterTime>("ActivityConfigEncounterTime", s => new { s.BeginTime, s.EndTime });

public class SaveType_ActivityConfigMultipleSelectBoxGroup()
    : RecordCodec<ActivityConfigMultipleSelectBoxGroup>("ActivityConfigMultipleSelectBoxGroup", s => new { s.BoxList });

public class SaveType_ActivityConfigMultipleSelectBox()
    : RecordCodec<ActivityConfigMultipleSelectBox>("ActivityConfigMultipleSelectBox", s => new
    {
        s.RewardList,
        s.BoxType,
        s.BoxIndex,
    });

/// <summary>
/// ItemId comes before ItemType here, while SaveType_RouletteRewardItemData has them the other way
/// round.
/// </summary>
public class SaveType_ActivityConfigMultipleSelectBoxReward()
    : RecordCodec<ActivityConfigMultipleSelectBoxReward>("ActivityConfigMultipleSelectBoxReward", s => new
    {
        s.MoneyType,
        s.MoneyValue,
        s.ItemId,
        s.ItemType,
        s.ItemAmount,
        s.RewardId,
        s.Index,
    });

/// <summary>
/// Reward comes before the rank range.
/// </summary>
public class SaveType_BaseRankReward() : RecordCodec<BaseRankReward>("BaseRankReward", s => new
    {
        s.Reward,
        s.RankMin,
        s.RankMax,
    });

/// <summary>
/// Holds the same three field names as SaveType_BaseRankReward, but with Reward last, so the two
/// layouts are not interchangeable.
/// </summary>
public class SaveType_DamageRaceRankReward() : RecordCodec<DamageRaceRankReward>("DamageRaceRankReward", s => new
    {
        s.RankMin,
        s.RankMax,
        s.Reward,
    });

public class SaveType_DamageRaceScoreReward()
    : RecordCodec<DamageRaceScoreReward>("DamageRaceScoreReward", s => new { s.Score, s.Reward });

/// <summary>
/// Weight and Quality follow ItemList, so their place in the file depends on how much the list
/// holds.
/// </summary>
public class SaveType_RouletteReward() : RecordCodec<RouletteReward>("RouletteReward", s => new
    {
        s.RewardIndex,
        s.GoldNum,
        s.SilverNum,
        s.HonorNum,
        s.RewardId,
        s.ItemList,
        s.Weight,
        s.Quality,
    });

public class SaveType_RouletteRewardItemData() : RecordCodec<RouletteRewardItemData>("RouletteRewardItemData", s => new
    {
        s.ItemType,
        s.ItemId,
        s.ItemNum,
    });
