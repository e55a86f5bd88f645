/*
 * Keeps the previews of the last configuration set, empty until one arrives; the list is filtered
 * by what can be shown on each call, while the lookup by id also finds previews that cannot.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The previews with a row to show.</summary>
public class ActivityPreviewDataManager : IAnnounceDataInitializer<ActivityPreviewDataManager>
{
    private List<ActivityConfigPreview> mPreviewList = [];

    public override void Initialize(ActivityConfigData data) => mPreviewList = data.Previews;

    public List<ActivityConfigPreview> GetInActiveTimePreviewData() =>
        mPreviewList.FindAll(preview => preview.IsAllItemCanShow());

    public ActivityConfigPreview? GetPreviewByActivityId(int activityId) =>
        mPreviewList.Find(preview => preview.BaseInfo.ActivityId == activityId);
}
