/*
 * Fills and animates one message card and sends its clicks to the FleetMessageDataManager.
 * InitItem must run first: it stores the message and fleet that the other methods read, and puts
 * the card into its folded state. ShowComments opens or shuts the replies; on opening it takes the
 * manager's single reply listener, and the replies arrive in OnCommentsUpdate, at once from the
 * cache or later from the server. A confirmed delete comes back through OnDelete, which shrinks
 * the card and then tells the board. SetSizeDelta measures the height without replies, and the
 * open height is built on that.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One message of the board: its author, text, time, pin and likes, the officers' edit buttons, and its replies,
/// which unfold beneath it.
/// </summary>
public partial class FleetMessageItem : UIComponent
{
    /// <summary>
    /// Height and scale tweens share this length, so a fold and the resizing around it end
    /// together.
    /// </summary>
    public const float TweenSeconds = 0.3f;
    /// <summary>
    /// The height of a card whose text fits on one line; SetSizeDelta adds to it for longer text.
    /// </summary>
    public const float BaseHeight = 100;
    public const float CommentGap = 10;
    public const float OpenCommentsPadding = 26;
    /// <summary>
    /// How long further clicks on like or pin are ignored after one was taken.
    /// </summary>
    private const float LockSeconds = 0.6f;
    private const float LoadingFadeIn = 0.5f;

    public Button EditBtn = null!;
    public Button SupportBtn = null!;
    public Button CommentBtn = null!;
    public Button TopBtn = null!;
    public Button DeleteBtn = null!;
    public Button PlayerInfoBnt = null!;
    public SceneObject EditShadeObj = null!;
    public SceneObject CommentShadeObj = null!;
    public SceneObject CommentLineObj = null!;
    public SceneObject ToIconObj = null!;
    public SceneObject UnTopIconObj = null!;
    public SceneObject HadTopIconObj = null!;
    public SceneObject SupportObj = null!;
    public SceneObject HadSupporObj = null!;
    public RawImage PlayerHeadRawImage = null!;
    public RawImage PlayerHeadFrame = null!;
    public Text PlayerNameText = null!;
    public Text TimeText = null!;
    public Text SupportNumText = null!;
    public Text CommentNumText = null!;
    public HyperText MessageText = null!;
    public FleetCommentItem CommentItem = null!;
    public RectTransform EditButtonsTrans = null!;
    public RectTransform ItemRectTrans = null!;
    public RectTransform MessageRectTrans = null!;
    public Transform CommentsTrans = null!;
    public RectTransform CommentRectTrans = null!;
    public UINewLeagueIcon NewLeagueIcon = null!;

    private FleetMessageInfo? mMessageInfo;
    private uint mFleetId;
    private FleetMessageBoard? mFleetMessageBoard;
    private bool mIsleader;
    private bool mIsShwoComments;
    private List<FleetMessageInfo>? mCommentsList;
    private ObjectPool<FleetCommentItem>? mCommentItemPool;
    /// <summary>
    /// Derived from SupportsId by SetSpportNum, which has to run again after that list changes.
    /// </summary>
    private bool mIsSpported;
    private bool mIsCanSpport = true;
    private bool mIsCanTop = true;
    /// <summary>
    /// This height and the next are those without replies, as SetSizeDelta last measured them.
    /// </summary>
    private Vector2 mItemBaseSizeDelta = new(0, BaseHeight);
    private Vector2 mMessageBaseSizeDelta = new(0, BaseHeight);
    private UserInfo? mUserInfo;
    /// <summary>
    /// The running fold, kept so that a new fold or a reset can kill it first. Otherwise an old
    /// fold could hide replies that have just been opened.
    /// </summary>
    private Tween? mCommentFold;

    public bool IsShowComments => mIsShwoComments;

    public FleetMessageInfo? MessageInfo => mMessageInfo;

    public uint FleetId => mFleetId;

    private static FleetMessageDataManager Board => PlayerDataManager.sInstance.FleetMessageManager;

    public void InitItem(uint fleetId, bool isLeader, FleetMessageInfo message, FleetMessageBoard? board)
    {
        (mFleetMessageBoard, mMessageInfo, mFleetId, mIsleader) = (board, message, fleetId, isLeader);
        // Restores the last measured heights for now; SetMessageContent measures the new text at
        // the end.
        SetMessageRect();
        mCommentFold?.Kill();
        CommentRectTrans.LocalScale = new Vector3(1, 0, 1);
        SetHeight(CommentRectTrans, 0);
        CommentRectTrans.SceneObject.SetActive(false);
        mIsShwoComments = false;
        EditBtn.SceneObject.SetActive(isLeader);
        // CloseOnDelete leaves the vertical scale at 0, so a card that is used again would stay
        // invisible without this.
        Transform.LocalScale = Vector3.One;
        EditShadeObj.SetActive(false);
        EditButtonsTrans.LocalScale = new Vector3(0, 1, 1);
        SetMessageContent(message);
    }

    /// <summary>
    /// The pin and likes are read from mMessageInfo rather than from the parameter, so both should
    /// be the same message. The text is set before SetSizeDelta, which measures it.
    /// </summary>
    public void SetMessageContent(FleetMessageInfo message)
    {
        MessageText.Value = message.ParseMsg;
        TimeText.Value = message.FormatTime;
        SetTopState();
        SetSpportNum();
        SetCommentNum(message.CommentsId.Count);
        LocalCacheManager.sInstance.GetUserInfo(message.UserData, OnAuthor);
        SetSizeDelta();
    }

    private void OnAuthor(UserInfo? info)
    {
        // The lookup answers through a callback, by which time the card may be gone or the user
        // not found.
        if (this == null || info == null)
            return;
        mUserInfo = info;
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(info.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerHeadRawImage);
        var frame = avatars.GetAvatarFrameInfo(info.AvatarFrame);
        // A missing or void frame hides the picture, so a card that is used again doesn't keep the
        // previous author's frame.
        PlayerHeadFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.IconPath, PlayerHeadFrame);
        PlayerNameText.Value = Util.GetTagName(info.FleetTag, info.Name, PlayerNameText) + info.PlayerTitle;
        SetLeagueInfo();
    }

    /// <summary>
    /// Needs the author, so it does nothing until OnAuthor has stored one. The callback checks the
    /// card again because the league arrives later still.
    /// </summary>
    public void SetLeagueInfo()
    {
        if (mUserInfo == null)
            return;
        LocalCacheManager.sInstance.GetLeagueUserInfo(mUserInfo.UserData, league =>
        {
            if (this != null && league?.League != null && NewLeagueIcon != null)
                NewLeagueIcon.SetLevelInfoByScore(league.League.CurrentSeasonScore, true);
        });
    }

    /// <summary>
    /// Changes only this card's fold; clearing the board's selection and the reply listener is left
    /// to ShowComments.
    /// </summary>
    public void CloseComments()
    {
        mIsShwoComments = false;
        if (CommentShadeObj.ActiveSelf)
            CommentShadeObj.SetActive(false);
        if (CommentLineObj.ActiveSelf)
            CommentLineObj.SetActive(false);
        SetCommentState(false);
    }

    public void SetTopState()
    {
        // A TopTime of 0 means not pinned, and so does a missing message. A pinned card shows the
        // pin in its header and the unpin icon on its button.
        var pinned = mMessageInfo is { TopTime: not 0 };
        HadTopIconObj.SetActive(pinned);
        UnTopIconObj.SetActive(pinned);
        ToIconObj.SetActive(!pinned);
    }

    public void SetSpportNum()
    {
        var likers = mMessageInfo?.SupportsId ?? [];
        SupportNumText.Value = likers.Count.ToString();
        mIsSpported = likers.Contains(PlayerDataManager.sInstance.CurrentPlayerData.UserData.UserId);
        SupportObj.SetActive(!mIsSpported);
        HadSupporObj.SetActive(mIsSpported);
    }

    public void SetCommentNum(int count) => CommentNumText.Value = count.ToString();

    public void SetSizeDelta()
    {
        var preferred = (int)MessageText.PreferredHeight;
        // BaseHeight already has room for one line, so only the excess over the font size is
        // added. With a font size of 24, a text 72 high gives 72 - 24 + 100 = 148, and one of 24
        // or less gives 100.
        var height = MessageText.FontSize < preferred ? preferred - MessageText.FontSize + BaseHeight : BaseHeight;
        mItemBaseSizeDelta = new Vector2(ItemRectTrans.SizeDelta.X, height);
        mMessageBaseSizeDelta = new Vector2(MessageRectTrans.SizeDelta.X, height);
        SetHeight(ItemRectTrans, height);
        SetHeight(MessageRectTrans, height);
    }

    public void SetMessageRect()
    {
        SetHeight(ItemRectTrans, mItemBaseSizeDelta.Y);
        SetHeight(MessageRectTrans, mMessageBaseSizeDelta.Y);
    }

    public void SetCommentState(bool show)
    {
        // Skipped when the shade already matches, so new replies for an open card don't switch it
        // again.
        if (CommentShadeObj.ActiveSelf != show)
        {
            CommentShadeObj.SetActive(show);
            CommentLineObj.SetActive(show);
            if (!show)
                TweenHeight(ItemRectTrans, mItemBaseSizeDelta.Y);
        }
        // The list lays the item out by what it holds, and a scale takes no room away: folded replies would leave
        // the item standing at its unfolded height over an empty area, so they leave the layout once folded.
        mCommentFold?.Kill();
        if (show)
            CommentRectTrans.SceneObject.SetActive(true);
        mCommentFold = CommentRectTrans.TweenScaleY(show ? 1 : 0, TweenSeconds);
        // Hidden only when the tween ends; doing it at once would cut the fold short.
        if (!show)
            mCommentFold.OnComplete(HideComments);
    }

    private void HideComments() => CommentRectTrans.SceneObject.SetActive(false);

    /// <summary>
    /// With a base height of 148 and replies 210 high, the card grows to 148 + 210 + 26 = 384.
    /// </summary>
    public void SetCommentRect(float height)
    {
        TweenHeight(CommentRectTrans, height);
        TweenHeight(ItemRectTrans, mItemBaseSizeDelta.Y + height + OpenCommentsPadding);
    }

    public void ShowComments()
    {
        if (mMessageInfo == null)
            return;
        mIsShwoComments = !mIsShwoComments;
        mFleetMessageBoard?.SelectMessage(mIsShwoComments ? this : null);
        // The manager holds one listener for all cards, so the previous card's is dropped whether
        // this one opens or shuts.
        Board.OnCommentsListener = null;
        if (!mIsShwoComments)
        {
            CloseComments();
            return;
        }
        // The listener and the loading screen come before UpdateComments, because a cached answer
        // calls OnCommentsUpdate within that call. In the reverse order the loading screen would
        // appear after the answer and stay.
        Board.OnCommentsListener = OnCommentsUpdate;
        UILoading.sInstance.Show(LoadingFadeIn);
        Board.UpdateComments(mFleetId, mMessageInfo);
        // UpdateComments doesn't call the listener for a message without replies, so the loading
        // screen is hidden here and the panel for writing a reply opens instead.
        if (mMessageInfo.CommentsId.Count == 0 && mFleetMessageBoard != null)
        {
            UILoading.sInstance.Hide();
            mFleetMessageBoard.PublishPanel.OpenForComment(mFleetId, this);
        }
    }

    public void OnCommentsUpdate(List<FleetMessageInfo> comments)
    {
        UILoading.sInstance.Hide();
        mCommentsList = comments;
        // The listener may get replies that belong to another message. They share one host, so
        // checking the first is enough.
        if (comments.Count == 0 || comments[0].PrimaryId != mMessageInfo?.MessageId)
            return;
        // The replies are laid out as they are filled, which measures their names against their room.
        mCommentFold?.Kill();
        CommentRectTrans.SceneObject.SetActive(true);
        mCommentItemPool ??= new ObjectPool<FleetCommentItem>(CommentItem);
        // Rows from an earlier answer go back to the pool, so that they don't stand beside the new
        // ones.
        mCommentItemPool.FreeAll();
        var sum = 0f;
        foreach (var comment in comments)
        {
            var item = mCommentItemPool.Allocate(CommentsTrans);
            item.InitItem(mIsleader, comment, this);
            sum += item.Height;
        }
        if (mMessageInfo.CommentsId.Count > 0)
            SetCommentState(true);
        // One gap is counted for each reply: three replies of 60 give 180 + 30 = 210.
        // OnDeleteComment relies on this when it takes off a row and one gap.
        SetCommentRect(sum + CommentGap * comments.Count);
        SetCommentNum(comments.Count);
    }

    public void OnDeleteComment(uint commentId, float height)
    {
        if (mMessageInfo == null)
            return;
        // UpdateComments compares the number of these ids with the cached replies, so an id left
        // behind would make it send a request again.
        mMessageInfo.CommentsId.Remove(commentId);
        SetCommentNum(mMessageInfo.CommentsId.Count);
        mCommentsList?.RemoveAll(comment => comment.MessageId == commentId);
        if (mCommentsList is { Count: > 0 })
            SetCommentRect(CommentRectTrans.SizeDelta.Y - height - CommentGap);
        else
        {
            SetCommentRect(0);
            // The replies are open at this point, so the toggle shuts them, deselects the card and
            // drops the listener.
            ShowComments();
        }
    }

    public void OnClickEditBtn()
    {
        // The scale decides, not a flag: a click while the buttons are still moving finds it below
        // 1 and opens them.
        var folded = MathF.Abs(EditButtonsTrans.LocalScale.X) < 1;
        EditShadeObj.SetActive(folded);
        EditButtonsTrans.TweenScaleX(folded ? 1 : 0, TweenSeconds);
    }

    public void OnClickSupportBtn() => SupportMessage();

    public void SupportMessage()
    {
        if (!mIsCanSpport || mMessageInfo == null)
            return;
        // The like is shown at once, without waiting for the server. The same Like operation is
        // sent for giving and for taking back.
        mIsCanSpport = false;
        var me = PlayerDataManager.sInstance.CurrentPlayerData.UserData.UserId;
        if (mIsSpported)
            mMessageInfo.SupportsId.Remove(me);
        else
            mMessageInfo.SupportsId.Add(me);
        Board.SendForModifyMessage(mFleetId, mMessageInfo.MessageId, FLEET_COMMENT_OPER_TYPE.Like);
        SetSpportNum();
        // The lock ends after this time whether or not the server has answered.
        Invoke(DelaySupport, LockSeconds);
    }

    public void DelaySupport() => mIsCanSpport = true;

    public void OnClickCommentBtn() => ShowComments();

    /// <summary>
    /// Unlike a like, nothing changes on the card here; the manager merges the answer and shows
    /// page 1. Pinning and unpinning send the same operation.
    /// </summary>
    public void OnClickTopBtn()
    {
        if (!mIsCanTop || mMessageInfo == null)
            return;
        mIsCanTop = false;
        Board.SendForModifyMessage(mFleetId, mMessageInfo.MessageId, FLEET_COMMENT_OPER_TYPE.Top);
        Invoke(DelayTop, LockSeconds);
    }

    public void DelayTop() => mIsCanTop = true;

    /// <summary>Another author's card; one's own name opens nothing.</summary>
    public void OnClickPlayerHeadBtn()
    {
        if (mUserInfo != null && mUserInfo.UserId != PlayerDataManager.sInstance.CurrentPlayerData.UserData.UserId)
            ShowPlayerInfoBox.ShowInfoBox(mUserInfo, SHOWPLAYERINFOTYPE.OTHER);
    }

    public void OnClickDeleteBtn() =>
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_DELETE_SURE",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            ConfirmDelete
        );

    /// <summary>
    /// The card stays until the server confirms, since OnDelete is what closes it. The dialog may
    /// outlive the card, hence the check.
    /// </summary>
    private void ConfirmDelete()
    {
        if (this == null || mMessageInfo == null)
            return;
        Board.SendForModifyMessage(mFleetId, mMessageInfo.MessageId, FLEET_COMMENT_OPER_TYPE.Del);
        Board.OnDeleteMessge = OnDelete;
    }

    public void OnDelete(int id)
    {
        // The listener hears of any deleted entry, replies included, so other ids are ignored and
        // the listener stays set for this one.
        if (mMessageInfo == null || id != mMessageInfo.MessageId)
            return;
        Board.OnDeleteMessge = null;
        CloseOnDelete();
    }

    public void CloseOnDelete()
    {
        TweenHeight(ItemRectTrans, 0);
        Transform.TweenScaleY(0, TweenSeconds).OnComplete(OnCloseEnd);
    }

    /// <summary>
    /// Runs once the card has shrunk, so the board drops the message only after the animation.
    /// </summary>
    public void OnCloseEnd()
    {
        SceneObject.SetActive(false);
        if (mMessageInfo != null)
            mFleetMessageBoard?.OnDeleteMessage(mMessageInfo.MessageId);
    }

    // A height goes to the rectangle, and to its layout element only where it has one: unlike Layouts.SetHeight, this
    // adds none, so a rectangle without one is still laid out by what it holds.
    internal static void SetHeight(RectTransform rect, float height)
    {
        rect.SizeDelta = rect.SizeDelta with { Y = height };
        if (rect.SceneObject.GetComponent<LayoutElement>() is { } element)
            (element.MinHeight, element.PreferredHeight) = (height, height);
    }

    /// <summary>
    /// Starts from the present height, so a tween begun in the middle of another doesn't jump.
    /// </summary>
    internal static void TweenHeight(RectTransform rect, float height) =>
        Tween.Value(rect.SizeDelta.Y, height, TweenSeconds, value => SetHeight(rect, value), rect);
}
