/*
 * Runs the fleet's message board one page at a time. Enabling it registers two listeners with the
 * message manager, then finds the player's fleet, then his role in it, and then requests page 1.
 * Each page arrives in OnGetMessagesCallBack, which rebuilds the rows from a pool. The selected
 * message decides whether the comment button shows, and paging or deleting leads back to
 * SetPageIndex. The manager holds these listeners outside this component, so they are taken off
 * when it is destroyed.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The fleet page's board: one page of messages at a time, the publish buttons and the page switcher.</summary>
public partial class FleetMessageBoard : UIComponent
{
    private const float LoadingFadeIn = 0.5f;
    private const uint WholeRecord = 0;

    public Button PublishCommentBtn = null!;
    public Button PublishMessageBtn = null!;
    public Button PageLeftBtn = null!;
    public Button PageRightBtn = null!;
    public SceneObject NoMessageRemindObj = null!;
    public SceneObject PageSwitchObj = null!;
    public Text CurrentPageText = null!;
    public FleetMessageItem MessageItem = null!;
    public Transform MessageItemGrid = null!;
    public FleetPublishMessagePanel PublishPanel = null!;

    private ObjectPool<FleetMessageItem>? mMessageItemPool;
    private FleetMessageItem? mCurrentItem;
    /// <summary>
    /// Counts from 1; 0 means that no page has arrived since the last reload.
    /// </summary>
    private int mCurrentPageIndex;
    private List<FleetMessageInfo>? mCurrentPageMessgeList;
    private bool mIsLeader;
    private uint mFleetId;
    private UserInfo? mUserInfo;

    private static FleetMessageDataManager Board => PlayerDataManager.sInstance.FleetMessageManager;

    protected override void Awake()
    {
        base.Awake();
        Board.SetNewMessageRemind(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnGetFleetInfo(true);
    }

    protected override void OnDestroy()
    {
        // Delegates are equal only for the same method on the same object, so a listener set by
        // another board stays in place.
        if (Board.OnPageUpdateListener == OnGetFleetInfo)
            Board.OnPageUpdateListener = null;
        if (Board.OnMessagePageListener == OnGetMessagesCallBack)
            Board.OnMessagePageListener = null;
        base.OnDestroy();
    }

    /// <summary>
    /// Starts over from page 1. It is itself the page update listener, so the manager can trigger a
    /// full reload. The listeners are set before anything is requested, so that an answer finds
    /// them.
    /// </summary>
    public void OnGetFleetInfo(bool fromLocal)
    {
        mCurrentPageIndex = 0;
        Board.CleaerData();
        Board.OnPageUpdateListener = OnGetFleetInfo;
        Board.OnMessagePageListener = OnGetMessagesCallBack;
        LocalCacheManager.sInstance.GetNewUserInfo(PlayerDataManager.sInstance.CurrentPlayerData.UserData, info =>
        {
            mUserInfo = info;
            // A player without a fleet stops here, and no page is requested.
            if (info is not { FleetId: > 0 })
                return;
            mFleetId = (uint)info.FleetId;
            PlayerDataManager.sInstance.FleetManager.SendGetFleetById(info.FleetId, fromLocal, OnFleet, WholeRecord);
        });
    }

    private void OnFleet(FleetRsp answer)
    {
        if (this == null || answer.Fleet == null || mUserInfo == null)
            return;
        // Leader and vice leader both count as leader here. The role is settled before the page
        // request because each row receives it when it is built.
        if (answer.Fleet.GetMember((int)mUserInfo.UserId) is { } member)
            mIsLeader = member.JobType is FLEET_JOB_TYPE.ViceLeader or FLEET_JOB_TYPE.Leader;
        SetPageIndex(1);
    }

    /// <summary>
    /// Pages outside 1 to the total are ignored, so the arrows can pass their neighbour unchecked:
    /// on page 3 of 3, the right arrow asks for 4 and nothing happens. The loading sign shown here
    /// is hidden when the page arrives.
    /// </summary>
    public void SetPageIndex(int page)
    {
        if (page <= 0 || page > Board.TotalMessagePagesCount)
            return;
        UILoading.sInstance.Show(LoadingFadeIn);
        Board.SetMessagePage(mFleetId, page);
    }

    public void OnGetMessagesCallBack(int page, List<FleetMessageInfo>? messages)
    {
        mCurrentPageMessgeList = null;
        if (messages is not { Count: > 0 })
        {
            PublishCommentBtn.SceneObject.SetActive(false);
            // Only an empty first page, or page 0, means an empty board; a later page without
            // messages does not bring up the notice.
            if (page is 0 or 1)
                NoMessageRemindObj.SetActive(true);
        }
        else if (NoMessageRemindObj.ActiveSelf)
            NoMessageRemindObj.SetActive(false);
        mCurrentPageMessgeList = messages;
        mCurrentPageIndex = page;
        UpdateMessageItems();
        UILoading.sInstance.Hide();
    }

    public void UpdateMessageItems()
    {
        // Clears the selection first, so unfolded replies are closed before their row goes back to
        // the pool.
        SelectMessage(null);
        mMessageItemPool ??= new ObjectPool<FleetMessageItem>(MessageItem);
        mMessageItemPool.FreeAll();
        foreach (var message in mCurrentPageMessgeList ?? [])
            mMessageItemPool.Allocate(MessageItemGrid).InitItem(mFleetId, mIsLeader, message, this);
        SetPageText(mCurrentPageIndex, Board.TotalMessagePagesCount);
    }

    public void SelectMessage(FleetMessageItem? item)
    {
        // Only one message stays unfolded: choosing another closes the previous one, while
        // choosing the same one again leaves it open.
        if (mCurrentItem != null && mCurrentItem != item && mCurrentItem.IsShowComments)
            mCurrentItem.CloseComments();
        mCurrentItem = item;
        PublishCommentBtn.SceneObject.SetActive(item != null);
    }

    public void SetPageText(int current, int total)
    {
        PageSwitchObj.SetActive(total > 1);
        CurrentPageText.Value = current.ToString(CultureInfo.InvariantCulture) + "/" + total;
    }

    public void OnClickPublishMessageBtn() => PublishPanel.OpenForMessage(mFleetId);

    public void OnClickPublishCommentBtn()
    {
        if (mCurrentItem != null)
            PublishPanel.OpenForComment(mFleetId, mCurrentItem);
    }

    public void OnClickPageLeftBtn() => SetPageIndex(mCurrentPageIndex - 1);

    public void OnClickPageRightBtn() => SetPageIndex(mCurrentPageIndex + 1);

    /// <summary>
    /// Drops the message from the held page, then decides what to load. If others remain, the same
    /// page is requested again. If page 2 is now empty, page 1 is requested. If page 1 is empty,
    /// nothing is requested and the empty notice stays.
    /// </summary>
    public void OnDeleteMessage(uint messageId)
    {
        if (mCurrentItem != null && mCurrentItem.MessageInfo?.MessageId == messageId)
            SelectMessage(null);
        if (mCurrentPageMessgeList == null)
            return;
        var index = mCurrentPageMessgeList.FindIndex(message => message.MessageId == messageId);
        if (index >= 0)
            mCurrentPageMessgeList.RemoveAt(index);
        if (mCurrentPageMessgeList.Count == 0)
            NoMessageRemindObj.SetActive(true);
        if (mCurrentPageMessgeList.Count > 0)
        {
            SetPageIndex(mCurrentPageIndex);
            return;
        }
        if (mCurrentPageIndex == 1)
        {
            // A total of 0 also hides the page switcher, which needs more than one page.
            SetPageText(0, 0);
            PublishCommentBtn.SceneObject.SetActive(false);
        }
        else if (mCurrentPageIndex > 1)
            SetPageIndex(mCurrentPageIndex - 1);
    }
}
