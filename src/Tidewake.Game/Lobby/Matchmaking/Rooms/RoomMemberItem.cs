/*
 * Draws one seat of a custom room and opens its click menu. SetItem stores the member and seat
 * index, switches between the empty and taken views, and asks the local cache for the member's
 * details; OnUserInfo fills in name, avatar, frame and battle mark when they arrive. Awake hooks
 * up the click and takes the change-of-seat target from the team manager, which Update reads on
 * each frame to draw the countdown. OnClickItemBtn hands the stored member and index to the room
 * page, so SetItem has to run before a click refers to the right seat.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One seat of a custom room: empty, closed or taken, with a countdown while a swap aims at it.</summary>
public partial class RoomMemberItem : UIComponent
{
    private static readonly Color FirstSideColour = Color.FromBytes(126, 120, 104, 140);
    private static readonly Color SecondSideColour = Color.FromBytes(97, 134, 126, 140);

    public Button ItemBtn = null!;
    public Text PlayerNameText = null!;
    public Text PlayerObserverNameText = null!;
    public Color DefaultPlayerNameColor = Theme.Bright;
    public Color MainPlayerNameColor = Theme.Amber;
    public RawImage PlayerIcon = null!;
    public RawImage PlayerIconFrame = null!;
    public SceneObject VoiceIconObj = null!;
    public SceneObject LeaderMarkObj = null!;
    public SceneObject ReadyObj = null!;
    public SceneObject InBattleObj = null!;
    public SceneObject SelfObj = null!;
    public SceneObject SelectedObj = null!;
    public SceneObject DisableObj = null!;
    public SceneObject PlayerInfoObj = null!;
    public SceneObject NoPlayerInfoObj = null!;
    public SceneObject NoPlayerInfoBg1 = null!;
    public SceneObject NoPlayerInfoBg2 = null!;
    public SceneObject EmptySeatText = null!;
    public SceneObject ShipInfoObj = null!;
    public UIShipTypeImageManager ShipType = null!;
    public Text ShipLevelText = null!;
    public Text ShipNameText = null!;
    public SceneObject ShipMaxLevelIconObj = null!;
    public SceneObject LimitedShipIconObj = null!;
    public SceneObject PlayerShipIcon = null!;
    public RawImage PlayerShipIconRawImage = null!;
    public SceneObject PlayerShipIconBg = null!;
    public Image PlayerShipIconBgImage = null!;
    public Image PlayerShipIconBg1Image = null!;
    public SceneObject TimeObj = null!;
    public Text CountDownTimeText = null!;

    private team_member_info? mSelfInfo;
    private uint mIndex;
    /// <summary>
    /// Filled by OnUserInfo, not by SetItem, so it is null for an empty seat and until the first
    /// details of a member arrive.
    /// </summary>
    private UserInfo? mUserInfo;
    /// <summary>
    /// A reference taken once in Awake; writes made through it in Update reach whoever else holds
    /// the same object.
    /// </summary>
    private ChangePosTarget mTargetPosition = null!;
    private int mTempTime;
    private bool mIsDestroy;
    private CustomRoomPanel? mRoomPage;

    public UserInfo? UserData => mUserInfo;
    public team_member_info? SelfInfo => mSelfInfo;
    /// <summary>
    /// The visibility of DisableObj is itself the record of a closed seat: SetItem sets it, and
    /// this class keeps no separate flag.
    /// </summary>
    public bool IsSeatEnable => !DisableObj.ActiveSelf;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>
    /// Looked up on first use and then kept; while GetPage gives null, the next access asks again.
    /// </summary>
    private CustomRoomPanel? RoomPage =>
        mRoomPage ??= UIManager.sInstance.GetPage<CustomRoomPanel>(UIPAGE_TYPE.CUSTOM_ROOM_PANEL);

    public void SetItem(team_member_info? member, bool isClosed, bool isLeader, uint index)
    {
        (mSelfInfo, mIndex) = (member, index);
        var isObserver = !CustomRoomPanel.IsBattleSeat(index);
        DisableObj.SetActive(isClosed);
        if (member == null)
        {
            mUserInfo = null;
            PlayerInfoObj.SetActive(false);
            NoPlayerInfoObj.SetActive(true);
            EmptySeatText.SetActive(!isClosed);
            // The side backgrounds are for open battle seats: a closed seat or an observer's seat
            // gets neither, an open battle seat gets exactly one.
            NoPlayerInfoBg1.SetActive(!isObserver && !isClosed && CustomRoomPanel.IsFirstSide(index));
            NoPlayerInfoBg2.SetActive(!isObserver && !isClosed && !CustomRoomPanel.IsFirstSide(index));
            return;
        }
        NoPlayerInfoObj.SetActive(false);
        PlayerInfoObj.SetActive(true);
        PlayerShipIconBg.SetActive(!isObserver);
        PlayerShipIcon.SetActive(!isObserver);
        if (!isObserver)
        {
            PlayerShipIconBgImage.Color = CustomRoomPanel.IsFirstSide(index) ? FirstSideColour : SecondSideColour;
            PlayerShipIconBg1Image.Color = PlayerShipIconBgImage.Color;
        }
        LeaderMarkObj.SetActive(isLeader);
        // The leader is shown as ready whatever member.Ready says.
        ReadyObj.SetActive(isLeader || member.Ready);
        // The lambda captures this member, so OnUserInfo can tell an answer about a former
        // occupant from one about the present one.
        if (member.User is { } user)
            LocalCacheManager.sInstance.GetNewestDetailUserInfo(user, info => OnUserInfo(member, info));
        ShipInfoObj.SetActive(!isObserver);
        // The first ship of the list is the one shown; a null or empty list fails the pattern and
        // ShowShip is not called.
        if (member.ShipInfo is [var first, ..])
            ShowShip(first);
    }

    public void SetVoiceIcon(bool isSpeaking) => VoiceIconObj.SetActive(isSpeaking);

    public void SetSelectedStatus(bool isActive) => SelectedObj.SetActive(isActive);

    public void OnClickItemBtn()
    {
        if (RoomPage == null)
            return;
        // An empty seat has no mUserInfo, so the comparison is false and the menu still opens for
        // it.
        if (mUserInfo?.IsInGame == true)
        {
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_GRID_WARNING");
            return;
        }
        RoomPage.ShowSeatClickMenu(mSelfInfo, mIndex, DisableObj.ActiveSelf, Transform.Position, RectTransform.Rect);
    }

    protected override void Awake()
    {
        base.Awake();
        ItemBtn.OnClick.AddListener(OnClickItemBtn);
        mTargetPosition = Team.TargetPostion;
    }

    protected override void Update()
    {
        base.Update();
        // A target index of 0 means that no change is pending, which is the state ClearData
        // leaves. An empty seat shows no countdown even when it is the target.
        if (mSelfInfo == null || mTargetPosition.TargetIndex == 0 || mIndex != mTargetPosition.TargetIndex)
        {
            TimeObj.SetActive(false);
            return;
        }
        // If the occupant changes during the wait, the target's user follows whoever sits here
        // now.
        if (mTargetPosition.TargetUser?.UserId != mSelfInfo.User?.UserId)
            mTargetPosition.TargetUser = mSelfInfo.User;
        // The cast drops the fraction of the elapsed seconds: with a wait of 10 and 3.7 seconds
        // gone, 10 - 3 shows 7.
        mTempTime = Team.ChangePostionTime - (int)(Time.RealSinceStartup - mTargetPosition.StartTime);
        if (mTempTime < 1)
        {
            mTempTime = 0;
            // Ending the wait sets TargetIndex to 0. This frame still draws a 0, and the next
            // Update hides the countdown.
            mTargetPosition.ClearData();
        }
        TimeObj.SetActive(true);
        CountDownTimeText.Value = Loc.Format("LOC_ROOM_CHANGE_WAIT", mTempTime);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mIsDestroy = true;
    }

    private void OnUserInfo(team_member_info member, UserInfo? info)
    {
        // The answer may come after the item is destroyed or the seat has gone to another member;
        // drawing it then would touch dead objects or put the wrong name here.
        if (mIsDestroy || info == null || mSelfInfo != member)
            return;
        mUserInfo = info;
        var isOwn = info.UserId == Player.CurrentPlayerData.UserData.UserId;
        PlayerNameText.Color = PlayerObserverNameText.Color = isOwn ? MainPlayerNameColor : DefaultPlayerNameColor;
        SelfObj.SetActive(isOwn);
        var isObserver = !CustomRoomPanel.IsBattleSeat(mIndex);
        PlayerNameText.Value = PlayerObserverNameText.Value = info.Name;
        PlayerNameText.SceneObject.SetActive(!isObserver);
        PlayerObserverNameText.SceneObject.SetActive(isObserver);
        if (AvatarManager.sInstance.GetAvatarInfo(info.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerIcon);
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo(info.AvatarFrame);
        // A missing frame and one marked IsVoidFrame are treated alike: the image is hidden and no
        // texture is loaded.
        PlayerIconFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, PlayerIconFrame);
        InBattleObj.SetActive(info.IsInGame);
    }

    private void ShowShip(match_ship_info entry)
    {
        var ship = Player.ShipPackage.GetShipData((int)entry.ShipId);
        var level = ship.CurrentLevelInfo;
        ShipType.Type = level.Type;
        ShipLevelText.Value = level.DescLevelStr;
        ShipNameText.Value = level.Name;
        ResourceLoadHelper.LoadTexture(GlobalDefine.SHIP_ICON_PATH + level.Icon_path, PlayerShipIconRawImage);
        var tree = ship.BaseInfo?.TechTree;
        var isLimited = tree?.IsLimitedShip == true;
        LimitedShipIconObj.SetActive(isLimited);
        // The limited mark takes precedence, so a limited ship with FullRefrom set shows that mark
        // alone.
        ShipMaxLevelIconObj.SetActive(!isLimited && entry.FullRefrom);
        // Gold is tested before limited, so a ship that is both is drawn gold. Null stands for
        // neither and lets the name fall back to the normal colour while the type icon and level
        // fall back to white.
        var colour =
            tree?.IsGoldShip == true ? GlobalDefine.COLOR_SHIPGOLD
            : isLimited ? GlobalDefine.COLOR_SHIPLIMITED
            : (Color?)null;
        ShipNameText.Color = colour ?? GlobalDefine.COLOR_SHIPNORMAL;
        ShipType.ChangeImage.Color = ShipLevelText.Color = colour ?? Color.White;
    }
}
