/*
 * Describes how hubs, previews, drop-downs, collections, surveys, push messages, posters and
 * loading themes are saved. As with the other activity records, a class names its record and lists
 * the members in writing order, and the base codec does the work. Activities that hold entries
 * leave the entries' fields to a separate codec, so a change to an entry belongs there and not in
 * the activity's list. Only the loading theme codec changes a value on its way out.
 */
namespace Tidewake.Game.Data;

// The records of the activities that mainly present things.

public class SaveType_ActivityConfigHub() : RecordCodec<ActivityConfigHub>("ActivityConfigHub", s => new
    {
        s.BaseInfo,
        s.HubType,
        s.Items,
    });

/// <summary>
/// SortNum is saved with the item, so its rank does not rest on its place in Items alone.
/// </summary>
public class SaveType_ActivityConfigHubItem() : RecordCodec<ActivityConfigHubItem>("ActivityConfigHubItem", s => new
    {
        s.Title,
        s.Body,
        s.Button,
        s.IconUrl,
        s.RefIndex,
        s.RefType,
        s.SortNum,
    });

/// <summary>
/// The header is called BaseInfo here and in the hub, but BaseConfig or ConfigBase in the other
/// activities of this group.
/// </summary>
public class SaveType_ActivityConfigPreview()
    : RecordCodec<ActivityConfigPreview>("ActivityConfigPreview", s => new { s.BaseInfo, s.PreviewItems });

/// <summary>
/// Three times are kept: the start and end, and a separate start for the preview itself. The Begain
/// spelling is that of the members, and the lambda has to follow it.
/// </summary>
public class SaveType_ActivityConfigPreviewItem()
    : RecordCodec<ActivityConfigPreviewItem>("ActivityConfigPreviewItem", s => new
    {
        s.Title,
        s.Desc,
        s.BgUrl,
        s.JumpInfo,
        s.BegainTime,
        s.EndTime,
        s.PreviewBegainTime,
        s.ActivityType,
        s.Sort,
    });

public class SaveType_ActivityConfigDropDown() : RecordCodec<ActivityConfigDropDown>("ActivityConfigDropDown", s => new
    {
        s.BaseConfig,
        s.Data,
        s.Rewards,
    });

/// <summary>
/// Pairs a rank with its reward in one record, so the two can't drift apart when the list is saved.
/// </summary>
public class SaveType_ActivityConfigDropDownRewards()
    : RecordCodec<ActivityConfigDropDownRewards>("ActivityConfigDropDownRewards", s => new { s.Rank, s.Reward });

public class SaveType_ActivityDropDownData() : RecordCodec<ActivityDropDownData>("ActivityDropDownData", s => new
    {
        s.Type,
        s.ShipType,
        s.ShipNation,
        s.ShipMinLevel,
        s.ShipMaxLevel,
    });

/// <summary>
/// The header comes from ConfigBase, the reverse of the more common BaseConfig; the two names are
/// not interchangeable, as each is a member of its own type.
/// </summary>
public class SaveType_ActivityConfigCollectShip()
    : RecordCodec<ActivityConfigCollectShip>("ActivityConfigCollectShip", s => new
    {
        s.ConfigBase,
        s.ShipItems,
        s.Rewards,
    });

public class SaveType_ActivityConfigCollectShipItem()
    : RecordCodec<ActivityConfigCollectShipItem>("ActivityConfigCollectShipItem", s => new
    {
        s.NeedNum,
        s.Level,
        s.ShipType,
    });

/// <summary>
/// Ids and orders are saved as separate lists, for collections and again for categories, rather
/// than as pairs. Code that changes one list should look at its partner too.
/// </summary>
public class SaveType_ActivityConfigShipCollection()
    : RecordCodec<ActivityConfigShipCollection>("ActivityConfigShipCollection", s => new
    {
        s.BaseConfig,
        s.CollectionIdList,
        s.CollectionOrderList,
        s.CollectionCategoryList,
        s.CollectionCategoryOrderList,
    });

public class SaveType_ActivityConfigSurvey()
    : RecordCodec<ActivityConfigSurvey>("ActivityConfigSurvey", s => new { s.BaseConfig, s.SurveyDataConfig });

/// <summary>
/// A wrapper with a single list, which adds one level between the survey activity and its items.
/// </summary>
public class SaveType_ActivityConfigSurveyData()
    : RecordCodec<ActivityConfigSurveyData>("ActivityConfigSurveyData", s => new { s.Items });

public class SaveType_ActivityConfigSurveyItem()
    : RecordCodec<ActivityConfigSurveyItem>("ActivityConfigSurveyItem", s => new
    {
        s.SurveyId,
        s.TitleLoc,
        s.ContentLoc,
        s.BoxGroup,
        s.BackgroundUrl,
        s.SurveyUrl,
    });

/// <summary>
/// Pushs holds the messages; their time, type and texts are fields of the push time record below.
/// </summary>
public class SaveType_ActivityConfigLocalPush()
    : RecordCodec<ActivityConfigLocalPush>("ActivityConfigLocalPush", s => new { s.BaseConfig, s.Pushs });

public class SaveType_ActivityConfigLocalPushTime()
    : RecordCodec<ActivityConfigLocalPushTime>("ActivityConfigLocalPushTime", s => new
    {
        s.PushTime,
        s.PushType,
        s.Title,
        s.Content,
    });

public class SaveType_ActivityPosterData() : RecordCodec<ActivityPosterData>("ActivityPosterData", s => new
    {
        s.BaseConfig,
        s.PostId,
        s.IsShow,
        s.Tab,
        s.Order,
    });

/// <summary>
/// The one record whose header comes second. A theme without links has no list to write, so an empty one
/// stands in for it; the saved configuration would fail whole otherwise.
/// </summary>
public class SaveType_ActivityLoadingThemeData()
    : RecordCodec<ActivityLoadingThemeData>("ActivityLoadingThemeData", s => new { s.UrlList, s.BaseConfig })
{
    // Only a null UrlList is replaced, by a new empty list that goes to the codec and not into the
    // theme. A null header would pass through as it is.
    protected override object? ValueToWrite(string field, object? value) =>
        field == nameof(ActivityLoadingThemeData.UrlList) ? value ?? new List<string>() : value;
}
