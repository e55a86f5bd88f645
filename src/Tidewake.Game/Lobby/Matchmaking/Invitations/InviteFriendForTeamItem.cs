/*
 * Shows one friend and lets the player invite him, chat with him or open his card. SetItem stores
 * the friend and sets the controls, then SetPlayerState picks the state text and decides between
 * the invite button and its badges. The click handlers act on the stored friend, and the
 * invitation itself is left to the callback given to SetItem. In the chat panel's form the invite
 * button is not touched. A row can be given another friend while a lookup is under way, so the
 * league answer is checked against the current one.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A friend on the invite board: name, level, state and the invite button; in the chat panel's form, the buttons of a
/// private chat and of the player's card.
/// </summary>
public partial class InviteFriendForTeamItem : ListItem
{
    public Button InviteOfTeamBtn = null!;
    public Button? IniteOfChatBtn;
    public Button? PrivateBtn;
    public Button? OfflinePrivateBtn;
    public Text FriendNameText = null!;
    public SceneObject InviteTeamBtnFake = null!;
    public RawImage PlayerHeadImage = null!;
    public RawImage PlayerHeadFrame = null!;
    public Text StateText = null!;
    public Text PlayerLevel = null!;
    public UILadderLevel LadderLevel = null!;
    public SceneObject? OfflineMask;
    /// <summary>
    /// The graphics that SetItem tints as one: white for a friend who is online and not shielded,
    /// OffLineColor otherwise.
    /// </summary>
    public Graphic[] OfflineGraphics = [];
    public Color OffLineColor = Theme.Quiet;
    public Color InGameColor = Theme.Amber;
    public Color ShortLevelColor = Theme.Enemy;
    public SceneObject InvitedObj = null!;
    public Text? PlayerTitleText;
    public UINewLeagueIcon? NewLeagueIcon;

    private Action<UserInfo>? mInviteCallback;
    private UserInfo? mMyUserInfo;
    /// <summary>
    /// SetItem renews this only for an online friend outside the chat panel. OnClickInviteBtn reads
    /// it to refuse with a tip.
    /// </summary>
    private bool mIsEnableOfLadderLevel = true;
    private bool mIsInChatPanel;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>
    /// Both chat buttons share a handler. They differ only in look, and SetItem shows the one that
    /// fits the friend's state.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        IniteOfChatBtn?.OnClick.Bind(OnClickShowPlayerInfo);
        PrivateBtn?.OnClick.Bind(OnClickPrivateChat);
        OfflinePrivateBtn?.OnClick.Bind(OnClickPrivateChat);
    }

    public void SetItem(UserInfo user, Action<UserInfo> callback, bool isTeam, bool isInChatPanel)
    {
        (mInviteCallback, mMyUserInfo, mIsInChatPanel) = (callback, user, isInChatPanel);
        FriendNameText.Value = Util.GetTagName(user.FleetTag, user.Name);
        PlayerTitleText?.Value = Util.ClampHyperStringByTextBox(user.PlayerTitle ?? "", PlayerTitleText);
        var isShielded = Player.FriendsManager.IsShielded(user.UserData);
        // In the chat panel exactly one of the two chat buttons shows, by whether the friend is
        // online; elsewhere both are hidden.
        PrivateBtn?.SceneObject.SetActive(isInChatPanel && user.IsOnline);
        OfflinePrivateBtn?.SceneObject.SetActive(isInChatPanel && !user.IsOnline);
        // A shielded friend is made to look offline, here and in SetPlayerState, even while he is
        // online.
        OfflineMask?.SetActive(!user.IsOnline || isShielded);
        foreach (var graphic in OfflineGraphics)
            graphic.Color = user.IsOnline && !isShielded ? Color.White : OffLineColor;
        // True only when the caller shows a team and that team plays GmRankBattle.
        var isLadder = isTeam && FormTeamDataManager.ModeOf(Team.MyTeam) == GAME_MODE.GmRankBattle;
        if (!isInChatPanel)
        {
            if (!user.IsOnline)
                InviteOfTeamBtn.SceneObject.SetActive(false);
            else
            {
                // Takes off the grey that an earlier friend may have left on this row.
                GreyLook.Set(InviteOfTeamBtn, false);
                // Missing unlock data counts as level 0, which lets everyone through. With an
                // unlock level of 10, a friend of level 9 gets a grey button that can still be
                // pressed, so that the press can explain the refusal.
                var ladderLevel = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.LadderRank)?.Level ?? 0;
                mIsEnableOfLadderLevel = !isLadder || user.Level >= ladderLevel;
                if (!mIsEnableOfLadderLevel)
                    GreyLook.Set(InviteOfTeamBtn, true);
                // Only a first decision: SetPlayerState runs later and may hide the button again,
                // so it must stay after this line.
                InviteOfTeamBtn.SceneObject.SetActive(isTeam && !isShielded);
            }
        }
        // A ladder team shows each friend's ladder badge in place of his level.
        LadderLevel.SceneObject.SetActive(isLadder);
        PlayerLevel.SceneObject.SetActive(!isLadder);
        if (isLadder)
            LadderLevel.Score = user.RankBattleScore;
        PlayerLevel.Value = user.LevelStr;
        if (AvatarManager.sInstance.GetAvatarInfo(user.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, PlayerHeadImage);
        var frame = AvatarManager.sInstance.GetAvatarFrameInfo(user.AvatarFrame);
        // The pattern fails for null too, so an unknown frame and a void one both hide the
        // picture, and no texture is loaded for them.
        PlayerHeadFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, PlayerHeadFrame);
        // The friend is captured with the request, so that OnLeagueInfo can tell whether the row
        // still shows him.
        if (NewLeagueIcon != null)
            LocalCacheManager.sInstance.GetLeagueUserInfo(user.UserData, league => OnLeagueInfo(user, league));
        if (isTeam)
            SetPlayerState(user, isShielded);
        else
            StateText.Value = "";
    }

    public void OnClickInviteBtn()
    {
        if (!mIsEnableOfLadderLevel)
        {
            UITipMessageBox.ShowLocId("LOC_LADDER_RANK_INVITE_DISABLE");
            return;
        }
        // The player can't invite himself, and a row not yet filled does nothing.
        if (mMyUserInfo == null || mMyUserInfo.UserId == Player.CurrentPlayerData.UserData.UserId)
            return;
        mInviteCallback?.Invoke(mMyUserInfo);
    }

    public void OnClickShowPlayerInfo()
    {
        if (mMyUserInfo is not { } user)
            return;
        // Asks for the newest data rather than using the stored friend, whose state may have
        // changed since the row was filled. If none comes, no card opens.
        LocalCacheManager.sInstance.GetNewestBattleInfo(user.UserData, newest =>
        {
            if (newest == null)
                return;
            // Shielding is tested before friendship, so a shielded friend opens as SHIELD.
            var kind =
                Player.FriendsManager.IsShielded(newest.UserData) ? SHOWPLAYERINFOTYPE.SHIELD
                : Player.FriendsManager.IsFriend(newest) ? SHOWPLAYERINFOTYPE.FRIEND
                : SHOWPLAYERINFOTYPE.OTHER;
            ShowPlayerInfoBox.ShowInfoBox(newest, kind);
        });
    }

    public void OnClickPrivateChat()
    {
        if (mMyUserInfo is { } user)
            UIChat.sInstance?.SetPrivateChat(user);
    }

    /// <summary>
    /// The first case that fits decides: offline or shielded, then busy, then already invited, then
    /// high enough in level, and last too low. A friend who is in a game therefore reads as in game
    /// even if he was invited a moment ago.
    /// </summary>
    private void SetPlayerState(UserInfo user, bool isShielded)
    {
        if (!mIsInChatPanel)
        {
            // Resets both badges, which may still show the state of the friend this row held
            // before.
            InvitedObj.SetActive(false);
            InviteTeamBtnFake.SetActive(false);
        }
        StateText.Value = "";
        if (!user.IsOnline || isShielded)
        {
            (StateText.Value, StateText.Color) = (Loc.Text("LOC_OFFLINE"), OffLineColor);
            return;
        }
        if (user.IsInTeam || user.IsInGame)
        {
            (StateText.Value, StateText.Color) = (Loc.Text("LOC_INGAME"), InGameColor);
            HideInvite();
        }
        else if (Team.InvitedFriendDic.TryGetValue(user.UserId, out var invitedAt))
        {
            // The dictionary holds the time of each invitation. If UpdateInviteTime were 30, a
            // friend invited at 100 would show as invited until just before 130; from then on the
            // entry is removed and the button stays.
            if (Time.RealSinceStartup - invitedAt >= Team.UpdateInviteTime)
            {
                Team.InvitedFriendDic.Remove(user.UserId);
                InvitedObj.SetActive(false);
            }
            else
            {
                InvitedObj.SetActive(true);
                HideInvite();
            }
        }
        else if (user.Level >= (SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.TeamMatch)?.Level ?? 0))
        {
            // The team counts as full once Member.Count + 1 reaches the mode's maximum: with a
            // maximum of 3, two entries are enough. Without a team the badge stays hidden.
            if (!mIsInChatPanel)
                InviteTeamBtnFake.SetActive(
                    Team.MyTeam is { } team
                        && team.Member.Count + 1
                            >= SystemConfigDataManager.sInstance.GetBattleTeamMaxNum(FormTeamDataManager.ModeOf(team))
                );
        }
        else
        {
            (StateText.Value, StateText.Color) = (Loc.Text("LOC_LEVEL_SHORTAGE"), ShortLevelColor);
            HideInvite();
        }
    }

    private void OnLeagueInfo(UserInfo user, UserInfo? league)
    {
        // The answer may come after the row is gone or has been given another friend, and is then
        // dropped.
        if (this != null && mMyUserInfo == user && league?.League != null)
            NewLeagueIcon?.SetLevelInfoByScore(league.League.CurrentSeasonScore, true);
    }

    /// <summary>
    /// Does nothing in the chat panel, where SetItem leaves the invite button alone as well.
    /// </summary>
    private void HideInvite()
    {
        if (!mIsInChatPanel)
            InviteOfTeamBtn.SceneObject.SetActive(false);
    }
}
