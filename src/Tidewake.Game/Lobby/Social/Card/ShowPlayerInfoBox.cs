/*
 * Shows one player card that is loaded on first use and kept across scenes. ShowInfoBox passes the
 * player to InitInfoBoard, which asks LocalCacheManager for the battle data; the answer fills the
 * card through SetInfoBoard, shows RootPanel and chooses the buttons through SetShowType. The
 * fleet's name and icon come later, in a second answer handled by OnFleet. The handlers work from
 * mUserData and mShowType, which CloseBoard leaves set, so a handler may close the card and then
 * still use them.
 */
using static Client.FRIEND_TYPE_E;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The card of another player: portrait, name, public ID, title, level, fleet, state and battle record, with the
/// actions that fit the place it was opened from. One card serves the whole game; each opening refills it.
/// </summary>
public partial class ShowPlayerInfoBox : UIComponent, IEscapeListener
{
    public const string PrefabPath = "UI/Prefab/ShowPlayerInfoBox";

    private const uint FleetBaseInfoKind = 1;
    private const int FleetFound = 1;
    /// <summary>
    /// This category and DuelLevelKey pick the config row that OnDuelInvite reads as the lowest
    /// level for a duel.
    /// </summary>
    private const int DuelLevelCategory = 7;
    private const int DuelLevelKey = 2;
    private const int DuelWaitKey = 3;

    public SceneObject DuelButton = null!;
    public SceneObject DisDuelButton = null!;
    /// <summary>
    /// For TEAMCHAT exactly one of this button and DisTeamInviteBtn is shown; for the other types
    /// both are hidden.
    /// </summary>
    public SceneObject TeamInviteBtn = null!;
    public SceneObject DisTeamInviteBtn = null!;
    public SceneObject RootPanel = null!;
    public RectTransform BGImage = null!;
    public SceneObject ButtonPanel = null!;
    public Button CloseBtn = null!;
    public Button AddFriendBtn = null!;
    public Button ShiedBtn = null!;
    public Button ChatPrivateBtn = null!;
    public Button KickOutBtn = null!;
    public Button ChangePostionBtn = null!;
    public Button InviteForTeamBtn = null!;
    public Button PlayerDetailBtn = null!;
    public Button RemoveFriendBtn = null!;
    public Button ReportBtn = null!;
    public WarInfoPanel WarInfoPanel = null!;
    public RawImage HeadIcon = null!;
    public RawImage HeadIconFrame = null!;
    public Text UserName = null!;
    public Text UserID = null!;
    public Text PlayerTitleText = null!;
    public Text LevelText = null!;
    public Text FleetName = null!;
    public Text FleetNone = null!;
    public Text GameStatus = null!;
    public Color OnlineColor = Theme.Ally;
    public Color OfflineColor = Theme.Quiet;
    public Color InGameColor = Theme.Amber;
    public Material GreyMaterial = Theme.GreyMaterial;
    public SceneObject ShowFleetInfoBtn = null!;
    public UIFleetIcon fleetIcon = null!;

    public static ShowPlayerInfoBox? sInstance;

    /// <summary>
    /// First the object the caller gave, then the one GetUserBattleInfo answers with. It stays set
    /// after the card closes.
    /// </summary>
    private UserInfo? mUserData;
    private SHOWPLAYERINFOTYPE mShowType;
    /// <summary>
    /// The portrait's texture from before any player was shown; CloseBoard puts it back so that the
    /// last face does not greet the next opening.
    /// </summary>
    private Texture? mEmptyTex;
    /// <summary>
    /// Set when the duel wait ends and cleared by a new invitation; ReConnect reads it to decide
    /// whether a leftover team must go.
    /// </summary>
    private bool mIsDuelInviteTimeExpire;
    /// <summary>
    /// False while the user's team is a ranked one and the shown player is below the ladder's
    /// level; OnTeamInvite then refuses.
    /// </summary>
    private bool mIsValidForLadderBattle = true;
    private bool mIsBound;

    /// <summary>The chat line the card was opened from, for the report box.</summary>
    public string ChatContent { get; set; } = "";

    public UserInfo? UserData => mUserData;
    public SHOWPLAYERINFOTYPE ShowType => mShowType;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FriendsDataManager Friends => Player.FriendsManager;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>
    /// Returns null if the card cannot be loaded. The card may come back before its data has
    /// arrived. A caller that wants a chat line in the report must set ChatContent after this call,
    /// because InitInfoBoard empties it.
    /// </summary>
    public static ShowPlayerInfoBox? ShowInfoBox(UserInfo user, SHOWPLAYERINFOTYPE type)
    {
        if (sInstance == null)
        {
            sInstance = UIRoot.Load<ShowPlayerInfoBox>(PrefabPath);
            if (sInstance == null)
                return null;
            KeepAcrossScenes(sInstance.SceneObject);
        }
        sInstance.InitInfoBoard(user, type);
        return sInstance;
    }

    protected override void Awake() => BindOnce();

    protected override void OnDestroy()
    {
        EscapeListenerManager.Forget(this);
        if (sInstance == this)
            sInstance = null;
    }

    /// <summary>
    /// Runs from Awake and from InitInfoBoard, whichever comes first, and the flag makes the second
    /// call do nothing. Without it each listener would be added twice and one click would send two
    /// requests.
    /// </summary>
    private void BindOnce()
    {
        if (mIsBound)
            return;
        mIsBound = true;
        CloseBtn.OnClick.AddListener(OnClickCloseBtn);
        AddFriendBtn.OnClick.AddListener(OnClickAddFriendBtn);
        ShiedBtn.OnClick.AddListener(OnClickShieldBtn);
        ChatPrivateBtn.OnClick.AddListener(OnClickChatPrivateBtn);
        KickOutBtn.OnClick.AddListener(OnClickKickOutBtn);
        ChangePostionBtn.OnClick.AddListener(OnClickChangePostionBtn);
        InviteForTeamBtn.OnClick.AddListener(OnTeamInvite);
        PlayerDetailBtn.OnClick.AddListener(OnShowPlayerDetail);
        RemoveFriendBtn.OnClick.AddListener(OnClickRemoveFriendBtn);
        // Must be read before any portrait is loaded, or a player's face would be kept as the
        // empty picture.
        mEmptyTex = HeadIcon.Texture;
        HeadIconFrame.SceneObject.SetActive(false);
        RootPanel.SetActive(false);
    }

    public void InitInfoBoard(UserInfo user, SHOWPLAYERINFOTYPE type)
    {
        BindOnce();
        ChatContent = "";
        // Registered at each opening, since CloseBoard takes the card off the escape list.
        EscapeListenerManager.sInstance.AddListener(this);
        (mUserData, mShowType) = (user, type);
        GameStatus.Value = "";
        LocalCacheManager.sInstance.GetUserBattleInfo(user.UserData, info =>
        {
            // Drops an answer that comes after the card is gone or for another player. If A is
            // opened and then B, A's late answer finds B in mUserData with a different ID and is
            // ignored. If the same player was opened again with a new object, the IDs match and
            // the answer is used.
            if (this == null || info == null || mUserData != user && mUserData?.UserId != info.UserId)
                return;
            mUserData = info;
            WarInfoPanel.UserData = info;
            SetInfoBoard();
            RootPanel.SetActive(true);
            SetShowType();
        });
        OnOpenPageCount(UIPAGE_TYPE.USER_DETAIL_INFO_PANEL);
    }

    public void OnOpenPageCount(UIPAGE_TYPE page)
    {
        // A page of -1 is not counted; cast to uint it would go out as 4294967295.
        if ((int)page != -1 && NetworkManager.sInstance != null)
            NetworkManager.sInstance.Send(new user_last_operator { Menu = (uint)page });
    }

    public void SetInfoBoard()
    {
        if (mUserData is not { } user)
            return;
        UserName.Value = Util.GetTagName(user.FleetTag, user.Name);
        UserID.Value = user.EncryptedUserId;
        // "None" is the fallback, replaced only when the title ID has data.
        PlayerTitleText.Value = Loc.Text("LOC_NONE");
        if (TitleDataManager.sInstance.GetTitleData((int)user.TitleId) is { } title)
            PlayerTitleText.Value = title.GetLocTitleName(applyColor: true);
        // Name and icon stay hidden until OnFleet brings them. A fleet ID of 0 means no fleet and
        // shows the "none" label at once; with any other ID all three are hidden until the answer,
        // and remain so if it fails.
        FleetName.SceneObject.SetActive(false);
        fleetIcon.SceneObject.SetActive(false);
        FleetNone.SceneObject.SetActive(user.FleetId == 0);
        if (user.FleetId != 0)
            Player.FleetManager.SendGetFleetById(user.FleetId, true, OnFleet, FleetBaseInfoKind);
        LevelText.Value = user.LevelStr;
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(user.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.PortraitPath, HeadIcon);
        var frame = avatars.GetAvatarFrameInfo(user.AvatarFrame);
        // The pattern is false for a null frame as well as for a void one, so both hide the frame
        // picture.
        HeadIconFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, HeadIconFrame);
        GameStatus.Value = StateText(user, InGameColor, OnlineColor, OfflineColor);
    }

    /// <summary>In battle before on line before off line, each in its own colour.</summary>
    public static string StateText(UserInfo user, Color inGame, Color online, Color offline) =>
        user.IsInGame ? Util.WrapColor(Loc.Text("LOC_INGAME"), inGame)
        : user.IsOnline ? Util.WrapColor(Loc.Text("LOC_ONLINE"), online)
        : Util.WrapColor(Loc.Text("LOC_OFFLINE"), offline);

    private void OnFleet(FleetRsp answer)
    {
        // The answer may come after the card is gone, or without a fleet; the row is then left as
        // SetInfoBoard set it.
        if (this == null || answer.Code_ != FleetFound || answer.Fleet?.Base is not { } fleet)
            return;
        FleetNone.SceneObject.SetActive(false);
        FleetName.SceneObject.SetActive(true);
        FleetName.Value = fleet.Name;
        fleetIcon.SceneObject.SetActive(true);
        fleetIcon.SetIcon(fleet.Background, fleet.Frame, fleet.Symbol);
    }

    /// <summary>
    /// Sets the buttons for mShowType. Since one card serves all types, the general branch sets
    /// each button anew, hiding the special ones before the switch shows those that fit; nothing
    /// may depend on the previous opening.
    /// </summary>
    public void SetShowType()
    {
        if (mUserData is not { } user)
            return;
        if (mShowType == SHOWPLAYERINFOTYPE.NONE)
        {
            // With NONE the details button is the only one left in the panel.
            foreach (var child in ButtonPanel.Transform.Children)
                child.SceneObject.SetActive(false);
            PlayerDetailBtn.SceneObject.SetActive(true);
        }
        else
        {
            PlayerDetailBtn.SceneObject.SetActive(true);
            ButtonPanel.SetActive(true);
            // The general rule for adding a friend; the APPLY and FRIEND cases below override it,
            // so it must come before them.
            AddFriendBtn.SceneObject.SetActive(
                !Friends.IsFriend(user) && !Player.AgeLimitRuntimeManager.IsAgeLimitFriends
            );
            foreach (
                var hidden in new[] { KickOutBtn.SceneObject, ShiedBtn.SceneObject, TeamInviteBtn, DisTeamInviteBtn }
            )
                hidden.SetActive(false);
            foreach (var hidden in new[] { ChangePostionBtn, RemoveFriendBtn, ChatPrivateBtn })
                hidden.SceneObject.SetActive(false);
            var isBlocked = Friends.IsShielded(user.UserData);
            // Types without a case keep the buttons as set above.
            switch (mShowType)
            {
                case SHOWPLAYERINFOTYPE.TEAM:
                    KickOutBtn.SceneObject.SetActive(Team.IsLeader);
                    break;
                case SHOWPLAYERINFOTYPE.APPLY:
                    AddFriendBtn.SceneObject.SetActive(false);
                    break;
                // Both kinds of friend share these buttons; OnClickRemoveFriendBtn later tells
                // them apart by mShowType.
                case SHOWPLAYERINFOTYPE.FRIEND or SHOWPLAYERINFOTYPE.FACEBOOK:
                    ShiedBtn.SceneObject.SetActive(!isBlocked);
                    RemoveFriendBtn.SceneObject.SetActive(true);
                    ChatPrivateBtn.SceneObject.SetActive(!Player.VelmoraYouthProtectData.IsAntiBullyOpen);
                    AddFriendBtn.SceneObject.SetActive(false);
                    break;
                case SHOWPLAYERINFOTYPE.CHAT:
                    ShiedBtn.SceneObject.SetActive(!isBlocked);
                    break;
                case SHOWPLAYERINFOTYPE.SHIELD:
                    // Here the remove button lifts a block, as OnClickRemoveFriendBtn picks the
                    // shielding relation for this type.
                    RemoveFriendBtn.SceneObject.SetActive(true);
                    break;
            }
            if (mShowType == SHOWPLAYERINFOTYPE.TEAMCHAT)
            {
                // One reason is enough: a player who is on line and not in battle but already in a
                // team gets the disabled button.
                var cannotInvite = user.IsInGame || !user.IsOnline || user.IsInTeam;
                DisTeamInviteBtn.SetActive(cannotInvite);
                TeamInviteBtn.SetActive(!cannotInvite);
            }
        }
        SetOnLadderBattle();
        DisDuelButton.SetActive(false);
        DuelButton.SetActive(false);
        // All three conditions must hold. With no current page the first is true, because null
        // differs from PLAYER_FLEET.
        ShowFleetInfoBtn.SetActive(
            UIManager.sInstance?.CurrentPage?.PageType != UIPAGE_TYPE.PLAYER_FLEET
                && user.FleetId >= 1
                && SystemUnlockDataManager.sInstance.IsCurrentPlayerSystemUnlock(SystemUnlockType.Fleet)
        );
        ReportBtn.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Works out whether the player may join a ranked team. With an unlock level of 15, a ranked
    /// team rejects level 12 and accepts 15; any other mode, or no team, accepts both. Missing
    /// unlock data counts as level 0.
    /// </summary>
    public void SetOnLadderBattle()
    {
        var unlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.LadderRank)?.Level ?? 0;
        var isRankedTeam = Team.MyTeam?.Sets?.Mode == GAME_MODE.GmRankBattle;
        mIsValidForLadderBattle = !(isRankedTeam && mUserData is { } user && user.Level < unlock);
        // A null material gives the button its normal look again, which matters because the card
        // is reused.
        if (InviteForTeamBtn.GetComponent<Graphic>() is { } image)
            image.Material = mIsValidForLadderBattle ? null : GreyMaterial;
    }

    public void onEscape() => CloseBoard();

    /// <summary>
    /// Hides the card without destroying it and keeps mUserData, on which OnClickChatPrivateBtn and
    /// KickOut rely after calling this.
    /// </summary>
    public void CloseBoard()
    {
        RootPanel.SetActive(false);
        HeadIcon.Texture = mEmptyTex;
        EscapeListenerManager.Forget(this);
    }

    public void OnClickCloseBtn() => CloseBoard();

    public void OnClickAddFriendBtn()
    {
        if (mUserData is { } user)
            Friends.AddFrindReq(user.UserData, FriendTypeFriends, user.Name);
        CloseBoard();
    }

    /// <summary>
    /// A block is sent as a friend request of the shielding type, so it takes the same path as
    /// adding a friend.
    /// </summary>
    public void OnClickShieldBtn()
    {
        if (mUserData is { } user)
            Friends.AddFrindReq(user.UserData, FriendTypeShielding, user.Name);
        CloseBoard();
    }

    public void OnClickRemoveFriendBtn()
    {
        if (mUserData is not { } user)
            return;
        // The opening type decides which relation is deleted and how the question is worded.
        // FriendTypeMax marks the types that have nothing to delete, and ends the method before a
        // box is shown.
        var (title, text, type) = mShowType switch
        {
            SHOWPLAYERINFOTYPE.FRIEND => ("LOC_DELETE_FRIEND_TITLE", "LOC_DELETE_FRIEND_TIPS", FriendTypeFriends),
            SHOWPLAYERINFOTYPE.FACEBOOK => ("LOC_DELETE_FRIEND_TITLE", "LOC_DELETE_FRIEND_TIPS", FriendTypeFacebook),
            SHOWPLAYERINFOTYPE.SHIELD => ("LOC_DELETE_SHIELD_TITLE", "LOC_DELETE_SHIELD_TIPS", FriendTypeShielding),
            _ => ("", "", FriendTypeMax),
        };
        if (type == FriendTypeMax)
            return;
        UICommonMessageBox.ShowMessageBox(
            Loc.Format(text, user.Name),
            CommonMessageBox.ConfirmOkAndCancel,
            Loc.Text(title),
            () =>
            {
                // The player and relation were captured when the question was asked, so the
                // deletion concerns the player named in the box. The card closes only on this
                // confirmation.
                Friends.DelFriend(user.UserData, type, user.Name);
                CloseBoard();
            }
        );
    }

    public void OnClickChatPrivateBtn()
    {
        CloseBoard();
        if (mUserData is { } user)
            SetUIChatPage(user);
    }

    /// <summary>
    /// Static and independent of the card's state; it does nothing while there is no chat instance.
    /// </summary>
    public static void SetUIChatPage(UserInfo user)
    {
        if (UIChat.sInstance is not { } chat)
            return;
        chat.SetVisible(true);
        chat.SetPrivateChat(user);
    }

    public void OnClickKickOutBtn() =>
        UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_KICK_OUT"), CommonMessageBox.ConfirmOkAndCancel, "", KickOut);

    /// <summary>
    /// Runs once the question is confirmed. The notice follows the request directly and does not
    /// wait for the server's answer.
    /// </summary>
    public void KickOut()
    {
        CloseBoard();
        if (mUserData is not { } user)
            return;
        Team.SendFireOutMember(user.UserId);
        UITipMessageBox.Show(Loc.Format("LOC_KICK_OUT_REMIND", user.Name));
    }

    public void OnClickChangePostionBtn()
    {
        if (mUserData is { } user)
            Team.SendForChangePostion(user.UserData);
        CloseBoard();
    }

    public void OnTeamInvite()
    {
        // A refusal leaves the card open, while a sent invitation closes it.
        if (!mIsValidForLadderBattle)
        {
            UITipMessageBox.ShowLocId("LOC_LADDER_RANK_INVITE_DISABLE");
            return;
        }
        if (mUserData is { } user)
            Team.SendInviteForTeam(user.UserData);
        CloseBoard();
    }

    // The card outlives a change of scene, and at sea there is no page stack to open the details on.
    public void OnShowPlayerDetail()
    {
        // The pattern tests the bare reference, while == goes through any operator the type
        // defines, so both tests are made.
        if (mUserData is not { } user || UIManager.sInstance is not { } pages || pages == null)
            return;
        // The card closes in the page's callback, so it stays up until the page is there. The
        // captured user is the one handed over.
        pages.OpenPage<UIAvatarInfo>(UIPAGE_TYPE.AVATAR_INFO, page =>
        {
            CloseBoard();
            page.CurrentUser = user;
        });
    }

    public void OnCheckFleetInfoClick()
    {
        // The pattern turns away a missing player and a fleet ID of 0 alike.
        if (mUserData is not { FleetId: > 0 } user)
            return;
        UIPlayerFleet.ShowOtherFleet(user.FleetId, [SceneObject]);
    }

    public void OnReportClick()
    {
        // ChatContent is empty unless the opener set it after ShowInfoBox.
        if (mUserData is { } user && UIReportBox.Show() is { } box)
            box.Init(user, ChatContent);
    }

    public void OnDisVsClick() => UITipMessageBox.ShowLocId("LOC_DUEL_DISABLE_HINT");
}
