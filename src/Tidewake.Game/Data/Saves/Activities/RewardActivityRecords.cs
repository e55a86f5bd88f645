/*
 * Describes how the paying, spending, exchange, login, sharing and returning activities are saved.
 * Each class gives its base a record name and the members in writing order. Some derive from
 * CreatingRecordCodec and the others from RecordCodec, and close relatives can differ in this, so
 * check the base as well as the fields when using one class as a model for another. Rewards appear
 * as objects, as ids or as both, depending on the type.
 */
namespace Tidewake.Game.Data;

// The records of the activities that reward paying, spending, exchanging, logging in, sharing and returning.

public class SaveType_ActivityConfigRechargeTotal()
    : CreatingRecordCodec<ActivityConfigRechargeTotal>("ActivityConfigRechargeTotal", s => new
    {
        s.Config,
        s.NeedValue,
        s.Rewards,
        s.RewardIds,
    });

/// <summary>
/// Saves the same four fields in the same order as the recharge total, under its own record name.
/// </summary>
public class SaveType_ActivityConfigRechargeDaily()
    : CreatingRecordCodec<ActivityConfigRechargeDaily>("ActivityConfigRechargeDaily", s => new
    {
        s.Config,
        s.NeedValue,
        s.Rewards,
        s.RewardIds,
    });

/// <summary>
/// Begins with the four fields of the other recharge records and adds Resign and TotalDays after
/// them.
/// </summary>
public class SaveType_ActivityConfigRechargeSeries()
    : CreatingRecordCodec<ActivityConfigRechargeSeries>("ActivityConfigRechargeSeries", s => new
    {
        s.Config,
        s.NeedValue,
        s.Rewards,
        s.RewardIds,
        s.Resign,
        s.TotalDays,
    });

/// <summary>
/// Not the daily record with another name: it has no RewardIds, ends with the rebate and its
/// maximum, and derives from RecordCodec instead of CreatingRecordCodec.
/// </summary>
public class SaveType_ActivityConfigConsumeTotal()
    : RecordCodec<ActivityConfigConsumeTotal>("ActivityConfigConsumeTotal", s => new
    {
        s.Config,
        s.MoneyType,
        s.NeedValue,
        s.Rewards,
        s.Rebate,
        s.MaxRebate,
    });

public class SaveType_ActivityConfigConsumeDaily()
    : CreatingRecordCodec<ActivityConfigConsumeDaily>("ActivityConfigConsumeDaily", s => new
    {
        s.Config,
        s.MoneyType,
        s.NeedValue,
        s.Rewards,
        s.RewardIds,
    });

/// <summary>
/// The second cost was given its own pair of fields at the end, after Rewards and Times. Moving the
/// pair next to the first cost would change the order in which the record is written.
/// </summary>
public class SaveType_ActivityConfigExchangeDaily()
    : RecordCodec<ActivityConfigExchangeDaily>("ActivityConfigExchangeDaily", s => new
    {
        s.Config,
        s.CostGoodId,
        s.CostNeedCount,
        s.Rewards,
        s.Times,
        s.CostGoodId2,
        s.CostNeedCount2,
    });

public class SaveType_ActivityConfigFirstRechargeReward()
    : RecordCodec<ActivityConfigFirstRechargeReward>("ActivityConfigFirstRechargeReward", s => new
    {
        s.BaseConfig,
        s.Reward,
    });

/// <summary>
/// Calls its reward ActivityReward, where the plain first recharge says Reward, and saves a Price
/// as well.
/// </summary>
public class SaveType_ActivityConfigVelmFirstRecharge()
    : RecordCodec<ActivityConfigVelmFirstRecharge>("ActivityConfigVelmFirstRecharge", s => new
    {
        s.BaseConfig,
        s.ActivityReward,
        s.Price,
    });

/// <summary>
/// ResignPrices is a member of its own beside Rewards, so the prices come from the save and not
/// from the late check-in table.
/// </summary>
public class SaveType_ActivityConfigLoginDaily()
    : RecordCodec<ActivityConfigLoginDaily>("ActivityConfigLoginDaily", s => new
    {
        s.ConfigBase,
        s.NeedDay,
        s.StepDay,
        s.Rewards,
        s.ResignPrices,
    });

public class SaveType_ActivityConfigDailyOpen()
    : RecordCodec<ActivityConfigDailyOpen>("ActivityConfigDailyOpen", s => new
    {
        s.ConfigBase,
        s.IsNewPlayerActivity,
        s.Items,
    });

/// <summary>
/// Holds nothing but its packages; prices and reward ids sit one level further down.
/// </summary>
public class SaveType_ActivityConfigDailyOpenItem()
    : RecordCodec<ActivityConfigDailyOpenItem>("ActivityConfigDailyOpenItem", s => new { s.Packages });

/// <summary>
/// Discount is saved next to both prices, so it is read back as stored and not worked out from
/// them. A change to a price therefore does not update it.
/// </summary>
public class SaveType_ActivityConfigDailyOpenSubItem()
    : RecordCodec<ActivityConfigDailyOpenSubItem>("ActivityConfigDailyOpenSubItem", s => new
    {
        s.RewardId,
        s.MoneyType,
        s.OriginalPrice,
        s.CurrentPrice,
        s.Discount,
    });

public class SaveType_ActivityConfigDailyShare()
    : RecordCodec<ActivityConfigDailyShare>("ActivityConfigDailyShare", s => new
    {
        s.BaseConfig,
        s.SubType,
        s.Reward,
    });

/// <summary>
/// The lower-case reward is the member's real name. The anonymous object takes it over as the field
/// name, so a change of case alone would rename the field.
/// </summary>
public class SaveType_ActivityConfigReturnBack()
    : RecordCodec<ActivityConfigReturnBack>("ActivityConfigReturnBack", s => new { s.BaseConfig, s.reward });

/// <summary>
/// Has no reward list; it saves two money types and a percentage.
/// </summary>
public class SaveType_ActivityConfigTeamReward()
    : CreatingRecordCodec<ActivityConfigTeamReward>("ActivityConfigTeamReward", s => new
    {
        s.Config,
        s.TeamMoneyType,
        s.TeamMoneyType_2,
        s.Percent,
    });

public class SaveType_ActivityConfigAttributionConversion()
    : RecordCodec<ActivityConfigAttributionConversion>("ActivityConfigAttributionConversion", s => new
    {
        s.BaseConfig,
        s.rewardData,
        s.getFrom,
    });

/// <summary>
/// The Acitivity spelling appears in both the type and the record name, and the two should stay
/// alike.
/// </summary>
public class SaveType_AcitivityConfigAttributionConversionChannelDesc()
    : RecordCodec<AcitivityConfigAttributionConversionChannelDesc>(
        "AcitivityConfigAttributionConversionChannelDesc",
        s => new
        {
            s.channelName,
            s.channel2Name,
            s.imageName,
            s.title,
            s.desc,
            s.reward,
        }
    );

/// <summary>
/// The header member is baseInfo, in lower case, unlike Config, BaseConfig and ConfigBase elsewhere
/// in this group.
/// </summary>
public class SaveType_ActivityConfigVideoAd()
    : RecordCodec<ActivityConfigVideoAd>("ActivityConfigVideoAd", s => new { s.baseInfo, s.Items });

/// <summary>
/// The reward is saved as an id only, so its contents are not in this record.
/// </summary>
public class SaveType_ActivityConfigVideoAdItem()
    : RecordCodec<ActivityConfigVideoAdItem>("ActivityConfigVideoAdItem", s => new
    {
        s.AD_TYPE,
        s.Times,
        s.PlacementID,
        s.DecreaseTime,
        s.RewardId,
    });
