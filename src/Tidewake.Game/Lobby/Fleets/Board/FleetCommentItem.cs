/*
 * Shows one reply below a fleet message and lets an officer delete it. InitItem fills in the text,
 * measures the height and asks for the author, whose name, picture and league follow through
 * callbacks. Deleting runs from the button through a confirmation to the message manager; when the
 * manager reports the id back, OnDelete folds the reply away and tells the owning message how much
 * height is gone.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One reply under an unfolded message, with its author and, for officers, a delete button.</summary>
public partial class FleetCommentItem : UIComponent
{
    /// <summary>
    /// Height of a reply whose text needs no more than its font size; SetSizeDelta adds to it for
    /// longer text.
    /// </summary>
    public const float BaseHeight = 90;

    public Button DeleteBtn = null!;
    public Button PlayerInfoBtn = null!;
    public RawImage PlayerHeadRawImage = null!;
    public Text PlayerNameText = null!;
    public Text TimeText = null!;
    public HyperText CommentText = null!;
    public RectTransform RectTrans = null!;
    public UINewLeagueIcon NewLeagueIcon = null!;

    private FleetMessageItem? mMessageItem;
    private FleetMessageInfo? mCommentInfo;
    private Vector2 mBaseSizeDelta = new(0, BaseHeight);
    /// <summary>
    /// Turns false once a delete has been sent, so the button cannot send a second one; InitItem
    /// sets it back.
    /// </summary>
    private bool mIsCanDelete = true;
    private UserInfo? mUserInfo;

    /// <summary>The height it takes in the unfolded replies.</summary>
    public float Height => mBaseSizeDelta.Y;

    private static FleetMessageDataManager Board => PlayerDataManager.sInstance.FleetMessageManager;

    /// <summary>
    /// Also resets what an earlier deletion changed, namely the delete flag, scale and height. The
    /// text must be set before SetSizeDelta, which measures it.
    /// </summary>
    public void InitItem(bool isLeader, FleetMessageInfo comment, FleetMessageItem owner)
    {
        (mCommentInfo, mMessageItem) = (comment, owner);
        DeleteBtn.SceneObject.SetActive(isLeader);
        mIsCanDelete = true;
        TimeText.Value = comment.FormatTime;
        CommentText.Value = comment.ParseMsg;
        SetPlayerInof(comment.UserData);
        Transform.LocalScale = Vector3.One;
        FleetMessageItem.SetHeight(RectTrans, BaseHeight);
        SetSizeDelta();
    }

    public void SetPlayerInof(user_data author) => LocalCacheManager.sInstance.GetUserInfo(author, info =>
        {
            // The answer may come after this reply is destroyed, or bring no user. Until one
            // arrives, mUserInfo is unchanged.
            if (this == null || info == null)
                return;
            mUserInfo = info;
            if (AvatarManager.sInstance.GetAvatarInfo(info.AvatarId) is { } avatar)
                ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerHeadRawImage);
            PlayerNameText.Value = Util.GetTagName(info.FleetTag, info.Name, PlayerNameText) + info.PlayerTitle;
            SetLeagueInfo(info);
        });

    public void SetLeagueInfo(UserInfo info) => LocalCacheManager.sInstance.GetLeagueUserInfo(info.UserData, league =>
        {
            if (this != null && league?.League != null)
                NewLeagueIcon.SetLevelInfoByScore(league.League.CurrentSeasonScore, true);
        });

    /// <summary>
    /// Adds to the base height whatever the text needs beyond one font size. With a font size of
    /// 20, a preferred height of 60 gives 60 - 20 + 90 = 130, while a preferred height of 20 stays
    /// at 90.
    /// </summary>
    public void SetSizeDelta()
    {
        var preferred = (int)CommentText.PreferredHeight;
        var height = CommentText.FontSize < preferred ? preferred - CommentText.FontSize + BaseHeight : BaseHeight;
        mBaseSizeDelta = new Vector2(RectTrans.SizeDelta.X, height);
        FleetMessageItem.SetHeight(RectTrans, height);
    }

    public void OnClickDeleteBtn()
    {
        if (!mIsCanDelete || mMessageItem == null || mCommentInfo == null)
            return;
        UICommonMessageBox.ShowMessageBoxLocId(
            LOC_TYPE.l_common,
            "LOC_DELETE_SURE",
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            ConfirmDelete
        );
    }

    private void ConfirmDelete()
    {
        // Checked again because the reply may have been destroyed while the confirmation was open.
        if (this == null || mMessageItem == null || mCommentInfo == null)
            return;
        Board.SendForModifyMessage(mMessageItem.FleetId, mCommentInfo.MessageId, FLEET_COMMENT_OPER_TYPE.Del);
        mIsCanDelete = false;
        // OnDelete does the rest when the manager reports the deletion; nothing is folded away
        // before that.
        Board.OnDeleteMessge = OnDelete;
    }

    public void OnDelete(int id)
    {
        // Reports for other ids are ignored and leave the listener in place. It is released only
        // after this reply's own id has come.
        if (mCommentInfo == null || id != mCommentInfo.MessageId)
            return;
        OnDeleteClose();
        // mBaseSizeDelta still holds the full height here, since the closing animation changes
        // RectTrans and not this value.
        mMessageItem?.OnDeleteComment(mCommentInfo.MessageId, mBaseSizeDelta.Y);
        Board.OnDeleteMessge = null;
    }

    /// <summary>Another author's card; one's own name opens nothing.</summary>
    public void OnClickPlayerInfoBtn()
    {
        if (mUserInfo != null && mUserInfo.UserId != PlayerDataManager.sInstance.CurrentPlayerData.UserData.UserId)
            ShowPlayerInfoBox.ShowInfoBox(mUserInfo, SHOWPLAYERINFOTYPE.OTHER);
    }

    public void OnDeleteClose()
    {
        FleetMessageItem.TweenHeight(RectTrans, 0);
        // Shrunk to nothing, the reply leaves the layout too, which lays it out by its content.
        Transform.TweenScaleY(0, FleetMessageItem.TweenSeconds).OnComplete(OnDeleteEnd);
    }

    private void OnDeleteEnd() => SceneObject.SetActive(false);
}
