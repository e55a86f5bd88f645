/*
 * Keeps one board's messages and replies in two sorted lists and passes them to the screens by
 * callback. Merge puts an incoming entry into one list or the other by its PrimaryId, zero meaning
 * a message. ShowPage answers from the cache where it can; otherwise it sends a request, and the
 * response returns through ReceiveMessageList to ShowPage. Replies travel separately:
 * UpdateComments records the host message, and HandOutWantedReplies later picks that message's
 * replies. OnMessagePageListener has to be set before SetMessagePage, because ShowPage does
 * nothing without it.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The fleet's message board: a cache of its messages and one of their replies, kept in board order, the pages
/// that the board screen shows, and the requests that post, like, pin and delete. The screens listen through the
/// callback fields, each of which holds one listener.
/// </summary>
public partial class FleetMessageDataManager : RuntimeDataManager
{
    private const int DefaultPageSize = 10;
    private const float TipSeconds = 0.8f;

    /// <summary>
    /// Gets the page number and that page's entries: null when the server's first page is empty, an
    /// empty list when the page lies outside the cache.
    /// </summary>
    public Action<int, List<FleetMessageInfo>?>? OnMessagePageListener;
    public Action<List<FleetMessageInfo>>? OnCommentsListener;
    /// <summary>
    /// Gets true when the message is gone or a post failed, false when permission is lacking.
    /// ReceiveMessageNotify also takes a set listener as the sign of an open board.
    /// </summary>
    public Action<bool>? OnPageUpdateListener;
    public Action<int>? OnDeleteMessge;
    public Action<bool>? OnHaveNewMessage;

    /// <summary>
    /// CountPages divides by it, so it must stay above zero.
    /// </summary>
    public int PAGE_SIZE = DefaultPageSize;

    /// <summary>
    /// The message whose replies were asked for last; 0 when none was.
    /// </summary>
    private uint mDesireCommentsHostId;
    private bool mIsHaveNewMessage;
    private int mCurrentPage;
    private int mTotalMessagePagesCount = 1;
    /// <summary>
    /// Larger than the cached count while pages are still to be fetched; ShowPage compares the two
    /// to decide whether to send a request.
    /// </summary>
    private int mTotalMessagesCount;
    private List<FleetMessageInfo>? mMessagesList;
    /// <summary>
    /// Replies to different messages share this list, and RepliesTo separates them by PrimaryId.
    /// </summary>
    private List<FleetMessageInfo>? mCommentsList;
    private uint mFleetId;

    public bool IsHaveNewMessage => mIsHaveNewMessage;

    public int CurrentPage
    {
        get => mCurrentPage;
        set => mCurrentPage = value;
    }

    public int TotalMessagePagesCount => mTotalMessagePagesCount;

    public int TotalMessagesCount => mTotalMessagesCount;

    public override void Initialize()
    {
        base.Initialize();
        // A page size that is missing or not positive would page nothing; the board keeps its own then.
        if (
            SystemConfigDataManager.sInstance.GetSystemConfigData(
                (int)SYS_CONFIG_E.SysFleet,
                (int)SYS_FLEET_E.SysFleetCommentPageNum
            ) is
            { Value: > 0 } row
        )
            PAGE_SIZE = row.Value;
    }

    public override void Clear()
    {
        base.Clear();
        mMessagesList = null;
        mCommentsList = null;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<fleet_comment_list_rsp>(ReceiveMessageList);
        Listen<fleet_create_comment_rsp>(ReceiveCreateMessageRsp);
        Listen<fleet_modify_comment_rsp>(ReceiveModifyMessageRsp);
        Listen<fleet_comment_notify>(ReceiveMessageNotify);
    }

    /// <summary>Forgets the board that was shown, but not who listens for new messages.</summary>
    public void CleaerData()
    {
        OnMessagePageListener = null;
        OnCommentsListener = null;
        OnPageUpdateListener = null;
        OnDeleteMessge = null;
        mCurrentPage = 0;
        mTotalMessagePagesCount = 1;
        mDesireCommentsHostId = 0;
        mMessagesList = null;
        mCommentsList = null;
    }

    /// <summary>
    /// The listener is called even when the flag keeps its value.
    /// </summary>
    public void SetNewMessageRemind(bool isHaveNew)
    {
        mIsHaveNewMessage = isHaveNew;
        OnHaveNewMessage?.Invoke(isHaveNew);
    }

    /// <summary>
    /// Pages count from 1. The cached entries carry no fleet id, so a caller that changes fleets
    /// has to empty the lists first.
    /// </summary>
    public void SetMessagePage(uint fleetId, int page)
    {
        mFleetId = fleetId;
        ShowPage(page);
    }

    /// <summary>Hands the message's replies to <see cref="OnCommentsListener"/>, from the cache when it holds them all.</summary>
    public void UpdateComments(uint fleetId, FleetMessageInfo messageInfo)
    {
        mFleetId = fleetId;
        mDesireCommentsHostId = messageInfo.MessageId;
        // Nothing to fetch, so the listener isn't called and the caller must handle this case. The
        // host id is already recorded, so replies that arrive after a post still find it.
        if (messageInfo.CommentsId.Count == 0)
            return;
        if (mCommentsList != null)
        {
            var replies = RepliesTo(messageInfo.MessageId);
            // With three ids and two replies cached, all three are requested again; with three
            // cached, no request is sent.
            if (replies.Count >= messageInfo.CommentsId.Count)
            {
                OnCommentsListener?.Invoke(replies);
                return;
            }
        }
        // Page 0 goes with a fetch by id: ReceiveMessageList sends a response whose CurPage is 0
        // to HandOutWantedReplies, so the shown page doesn't turn.
        SendForMessageList(fleetId, 0, messageInfo.CommentsId);
    }

    public virtual void SendForMessageList(uint fleetId, int page, List<uint>? messageIdList) =>
        NetworkManager.sInstance.Send(
            new fleet_comment_list_req
            {
                Id = fleetId,
                Page = (uint)page,
                CommentIdList = { messageIdList ?? [] },
            }
        );

    public virtual void SendForCreateMessage(uint fleetId, string? msg, uint messageId) =>
        NetworkManager.sInstance.Send(
            new fleet_create_comment_req
            {
                Id = fleetId,
                Msg = msg ?? "",
                CommentId = messageId,
            }
        );

    /// <summary>
    /// The cache stays as it is until ReceiveModifyMessageRsp gets the server's answer.
    /// </summary>
    public virtual void SendForModifyMessage(uint fleetId, uint messageId, FLEET_COMMENT_OPER_TYPE operType) =>
        NetworkManager.sInstance.Send(
            new fleet_modify_comment_req
            {
                Id = fleetId,
                CommentId = messageId,
                Type = operType,
            }
        );

    private void ShowPage(int page)
    {
        if (OnMessagePageListener == null)
            return;
        mCurrentPage = page;
        // With nothing cached, page 1 is fetched whatever page was wanted, and the CurPage of the
        // response then replaces mCurrentPage.
        if (mMessagesList is not { Count: > 0 } messages)
        {
            SendForMessageList(mFleetId, 1, null);
            return;
        }
        var (first, end) = (PAGE_SIZE * (page - 1), PAGE_SIZE * page);
        // With a page size of 10, page 3 spans 20 to 30. If 20 of 25 messages are cached, page 3
        // is requested; once all 25 are, the test fails and the last five are handed out.
        if (messages.Count < mTotalMessagesCount && messages.Count < end)
        {
            SendForMessageList(mFleetId, mCurrentPage, null);
            return;
        }
        // Page 0 would start at -10, and a page past the end starts beyond the list. GetRange
        // would throw for both, so they give an empty list.
        var entries =
            first >= 0 && first < messages.Count ? messages.GetRange(first, Math.Min(end, messages.Count) - first) : [];
        CountPages();
        OnMessagePageListener(mCurrentPage, entries);
    }

    private void CountPages()
    {
        if (mMessagesList == null)
            return;
        // The cache may hold only some of the pages, so the larger count is used. 25 messages at
        // 10 a page make 2 full pages and 1 more; 20 make exactly 2.
        mTotalMessagesCount = Math.Max(mTotalMessagesCount, mMessagesList.Count);
        mTotalMessagePagesCount = mTotalMessagesCount / PAGE_SIZE + (mTotalMessagesCount % PAGE_SIZE != 0 ? 1 : 0);
    }

    public void ReceiveMessageList(fleet_comment_list_rsp message)
    {
        if (message.Code != FLEET_RESPOND_CODE.Ok)
            return;
        if (message.CurPage == 1 && message.Comments.Count == 0)
        {
            OnMessagePageListener?.Invoke(1, null);
            return;
        }
        // A zero leaves the earlier value standing, so a response without totals or page number
        // doesn't wipe them.
        if (message.TotalCommentNum != 0)
            mTotalMessagesCount = (int)message.TotalCommentNum;
        if (message.TotalPage != 0)
            mTotalMessagePagesCount = (int)message.TotalPage;
        if (message.CurPage != 0)
            mCurrentPage = (int)message.CurPage;
        // The merge comes first because both ShowPage and HandOutWantedReplies read the cache.
        foreach (var info in message.Comments)
            Merge(info);
        if (message.CurPage != 0)
            ShowPage(mCurrentPage);
        else
            HandOutWantedReplies();
    }

    public void ReceiveCreateMessageRsp(fleet_create_comment_rsp message)
    {
        if (message.Code != FLEET_RESPOND_CODE.Ok)
        {
            UITipMessageBox.Show(Loc.Text("LOC_FLEET_BBS_DELETE", LOC_TYPE.l_error_code), TipSeconds);
            OnPageUpdateListener?.Invoke(true);
            return;
        }
        // Deletions are applied before the early return, so a response that brings no entries
        // still removes these.
        foreach (var deleted in message.DelCommentsList)
            Delete(deleted.Id);
        if (message.CommentList.Count == 0)
            return;
        foreach (var info in message.CommentList)
            Merge(info);
        // A single entry takes the board back to page 1; several are handed out as replies to the
        // wanted message.
        if (message.CommentList.Count == 1)
            ShowPage(1);
        else
            HandOutWantedReplies();
    }

    public void ReceiveModifyMessageRsp(fleet_modify_comment_rsp message)
    {
        if (message.Code != FLEET_RESPOND_CODE.Ok)
        {
            if (message.Code == FLEET_RESPOND_CODE.CommentNone)
            {
                UITipMessageBox.Show(Loc.Text("LOC_FLEET_BBS_DELETE", LOC_TYPE.l_error_code), TipSeconds);
                OnPageUpdateListener?.Invoke(true);
            }
            else if (message.Code == FLEET_RESPOND_CODE.Notpermission)
            {
                UITipMessageBox.Show(Loc.Text("LOC_FLEET_BBS_DISMISS", LOC_TYPE.l_error_code), TipSeconds);
                OnPageUpdateListener?.Invoke(false);
            }
            return;
        }
        foreach (var info in message.Comments)
        {
            switch (message.Type)
            {
                case FLEET_COMMENT_OPER_TYPE.Del:
                    // The cache drops the entry before the listener hears of it, so a listener
                    // that reads the cache no longer finds it.
                    Delete(info.Id);
                    OnDeleteMessge?.Invoke((int)info.Id);
                    break;
                case FLEET_COMMENT_OPER_TYPE.Like:
                    Merge(info);
                    break;
                case FLEET_COMMENT_OPER_TYPE.Top:
                    // Pinning changes the sort order and can move the entry to another page, so
                    // the board returns to the first.
                    Merge(info);
                    ShowPage(1);
                    break;
            }
        }
    }

    /// <summary>An open board fetches the changed entry; a shut one lights the fleet's red points.</summary>
    public void ReceiveMessageNotify(fleet_comment_notify message)
    {
        if (OnPageUpdateListener != null)
            SendForMessageList(message.Id, 0, [message.CommentId]);
        else
            SetNewMessageRemind(true);
    }

    private void Merge(fleet_comment_info info)
    {
        if (info.PrimaryId != 0)
        {
            if (mCommentsList == null)
            {
                mCommentsList = [new FleetMessageInfo(info)];
                return;
            }
            if (mCommentsList.Find(entry => entry.MessageId == info.Id) is { } reply)
                reply.Refill(info);
            else
                mCommentsList.Add(new FleetMessageInfo(info));
            mCommentsList.Sort();
            return;
        }
        if (mMessagesList?.Find(entry => entry.MessageId == info.Id) is { } known)
        {
            // Refilled in place, so a screen that holds this object sees the new values. The sort
            // follows because the pin or update time may have changed.
            known.Refill(info);
            mMessagesList.Sort();
            return;
        }
        if (mMessagesList == null)
            mMessagesList = [new FleetMessageInfo(info)];
        else
        {
            mMessagesList.Add(new FleetMessageInfo(info));
            mMessagesList.Sort();
        }
        // Reached only for a newly added message; replies and refills return earlier, as they
        // don't alter the number of messages.
        CountPages();
    }

    private void Delete(uint id)
    {
        if (mMessagesList?.FindIndex(entry => entry.MessageId == id) is >= 0 and var index)
        {
            mMessagesList.RemoveAt(index);
            // Replies go with their message, as nothing could show them afterwards.
            mCommentsList?.RemoveAll(reply => reply.PrimaryId == id);
            CountPages();
            return;
        }
        if (mCommentsList?.FindIndex(reply => reply.MessageId == id) is >= 0 and var replyIndex)
            mCommentsList.RemoveAt(replyIndex);
    }

    private void HandOutWantedReplies()
    {
        if (OnCommentsListener != null && mDesireCommentsHostId != 0 && mCommentsList != null)
            OnCommentsListener(RepliesTo(mDesireCommentsHostId));
    }

    /// <summary>
    /// FindAll builds a new list, so a receiver may remove entries from it without touching the
    /// cache.
    /// </summary>
    private List<FleetMessageInfo> RepliesTo(uint hostId) =>
        mCommentsList?.FindAll(reply => reply.PrimaryId == hostId) ?? [];
}
