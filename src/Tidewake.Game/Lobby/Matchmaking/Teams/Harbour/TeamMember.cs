/*
 * Shows one seat of the team strip, switching between an invite panel and a member's card. SetInf
 * picks the side and, for a member, ShowMember stores the message, asks the local cache for user
 * and league details and fills in the ship. The cache answers through callbacks, which first check
 * that the card still shows the member they were asked for. The battle mark depends on both the
 * ship and the user details, so each of those paths ends in SetInBattleState, which the ship
 * package's event also calls.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One place of the harbour team strip: a member, or an empty place that invites.</summary>
public partial class TeamMember : UIComponent
{
    /// <summary>
    /// Layout assigns these controls through its Bind calls; the null! only quiets the compiler
    /// until then.
    /// </summary>
    public Button InviteBtn = null!;
    public SceneObject InviteObj = null!;
    public Text InviteNumText = null!;
    public SceneObject MemberInfObj = null!;
    public Button MemberDetailBtn = null!;
    public SceneObject ReadyIconObj = null!;
    public SceneObject LeaderIconObj = null!;
    public RawImage HeadIcon = null!;
    public RawImage HeadIconFrame = null!;
    public UIShipTypeImageManager ShipType = null!;
    public Text PlayerNameText = null!;
    public Text ShipLevelText = null!;
    public Text ShipNameText = null!;
    public SceneObject voiceChatObj = null!;
    public SceneObject InBattleHintObj = null!;
    public UINewLeagueIcon? NewLeagueIcon;

    /// <summary>
    /// Filled by OnUserInfo, so it stays null on a fresh card until the cache answers, while
    /// mMemberInfo is set at once.
    /// </summary>
    private UserInfo? mUserInfo;
    private Action? mInviteCallBack;
    private ShipData? mShipData;
    private team_member_info? mMemberInfo;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// Reads mMemberInfo, so that field must be set before anything that branches on it. An empty
    /// seat is not the player's own, as null equals no id.
    /// </summary>
    private bool IsOwn => mMemberInfo?.User?.UserId == Player.CurrentPlayerData.UserData.UserId;

    /// <summary>
    /// Gives 0 for an empty seat, and for a new card whose user details have not arrived.
    /// </summary>
    public uint GetUserID() => mUserInfo?.UserId ?? 0;

    public void SetInf(team_member_info? member, bool isLeader, Action? inviteCallback)
    {
        mInviteCallBack = inviteCallback;
        MemberInfObj.SetActive(member != null);
        InviteObj.SetActive(member == null);
        // Forgetting the member also makes late cache answers fail their checks, so they cannot
        // fill a seat that has since become empty.
        if (member == null)
        {
            (mMemberInfo, mUserInfo, mShipData) = (null, null, null);
            voiceChatObj.SetActive(false);
            SetOnlineNum();
            return;
        }
        ReadyIconObj.SetActive(member.Ready);
        LeaderIconObj.SetActive(isLeader);
        ShowMember(member);
    }

    public void SetVoiceIcon(bool isSpeaking) => voiceChatObj.SetActive(isSpeaking);

    public void SetOnlineNum() => LocalCacheManager.sInstance.GetFriendOnlineInfo(SetInviteNumText);

    public void SetInviteNumText(int count)
    {
        // The count comes through a callback that may outlive the card; this check drops it once
        // the component compares equal to null.
        if (this != null)
            InviteNumText.Value = Loc.Format("LOC_TEAM_MATCH_FRIENDS", count);
    }

    public void SetInBattleState()
    {
        // Without a ship the mark is left as it is, which after ShowMember means hidden.
        if (mMemberInfo is not { ShipInfo.Count: > 0 })
            return;
        // The player's own mark follows the chosen ship in his ship package; another member's
        // follows the in-game state in his user details, and is off until those arrive.
        InBattleHintObj.SetActive(
            IsOwn ? mShipData != null && Player.ShipPackage.IsShipInBattle(mShipData) : mUserInfo?.IsInGame == true
        );
    }

    public void OnClickDetailBtn()
    {
        // A click does nothing before the details arrive, on the player's own card, or when the
        // player is in no team.
        if (mUserInfo == null || IsOwn || !Player.TeamDataMangaer.IsInTeam)
            return;
        var isDuel = FormTeamDataManager.ModeOf(Player.TeamDataMangaer.MyTeam) == GAME_MODE.GmDuel;
        ShowPlayerInfoBox.ShowInfoBox(mUserInfo, isDuel ? SHOWPLAYERINFOTYPE.DUEL : SHOWPLAYERINFOTYPE.TEAM);
    }

    public void OnClickInviteBtn() => mInviteCallBack?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        Player.ShipPackage.OnInRodazeRiroListChangedListener += SetInBattleState;
    }

    protected override void Start()
    {
        base.Start();
        Player.FriendsManager.FriendDataUpdate += SetOnlineNum;
    }

    protected override void OnDestroy()
    {
        // Both events belong to managers reached through the player's data, so a handler left
        // behind would keep this card referenced and called.
        base.OnDestroy();
        Player.FriendsManager.FriendDataUpdate -= SetOnlineNum;
        Player.ShipPackage.OnInRodazeRiroListChangedListener -= SetInBattleState;
    }

    private void ShowMember(team_member_info member)
    {
        // Must come before the lookups and ShowShip: OnUserInfo compares ids with it, and IsOwn
        // reads it.
        mMemberInfo = member;
        InBattleHintObj.SetActive(false);
        if (member.User is { } user)
        {
            LocalCacheManager.sInstance.GetNewestDetailUserInfo(user, OnUserInfo);
            // The callback captures this member, so OnLeagueInfo can tell whether the card has
            // moved on to another.
            if (NewLeagueIcon != null)
                LocalCacheManager.sInstance.GetLeagueUserInfo(user, league => OnLeagueInfo(member, league));
        }
        ShowShip(member);
    }

    private void OnUserInfo(UserInfo? info)
    {
        // An answer for user 7 is dropped if the card now shows user 9 or nobody.
        if (this == null || info == null || info.UserId != mMemberInfo?.User?.UserId)
            return;
        mUserInfo = info;
        var own = Player.CurrentPlayerData;
        // For the player himself the name, tag, avatar and frame come from his own current data
        // rather than from the cached answer.
        PlayerNameText.Value = IsOwn
            ? Util.GetTagName(own.FleetTag, own.Name)
            : Util.GetTagName(info.FleetTag, info.Name);
        var avatars = AvatarManager.sInstance;
        if (avatars.GetAvatarInfo(IsOwn ? own.AvatarId : info.AvatarId) is { } avatar)
            ResourceLoadHelper.LoadTexture(avatar.IconPath, HeadIcon);
        var frame = avatars.GetAvatarFrameInfo(IsOwn ? own.AvatarFrameId : info.AvatarFrame);
        // The frame picture is hidden both when no frame is found and when the frame is the void
        // one.
        HeadIconFrame.SceneObject.SetActive(frame is { IsVoidFrame: false });
        if (frame is { IsVoidFrame: false })
            ResourceLoadHelper.LoadTexture(frame.PortraitPath, HeadIconFrame);
        // ShowShip may have set the mark before IsInGame was known, so it is worked out again
        // here.
        SetInBattleState();
    }

    private void OnLeagueInfo(team_member_info member, UserInfo? league)
    {
        if (this != null && mMemberInfo == member && league?.League != null)
            NewLeagueIcon?.SetLevelInfoByScore(league.League.CurrentSeasonScore, true);
    }

    private void ShowShip(team_member_info member)
    {
        // Cleared with the texts first, so a member without ships, or with an unknown one, keeps
        // nothing of the previous ship.
        mShipData = null;
        ShipType.SceneObject.SetActive(member.ShipInfo.Count > 0);
        ShipNameText.Value = ShipLevelText.Value = "";
        // Only the first ship of the list is shown.
        if (member.ShipInfo is not [var first, ..])
            return;
        var ships = Player.ShipPackage;
        // An own ship is looked up by id and index, then among the limited ships if that finds
        // none; another member's is looked up by id alone.
        mShipData = IsOwn
            ? ships.GetOwnShipDataByIdAndIndex((int)first.ShipId, (int)first.ShipIdx)
                ?? ships.GetLimitShipData((int)first.ShipId)
            : ships.GetShipData((int)first.ShipId);
        if (mShipData != null)
        {
            ShipType.Type = (int)first.ShipType;
            ShipNameText.Value = Loc.Text(mShipData.CurrentLevelInfo.Name);
            ShipLevelText.Value = mShipData.BaseInfo?.FirstLevel?.DescLevelStr ?? "";
        }
        // Runs after mShipData is set, since the player's own battle mark is tested against that
        // ship.
        SetInBattleState();
    }
}
