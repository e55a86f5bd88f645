/*
 * Shows one FriendMemberInfo as a row and passes on what the player does with it. SetItem picks
 * the normal or the application set of elements by list type, and the forwarding properties then
 * lead the rest of the filling to that set. Start connects the buttons once, while their handlers
 * read the entry at the time of the click, so a row can be filled again with another player. A
 * click on the name goes to the callback given to SetItem; agree and refuse go to the friends
 * manager.
 */
using static Client.FRIEND_OPERATE_RET_E;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A row of the friends page: a friend or a blocked player in the normal set of elements, an application in the
/// other, with its agree and refuse buttons.
/// </summary>
public partial class FriendItem : ListItem
{
    /// <summary>
    /// SetItem leaves one of these two roots active, never both.
    /// </summary>
    public SceneObject NormalRoot = null!;
    public SceneObject ApplyRoot = null!;
    public Image AvatarBg = null!;
    public Button FriendNameBtn = null!;
    /// <summary>
    /// Shared by both modes, as are AvatarBg and the entry itself, so it has no forwarding
    /// property.
    /// </summary>
    public RawImage FriendLevel = null!;
    public Button? RefuseApplyBtn;
    public Button? AgreeApplyBtn;
    public Color32 OnlineColor = new(185, 255, 51, 255);

    /// <summary>
    /// Holds the player's title; the fleet tag and name go to NormalLevelText. The application set
    /// is filled the same way.
    /// </summary>
    public Text NormalFriendName = null!;
    public Text NormalLevelText = null!;
    public RawImage NormalPlayerHeadImage = null!;
    public RawImage NormalPlayerHeadFrame = null!;
    public SceneObject NormalOfflineMark = null!;
    public SceneObject NormalOfflineFrameMark = null!;
    public UINewLeagueIcon? NormalNewLeagueIcon;
    public Text NormalLastLoginTimeText = null!;
    public SceneObject NormalFaceBookIconObj = null!;
    public Text NormalFaceBookName = null!;
    public SceneObject NormalGameIconObj = null!;
    public Text NormalTotalBattleAmountText = null!;
    public Text NormalWinRateText = null!;

    public Text ApplyFriendName = null!;
    public Text ApplyLevelText = null!;
    public RawImage ApplyPlayerHeadImage = null!;
    public RawImage ApplyPlayerHeadFrame = null!;
    public SceneObject ApplyOfflineMark = null!;
    public SceneObject ApplyOfflineFrameMark = null!;
    public UINewLeagueIcon? ApplyNewLeagueIcon;
    public Text ApplyLastLoginTimeText = null!;
    public SceneObject ApplyFaceBookIconObj = null!;
    public Text ApplyFaceBookName = null!;
    public SceneObject ApplyGameIconObj = null!;
    public Text ApplyTotalBattleAmountText = null!;
    public Text ApplyWinRateText = null!;

    /// <summary>
    /// The entry now shown, replaced by SetItem and read by the click handlers.
    /// </summary>
    public FriendMemberInfo? UserInf;
    /// <summary>
    /// Decides which set the properties below return, so it must be set before any of them is used
    /// to fill the row.
    /// </summary>
    public bool IsApplyMode;

    private Action<FriendMemberInfo>? mOnClickFriendName;
    /// <summary>
    /// True from sending an agreement until its answer, so that repeated clicks send one request.
    /// SetItem and OnDisable clear it too.
    /// </summary>
    private bool mIsSentRequest;
    /// <summary>
    /// Keeps a repeated Start from adding the listeners twice, which would run a handler twice for
    /// one click.
    /// </summary>
    private bool mIsBound;

    public Text FriendName => IsApplyMode ? ApplyFriendName : NormalFriendName;
    public Text LevelText => IsApplyMode ? ApplyLevelText : NormalLevelText;
    public RawImage PlayerHeadImage => IsApplyMode ? ApplyPlayerHeadImage : NormalPlayerHeadImage;
    public RawImage PlayerHeadFrame => IsApplyMode ? ApplyPlayerHeadFrame : NormalPlayerHeadFrame;
    public SceneObject OfflineMark => IsApplyMode ? ApplyOfflineMark : NormalOfflineMark;
    public SceneObject OfflineFrameMark => IsApplyMode ? ApplyOfflineFrameMark : NormalOfflineFrameMark;
    public UINewLeagueIcon? NewLeagueIcon => IsApplyMode ? ApplyNewLeagueIcon : NormalNewLeagueIcon;
    public Text LastLoginTimeText => IsApplyMode ? ApplyLastLoginTimeText : NormalLastLoginTimeText;
    public SceneObject FaceBookIconObj => IsApplyMode ? ApplyFaceBookIconObj : NormalFaceBookIconObj;
    public Text FaceBookName => IsApplyMode ? ApplyFaceBookName : NormalFaceBookName;
    public SceneObject GameIconObj => IsApplyMode ? ApplyGameIconObj : NormalGameIconObj;
    public Text TotalBattleAmountText => IsApplyMode ? ApplyTotalBattleAmountText : NormalTotalBattleAmountText;
    public Text WinRateText => IsApplyMode ? ApplyWinRateText : NormalWinRateText;

    protected override void Start()
    {
        base.Start();
        if (mIsBound)
            return;
        mIsBound = true;
        FriendNameBtn.OnClick.AddListener(OnClickFriendNameBtn);
        RefuseApplyBtn?.OnClick.AddListener(OnClickRefuseApplyBtn);
        AgreeApplyBtn?.OnClick.AddListener(OnClickAgreeApplyBtn);
    }

    /// <summary>
    /// A row that is hidden while an answer is awaited must not come back with its agree button
    /// still locked.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        mIsSentRequest = false;
    }

    /// <summary>
    /// Fills the row from the entry. The type matters only as applications against all other lists,
    /// and fn may be null, in which case clicks on the name do nothing.
    /// </summary>
    public void SetItem(FriendMemberInfo inf, LIST_TYPE ty, Action<FriendMemberInfo>? fn)
    {
        // Answering an application hides the whole row, so filling it has to bring it back.
        SceneObject.SetActive(true);
        (mOnClickFriendName, UserInf) = (fn, inf);
        FriendNameBtn.Interactable = true;
        IsApplyMode = ty == LIST_TYPE.APPLY_LIST;
        mIsSentRequest = false;
        NormalRoot.SetActive(!IsApplyMode);
        ApplyRoot.SetActive(IsApplyMode);
        AvatarBg.Enabled = inf.IsAvatar;
        var user = inf.UserInfoData;
        // Missing player data or a missing title counts as an empty title, and Trim removes blanks
        // the format leaves around it. An empty result hides the line.
        var name = Loc.Format("LOC_TITLE_USERNAME_FRIEND", user?.PlayerTitle ?? "", "").Trim();
        FriendName.Value = name;
        FriendName.SceneObject.SetActive(name != "");
        // A player without data counts as offline.
        var online = user?.IsOnline == true;
        OfflineMark.SetActive(!online);
        OfflineFrameMark.SetActive(!online);
        // An avatar entry shows no origin; otherwise one of the two marks is on, Facebook for a
        // Facebook friend and the game's for the rest.
        FaceBookIconObj.SetActive(!inf.IsAvatar && inf.IsFaceBookFriend);
        GameIconObj.SetActive(!inf.IsAvatar && !inf.IsFaceBookFriend);
        if (inf.IsFaceBookFriend)
            FaceBookName.Value = inf.RemarkName;
        // The fields below come from the player's data; without it the row ends at title, offline
        // marks and origin.
        if (user == null)
            return;
        TotalBattleAmountText.Value = Util.ToThousand(user.BattleAmount);
        // P2 multiplies by 100 and keeps two decimals, so a rate of 0.5234 is written as 52.34
        // percent, then coloured by the same rate.
        WinRateText.Value = Util.ReplacePercentSpace(
            Util.WrapColor(user.WinRate.ToString("P2", Loc.Numbers), Util.GetHexColorByWinRate(user.WinRate))
        );
        // A player who is online gets the coloured word; for others the time since the last login
        // is measured against the server's UTC time.
        LastLoginTimeText.Value = online
            ? Util.WrapColor(Loc.Text("LOC_ONLINE"), OnlineColor)
            : Util.ConvertTimeAgo(PlayerDataManager.sInstance.LocalServerUTCDateTime - user.LastLoginTime);
        if (NewLeagueIcon != null && user.League is { } league)
            NewLeagueIcon.SetLevelInfoByScore(league.CurrentSeasonScore, true);
        if (PlayerDatabaseManager.sInstance.GetPlayerDataInLevel(user.Level) is { } level)
            ResourceLoadHelper.LoadTexture(GlobalDefine.PLAYER_LEVEL_ICON_PATH + level.RankIcon, FriendLevel);
        LevelText.Value = Util.GetTagName(user.FleetTag, user.Name);
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(user.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.PortraitPath, PlayerHeadImage);
        var frame = avatars.GetAvatarFrameInfo(user.AvatarFrame);
        // An unknown frame and a void frame both hide the frame image, and no texture is loaded
        // for them.
        PlayerHeadFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, PlayerHeadFrame);
    }

    /// <summary>The badges of the players' levels, of which each row shows its player's.</summary>
    public static IEnumerable<string> LevelIcons() =>
        PlayerDatabaseManager
            .sInstance.PlayerDatabaseDic.Values.Select(level => GlobalDefine.PLAYER_LEVEL_ICON_PATH + level.RankIcon)
            .Distinct();

    /// <summary>
    /// Avatar entries ignore the click, although their button stays interactable.
    /// </summary>
    public void OnClickFriendNameBtn()
    {
        if (UserInf is { IsAvatar: false } entry)
            mOnClickFriendName?.Invoke(entry);
    }

    /// <summary>
    /// Sends the agreement and leaves the row in place until the answer comes. Without user data,
    /// or with a request under way, it does nothing.
    /// </summary>
    public void OnClickAgreeApplyBtn()
    {
        if (mIsSentRequest || UserInf?.UserData is not { } user)
            return;
        mIsSentRequest = true;
        PlayerDataManager.sInstance.FriendsManager.SendAnswerForApply(
            user,
            true,
            UserInf.UserInfoData?.Name ?? "",
            answer =>
            {
                // The answer arrives later, when the row may already be gone.
                if (this == null)
                    return;
                // CroreFriendNumLimit keeps the row, and with the lock released the player can
                // agree again later; any other result hides it.
                SceneObject.SetActive(answer.Ret == CroreFriendNumLimit);
                mIsSentRequest = false;
            }
        );
    }

    /// <summary>
    /// Waits for no answer: it passes no callback and hides the row at once.
    /// </summary>
    public void OnClickRefuseApplyBtn()
    {
        if (UserInf?.UserData is not { } user)
            return;
        PlayerDataManager.sInstance.FriendsManager.SendAnswerForApply(
            user,
            false,
            UserInf.UserInfoData?.Name ?? "",
            null
        );
        SceneObject.SetActive(false);
    }
}
