/*
 * Fills one row of the result table from a live player or from a member of a stored battle.
 * SetItem turns the player into a BattleMember, SetOnBattleRecord is given one, and both go
 * through Fill, which sets names, title, figures and ship. The row keeps the member and its
 * source, since the clicks for friendship and reports act on them later. Rows are pooled, so an
 * answer that comes late may find the row with another player.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>What one player did in a battle. Whoever makes the rows orders and places them.</summary>
public partial class UIBattleResultItem : MemberRowBase
{
    private const FRIEND_TYPE_E FriendRequest = FRIEND_TYPE_E.FriendTypeFriends;

    public Text NickNameText;
    public Text? PlayerTitleText;
    public Text? PlayerFleetText;
    public Text ShipNameText;
    public Text HurtText;

    public Text TeamplayScoreText;
    public Text? ExploitText;
    public Text? RoyaleRankText;
    public Sprite[] TypeImages = [];
    public Color SideColor;
    public SceneObject AvatarBG;
    public SceneObject EliteShipObj;
    public SceneObject? MvpMark;
    public UILadderLevel? LadderLevelTemplate;
    public Transform? LadderLevelRoot;
    public Button AddFriendBtn;

    /// <summary>
    /// Set by SetItem alone; AskForFriendship reads it only for a live battle.
    /// </summary>
    private BattleUserData? mUserData;
    private BattleData? mBattleData;
    private BattleMember? mBattleMember;
    private bool mIsBattleRecord;
    /// <summary>
    /// The answer to ShowTitle's request: null until it comes, for an NPC, and in a row that has no
    /// title text.
    /// </summary>
    private UserInfo? mUserInfo;
    private ReportPlayer? mReportPlayer;
    private UILadderLevel? mLadderLevelIcon;

    private static PlayerDataManager Account => PlayerDataManager.sInstance;

    /// <summary>
    /// A null player leaves the row as it was.
    /// </summary>
    public void SetItem(BattleUserData? player, int rank, bool isFriend, bool isMvp)
    {
        if (player == null)
            return;
        (mUserData, mIsBattleRecord) = (player, false);
        // Without match info there is no battle id to report under, and the null makes
        // OnReportPlayer do nothing.
        mReportPlayer = HudMatch.Info is { } match ? new() { User = player.UserData, BattleId = match.BattleId } : null;
        var mode = BattleDataManager.sInstance.GameMode;
        var member = new BattleMember
        {
            UserName = player.UserName,
            IsAvata = player.IsAvata,
            IsNpc = player.IsNpc,
            LadderRankScore = player.RankScore,
            Score = player.Score,
            Exploit = player.Exploit,
            Damage = player.Damage,
            KillAmount = player.KillAmount,
            TeamplayScore = player.TeamplayScore,
            DeadNum = player.ShipDeadNum,
            ShipId = player.ShipId,
            ShipName = player.ShipName,
            ShipType = player.ShipType,
            IsGoldShip = player.IsGoldShip,
        };
        Fill(member, player.UserData, player.FleetTag, mode, isMvp);
        // Comes after Fill, whose ShowFigures may have put Score in this column: with Score 3 and
        // KillAmount 5, these two modes end on 5.
        if (mode is GmWorldCup or GmPveCoop)
            KillNumText.Value = player.KillAmount.ToString();
        SetTeamInfo(BattleDataManager.sInstance.GetMemberTeamInfo(player.UserData.UserId));
    }

    /// <summary>
    /// The user is built from the member's ids. No fleet tag is passed, so a tag shows only on the
    /// player's own row, where Fill takes it from the account.
    /// </summary>
    public void SetOnBattleRecord(BattleData record, BattleMember member, bool isMvp, int rank)
    {
        (mBattleData, mIsBattleRecord) = (record, true);
        var user = new user_data { SvrId = member.ServerId, UserId = member.UserId };
        mReportPlayer = new() { User = user, BattleId = record.BattleId };
        Fill(member, user, null, (GAME_MODE)mBattleData.GameMode, isMvp);
        SetTeamInfo(member.IsTeamMember ? new(member.UserId, member.TeamIndex, member.IsAvataTeam) : null);
    }

    public void SetPlayerNameAndFleet(string name, string? fleetTag)
    {
        // A row without a fleet text carries the tag within the name; otherwise the two stay
        // apart.
        NickNameText.Value = PlayerFleetText == null ? Util.GetTagName(fleetTag, name, NickNameText) : name;
        PlayerFleetText?.SceneObject.SetActive(!string.IsNullOrEmpty(fleetTag));
        PlayerFleetText?.Value = $"<color={GlobalDefine.COLOR_T06}>[{fleetTag}]</color>";
    }

    public void SetOnAvata(bool isOwn) => AvatarBG.SetActive(isOwn);

    public void SetLadderLevelIcon(uint rankScore)
    {
        if (LadderLevelTemplate == null || LadderLevelRoot == null)
            return;
        LadderLevelRoot.SceneObject.SetActive(true);
        // One icon to a row: a row used again changes the icon it has instead of adding another.
        var icon = mLadderLevelIcon ??= Instantiate(LadderLevelTemplate, LadderLevelRoot);
        (icon.Score, icon.ShowExp, icon.ShowLevel, icon.ShowStar) = ((uint)rankScore, false, false, true);
    }

    public void SetShipInfo(GAME_MODE mode, ShipInfo? ship, int timesSunk)
    {
        if (ship?.FirstLevel is { } hull)
            ShowHull(hull);
        ShipFrontImage.Enabled = GameMatchManager.IsShipSurvive(mode, timesSunk);
    }

    public void OnClickAddFriendBtn() =>
        UICommonMessageBox.ShowMessageBox(
            Loc.Format("LOC_ADD_FRIEND_CONFIRM", mBattleMember?.UserName),
            CommonMessageBox.ConfirmOkAndCancel,
            onConfirm: AskForFriendship
        );

    public void OnReportPlayer()
    {
        // A click on an NPC or on the player's own row does nothing, nor does one on a row not yet
        // filled.
        if (mReportPlayer != null && mBattleMember is { IsAvata: false, IsNpc: false })
            Report(mReportPlayer, ShipFrontImage.RectTransform);
    }

    private void Fill(BattleMember member, user_data user, string? fleetTag, GAME_MODE mode, bool isMvp)
    {
        // Must be set before ShowTitle, whose callback compares the member it asked for with this
        // one.
        mBattleMember = member;
        var self = Account.CurrentPlayerData;
        SetPlayerNameAndFleet(member.IsAvata ? self.Name : member.UserName, member.IsAvata ? self.FleetTag : fleetTag);
        ShowTitle(member, user);
        SetOnAvata(member.IsAvata);
        if (mode == GmRankBattle)
            SetLadderLevelIcon(member.LadderRankScore);
        ShowFigures(member, mode);
        MvpMark?.SetActive(isMvp);
        ShowShip(member, mode);
        // Four things hide the button: an NPC, the player himself, someone who is a friend
        // already, and the age limit on friends.
        AddFriendBtn.SceneObject.SetActive(
            member is { IsNpc: false, IsAvata: false }
                && !Account.FriendsManager.IsFriend(user.UserId)
                && !Account.AgeLimitRuntimeManager.IsAgeLimitFriends
        );
    }

    private void ShowTitle(BattleMember member, user_data user)
    {
        // Cleared before the new request, so that AskForFriendship cannot address the row's
        // previous player.
        mUserInfo = null;
        PlayerTitleText?.SceneObject.SetActive(false);
        if (PlayerTitleText == null || member.IsNpc)
            return;
        LocalCacheManager.sInstance.GetUserInfo(user, info =>
        {
            // By the time the answer comes, the row may be destroyed or filled with another
            // member, who would then get a stranger's title and user info.
            if (this == null || mBattleMember != member)
                return;
            (mUserInfo, PlayerTitleText.Value) = (info, info?.PlayerTitle ?? "");
            PlayerTitleText.SceneObject.SetActive(PlayerTitleText.Value != "");
        });
    }

    private void ShowFigures(BattleMember member, GAME_MODE mode)
    {
        // In a royale Score is the player's place, and its column stands in for the merit, which
        // is hidden.
        RoyaleRankText?.SceneObject.SetActive(mode == GmChiji);
        RoyaleRankText?.Value = member.Score.ToString();
        ExploitText?.SceneObject.SetActive(mode != GmChiji);
        // The merit and the team play group their digits as the damage in the same row does.
        ExploitText?.Value = Util.ToThousand(member.Exploit);
        // A royale's Score cannot stand for kills: place 1 with 4 kills has to show 4. Modes
        // outside the two cases show Score here.
        KillNumText.Value = (
            ModeRules.IsScoreRace(mode) || mode == GmChiji ? member.KillAmount : member.Score
        ).ToString();
        (HurtText.Value, TeamplayScoreText.Value) = (
            Util.ToThousand(member.Damage),
            Util.ToThousand(member.TeamplayScore)
        );
    }

    /// <summary>
    /// Ship types count from 1 and the sprites from 0: type 1 takes the first sprite, while type 0
    /// or one past the end takes none.
    /// </summary>
    private void ShowShip(BattleMember member, GAME_MODE mode)
    {
        (ShipNameText.Value, ShipType.Sprite) = (member.ShipName, TypeImages.ElementAtOrDefault(member.ShipType - 1));
        SetShipInfo(mode, ShipDataManager.sInstance.GetShipInfo(member.ShipId), member.DeadNum);
        EliteShipObj.SetActive(false);
        ShipType.Color = ShipLevel.Color = member.IsGoldShip ? GlobalDefine.COLOR_SHIPGOLD : Theme.Bright;
        // On a gold ship the silhouette gives up its side's colour for the gold.
        ShipFrontImage.Color = member.IsGoldShip ? GlobalDefine.COLOR_SHIPGOLD : SideColor;
    }

    /// <summary>
    /// A live row has the user at hand. A row from a record depends on the user info that ShowTitle
    /// asked for, and shows only a tip while that is missing.
    /// </summary>
    private void AskForFriendship()
    {
        if (!mIsBattleRecord)
            Account.FriendsManager.AddFrindReq(mUserData!.UserData, FriendRequest, mUserData.UserName);
        else if (mUserInfo != null)
            Account.FriendsManager.AddFrindReq(mUserInfo.UserData, FriendRequest, mUserInfo.Name);
        else
            UITipMessageBox.ShowLocId("LOC_SEND_FRIEND_INVITE");
    }
}
