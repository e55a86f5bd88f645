/*
 * Draws a player's card from a UserInfo. Assigning CurrentUser stores the user, settles whether it
 * is the player's own, and redraws through OnRefrashPlayerInfo, which toggles the parts reserved
 * for the own card and leaves portrait, fleet, ladder and league to helpers. The fleet and another
 * player's league come later through callbacks, which write to the card only if it still exists.
 * From InitOnAwake to ReleaseOnDestroy the card listens to OnUpdatePlayerData and fetches the
 * shown user anew each time. The widget fields are bound by Layout, so that has to run before a
 * user is assigned.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A player's own card on the profile page: name, title, level, fleet, ladder, league and portrait.</summary>
public partial class UIPlayerInfoDetail : MonoSingleton<UIPlayerInfoDetail>
{
    private const int VoidFrame = AvatarInfoData.VoidFrameId;
    private const float LockedTitleTipSeconds = 0.8f;
    private const uint FleetInfoKind = 1;
    private const int FleetFound = 1;

    public UIModifyUserName ModifyName = null!;
    public UIModifyTitle ModifyTitleTemplate = null!;
    public Button ChangeNameBtn = null!;
    public Button ChangeTitleBtn = null!;

    /// <summary>Grey until titles unlock.</summary>
    public Graphic ChangeTitleImage = null!;
    public Button ChangeAvatarBtn = null!;
    public SceneObject ChangeAvatarObj = null!;
    public new Text Name = null!;
    public Text Title = null!;
    public Text Level = null!;
    public Text LevelDesc = null!;
    public Text OtherPlayerLevel = null!;
    public Text FleetNotext = null!;
    public Text FleetName = null!;
    public UIFleetIcon fleetIcon = null!;
    public SceneObject FleetRoot = null!;
    public Text PlayerID = null!;
    public Text LadderRank = null!;
    public UILadderLevel ladderLevel = null!;
    public UINewLeagueIcon NewLeagueIcon = null!;
    public Text LeagueScoreText = null!;
    public RawImage AvatarIcon = null!;
    public RawImage AvatarIconFrame = null!;
    public SceneObject AvatarExpObject = null!;
    public SceneObject OtherAvatarExpObject = null!;

    /// <summary>The badge of <see cref="Level"/>, shown with <see cref="AvatarExpObject"/>.</summary>
    public SceneObject OwnLevelObj = null!;
    public Text AvatarBattleProgressText = null!;
    public Image AvatarExpImage = null!;

    /// <summary>
    /// Null until the first unlocked click on the title button; the same dialog is shown again
    /// after that.
    /// </summary>
    private UIModifyTitle? mModifyTitle;
    /// <summary>
    /// Worked out by LockTitle each time the own card is drawn, and read when the title button is
    /// clicked.
    /// </summary>
    private bool mLockTitle;
    private UserInfo? mCurrentUserInfo;
    /// <summary>
    /// Settled only when CurrentUser is assigned. OnUpdatePlayerInfo writes the field behind the
    /// property and leaves this as it is, since it fetches the same user again.
    /// </summary>
    private bool mIsPlayerSelf;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public UserInfo? CurrentUser
    {
        get => mCurrentUserInfo;
        set
        {
            mCurrentUserInfo = value;
            // Has to come before the redraw, which reads it throughout. A null user counts as not
            // the player's own, leaves the card showing what it last showed, and makes
            // OnUpdatePlayerInfo do nothing.
            mIsPlayerSelf = value?.UserId == Player.CurrentPlayerData.UserId;
            if (value != null)
                OnRefrashPlayerInfo(value);
        }
    }

    public void SetTitleName(string text) => Title.Value = text;

    public void OnOpenNavalCollegeClick() => UINavalCollege.Show()?.Init();

    public void OnClickExAccountBtn() => UITipMessageBox.ShowLocId("LOC_FUNCITON_NONE");

    /// <summary>
    /// Each click makes a new copy of the prototype, unlike the title dialog, which is made once.
    /// </summary>
    public void OnClickChangeNameBtn() => Instantiate(ModifyName).SceneObject.SetActive(true);

    public void OnClickChangeTitleBtn()
    {
        // While titles are locked the click only shows a brief tip naming the level that unlocks
        // them.
        if (mLockTitle)
        {
            UITipMessageBox.Show(
                Loc.Format("LOC_SYSTEM_UNLOCK", UnlockLevel(SystemUnlockType.PlayerTitle)),
                LockedTitleTipSeconds
            );
            return;
        }
        if (mModifyTitle == null)
            mModifyTitle = Instantiate(ModifyTitleTemplate);
        mModifyTitle.SceneObject.SetActive(true);
        mModifyTitle.IsSelectDefaultTitleType = true;
        mModifyTitle.SelectDefaultTitleType();
    }

    public void OnClickChangeAvatarBtn() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.AVATAR_PORTRAIT_PANEL);

    protected override void InitOnAwake()
    {
        Player.TitleManager.SendTitleListRequest();
        ChangeNameBtn.OnClick.AddListener(OnClickChangeNameBtn);
        ChangeAvatarBtn.OnClick.AddListener(OnClickChangeAvatarBtn);
        ChangeTitleBtn.OnClick.AddListener(OnClickChangeTitleBtn);
        Player.OnUpdatePlayerData += OnUpdatePlayerInfo;
    }

    /// <summary>
    /// Undoes the subscription of InitOnAwake; without it the manager's event would go on calling a
    /// destroyed card.
    /// </summary>
    protected override void ReleaseOnDestroy() => Player.OnUpdatePlayerData -= OnUpdatePlayerInfo;

    /// <summary>
    /// Hides the fleet tile only when protection data exists and is open; absent data leaves it
    /// visible. This is checked on enabling alone, not on each redraw.
    /// </summary>
    protected override void OnEnable() =>
        FleetRoot.SetActive(Player.VelmoraYouthProtectData is not { IsYouthProtectOpen: true });

    /// <summary>
    /// A feature without a row in the unlock table counts as level 0.
    /// </summary>
    private static int UnlockLevel(SystemUnlockType feature) =>
        SystemUnlockDataManager.sInstance.GetData(feature)?.Level ?? 0;

    private void OnUpdatePlayerInfo()
    {
        if (mCurrentUserInfo is not { } user)
            return;
        LocalCacheManager.sInstance.GetNewUserInfo(user.UserData, fresh =>
        {
            // The answer can arrive after the card is destroyed, or bring no user; either way the
            // card is left alone.
            if (this == null || fresh == null)
                return;
            mCurrentUserInfo = fresh;
            OnRefrashPlayerInfo(fresh);
        });
    }

    private void OnRefrashPlayerInfo(UserInfo user)
    {
        // The own card takes its battle progress and title from the current player data, and the
        // rest from the user passed in.
        var me = Player.CurrentPlayerData;
        ChangeTitleBtn.SceneObject.SetActive(mIsPlayerSelf);
        ChangeNameBtn.SceneObject.SetActive(mIsPlayerSelf);
        ChangeAvatarObj.SetActive(mIsPlayerSelf);
        // The label fits a long name to its width by itself, and knows no width before the card is laid out.
        Name.Value = Util.GetTagName(user.FleetTag, user.Name);
        AvatarExpObject.SetActive(mIsPlayerSelf);
        OwnLevelObj.SetActive(mIsPlayerSelf);
        OtherAvatarExpObject.SetActive(!mIsPlayerSelf);
        Level.Value = user.Level.ToString();
        // The languages put the number before or after their word for the level.
        OtherPlayerLevel.Value = Loc.Format("LOC_LV", user.Level);
        LevelDesc.Value = Loc.Format("LOC_NAVAL_ACADEMY_LEVEL", user.Level);
        if (mIsPlayerSelf)
        {
            // The count is capped at what the level needs: 12 battles of 10 read "10/10" with a
            // full bar, 3 of 10 fill 0.3 of it. When nothing is needed the text is "0/0" and the
            // bar is full, since dividing 0 by 0 as floats would give NaN.
            var needed = me.GetCurrentLevelNeedBattleCount();
            var fought = Math.Min(me.CurrentLevelBattleCount, needed);
            AvatarBattleProgressText.Value = $"{fought}/{needed}";
            AvatarExpImage.FillAmount = needed > 0 ? (float)fought / needed : 1;
            LockTitle();
        }
        ShowPortrait(user);
        ShowFleet(user);
        // Written first so that a title id without a row in the table reads as none instead of
        // keeping the previous user's title.
        Title.Value = Loc.Text("LOC_NONE");
        var titleId = mIsPlayerSelf ? me.TitleId : (int)user.TitleId;
        if (TitleDataManager.sInstance.GetTitleData(titleId) is { } title)
            SetTitleName(title.GetLocTitleName(applyColor: true));
        PlayerID.Value = user.EncryptedUserId;
        ShowLadder(user.RankBattleScore, LadderRank, ladderLevel);
        SetLeagueInfo(user);
    }

    private void ShowPortrait(UserInfo user)
    {
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(user.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.PortraitPath, AvatarIcon);
        var frame = avatars.GetAvatarFrameInfo(user.AvatarFrame);
        // The frame is hidden both for an unknown id and for the void frame, and no texture is
        // loaded then.
        AvatarIconFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, AvatarIconFrame);
    }

    private void ShowFleet(UserInfo user)
    {
        // The tile is reset to "none" before asking, because OnFleetEvent changes it only when a
        // fleet is found; otherwise the last user's fleet would stay on show.
        FleetNotext.SceneObject.SetActive(true);
        FleetNotext.Value = Loc.Text("LOC_NONE");
        FleetName.SceneObject.SetActive(false);
        fleetIcon.SceneObject.SetActive(false);
        var fleets = Player.FleetManager;
        // This request goes out when the fleet system has no unlock row or the shown user has
        // reached its level. The tile itself is filled by the request below, which is sent
        // regardless and carries the callback.
        if (
            SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Fleet) is not { } unlock
            || user.Level >= unlock.Level
        )
            fleets.SendGetFleet(0, 0, false, FleetInfoKind);
        fleets.SendGetFleetById(user.FleetId, true, OnFleetEvent, FleetInfoKind);
    }

    private void OnFleetEvent(FleetRsp answer)
    {
        // Any other code, or an answer without a fleet's base data, leaves the "none" text that
        // ShowFleet put there.
        if (this == null || answer.Code_ != FleetFound || answer.Fleet?.Base is not { } fleet)
            return;
        FleetNotext.SceneObject.SetActive(false);
        FleetName.SceneObject.SetActive(true);
        FleetName.Value = fleet.Name;
        fleetIcon.SceneObject.SetActive(true);
        fleetIcon.SetIcon(fleet.Background, fleet.Frame, fleet.Symbol);
    }

    /// <summary>The card and the battle summary show a ladder score alike.</summary>
    public static void ShowLadder(uint score, Text rank, UILadderLevel widget)
    {
        // Stands unless the current ladder data yields a level for the score; without one the
        // method returns early and the widget is left untouched.
        rank.Value = Loc.Text("LOC_LEADBOARD_OUTOFRANK");
        if (PlayerDataManager.sInstance.LadderRankManager.GetCurrentData()?.GetDataAsScore((int)score) is not { } level)
            return;
        rank.Value = level.LevelDesc;
        // The score shows the level's name again: the small badge hides it after, as the rank beside it names it.
        widget.Score = (uint)level.RankLevelScore;
        (widget.ShowExp, widget.ShowLevel, widget.ShowStar) = (false, false, true);
    }

    /// <summary>
    /// Before the league starts everyone is unrated, passed on as -1. The own score is at hand and
    /// counts only in an available season; another player's has to be fetched, and an answer
    /// without a league record changes nothing.
    /// </summary>
    private void SetLeagueInfo(UserInfo user)
    {
        var league = Player.LeagueDataManager;
        if (league.IsNotStart)
            ShowLeague(-1);
        else if (!mIsPlayerSelf)
            LocalCacheManager.sInstance.GetLeagueUserInfo(user.UserData, info =>
            {
                if (this != null && info?.League is { } record)
                    ShowLeague(record.GetCurrSeasonScore());
            });
        else
            ShowLeague(league.IsAvailableSeason ? league.Score : -1);

        void ShowLeague(int score)
        {
            LeagueScoreText.Value = score < 0 ? Loc.Text("LOC_LEAGUE_NO_RATING") : Util.GetLeagueCupText(score, true);
            // The caption reads "no rating" for any negative score, but the icon falls back to
            // level id 0 only before the start or on the own card. Another player's negative score
            // in a running league still goes through SetLevelInfoByScore.
            if (score < 0 && (league.IsNotStart || mIsPlayerSelf))
                NewLeagueIcon.SetLevelInfoByLevelId(0, false);
            else
                NewLeagueIcon.SetLevelInfoByScore(score, false);
        }
    }

    private void LockTitle()
    {
        mLockTitle = !SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.PlayerTitle);
        // Layout gives the button's plate the grey material, so only the unlocked case has to act,
        // by taking it off.
        if (!mLockTitle)
            ChangeTitleImage.Material = null;
    }
}
