/*
 * Shows or hides the hub's entry point and keeps its remaining time current. CheckIsShowBtn
 * fetches the running hubs into mHubList, and the repeating refresh reads that stored list without
 * fetching again. A click checks afresh before it opens the page.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The way to the event hub, shown while an activity hub runs, with the time its first one has left.</summary>
public partial class UIActivityHubEnter : UIComponent
{
    private const float RefreshSeconds = 10;

    public Text RemainTime = null!;

    private List<ActivityConfigHub>? mHubList;

    protected override void Awake()
    {
        // Must come first, because the refresh does nothing while the list is empty.
        CheckIsShowBtn();
        RefrashRemainTime();
    }

    /// <summary>
    /// The delay of 0 updates the text at once upon enabling; OnDisable cancels the repetition.
    /// </summary>
    protected override void OnEnable() => InvokeRepeating(RefrashRemainTime, 0, RefreshSeconds);

    protected override void OnDisable() => CancelInvoke(RefrashRemainTime);

    public bool CheckIsShowBtn()
    {
        mHubList = AnnounceDataManager.sInstance.GetAllInTimeActivityHub();
        var isShown = mHubList is { Count: > 0 };
        SceneObject.SetActive(isShown);
        return isShown;
    }

    public void RefrashRemainTime()
    {
        if (mHubList is not [var first, ..])
            return;
        RemainTime.Value = first.BaseInfo.GetLeftTimeString();
        if (!first.BaseInfo.IsInActivityTimeNow)
            SceneObject.SetActive(false);
    }

    public void OnClickEnter()
    {
        // The stored list may be out of date by now.
        if (!CheckIsShowBtn())
            return;
        UIManager.sInstance.OpenPage(
            UIPAGE_TYPE.EVENT_HUB,
            page =>
            {
                if (page is EventHubPage hub)
                    hub.SetGalleryToggleOn();
            },
            false,
            null,
            true
        );
    }
}
