/*
 * Binds one reusable leaderboard row to a RankItemData. SetData is the entry point: it turns the
 * data's rank type into the kind flags, and the steps after it read those flags to choose the
 * groups, league badge, ranking mark, body and value, so SetKinds has to run before them. A row is
 * bound again and again as the list reuses it, so each step must also undo what the previous kind
 * left visible. The league badge may appear later than the rest, when a fetched user record
 * arrives.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One row of a leaderboard: a player, a fleet or a ship, and the board's value where its kind shows it.</summary>
public partial class UIRankItem : ListItem, IListItem<RankItemData>
{
    /// <summary>
    /// Anchored X of the battle count in BefallGroup: event fleet rows take -400, other rows -600.
    /// </summary>
    private const float FleetBattleCountX = -400;
    private const float OtherBattleCountX = -600;

    public float RightRankValuePos = 490;
    public float LadderRankValuePos = 320;
    public float MidRankValuePos = 400;

    public Sprite[] TopRankSprites = [];
    public Image TopRankImage = null!;
    public Text RankIdx = null!;
    public SceneObject UnEnterRank = null!;

    public RawImage PlayerIcon = null!;
    public RawImage PlayerIconFrame = null!;
    public Text PlayerLevelText = null!;
    public new Text Name = null!;
    public Text Title = null!;
    public Text Fleet = null!;
    public RectTransform PlayerInfo = null!;
    public RectTransform PlayerIconLeagueParent = null!;
    public RectTransform PlayerIconDefaultParent = null!;
    /// <summary>
    /// Null until a row first has a league score to show; ShowLeagueBadge then makes it and keeps
    /// it for later binds.
    /// </summary>
    public UINewLeagueIcon? PlayerInfoNewLeagueIcon;
    public Image ItemBackground = null!;

    public Text Value = null!;
    public Text? RankValueTitle;
    public UILadderLevel? LadderLevel;

    public SceneObject? DefaultGroup;
    public SceneObject? FleetLeagueGroup;
    public Text? FleetName;
    public Text? FleetLanguage;
    public Text? FleetJoinType;
    public Text? FleetMemberCount;
    public Text? FleetLevel;
    public Text? FleetBattleCount;
    public Text? FleetLeagueScore;
    public UIFleetIcon? FleetIcon;
    public Transform? FleetIconParent;
    public SceneObject? PlayerLeagueGroup;
    public Text? PlayerLeagueFleetName;
    public UINewLeagueIcon? NewLeagueLevelIcon;
    public SceneObject? ShipInfoGroup;
    public UIShipRank? ShipInfo;
    public SceneObject? BefallGroup;
    public Text? BefallWinRate;
    public Text? BefallBattleCount;
    public RectTransform? BefallBattleCountTrans;

    /// <summary>
    /// UIRankList assigns this each time it binds one of its rows. A row from NewOwnRow is bound
    /// directly through SetData and is given no handler there.
    /// </summary>
    public Action<UIRankItem>? OnRankItemClick;

    private RankItemData? mRank;
    private UserInfo? mUserInfo;
    private Texture? mEmptyTex;
    private UIFleetIcon? mFleetIcon;
    private FleetInfo? mFleet;
    private string mAvatarPath = "";
    private string mFramePath = "";

    /// <summary>
    /// SetKinds writes these flags together from the rank type. Binding null leaves them as the
    /// last row had them.
    /// </summary>
    private bool mIsFleetBattleRank;
    private bool mIsSeasonRank;
    private bool mIsLadderRank;
    private bool mIsCoopRank;
    private bool mIsFleetLeagueSeasonRank;
    private bool mIsPlayerLeagueSeasonRank;
    private bool mIsCurPlayerLeagueSeasonRank;
    private bool mIsBefallFleetRank;
    private bool mIsBefallUserRank;
    private bool mIsBefallShipRank;
    private bool mIsThireTeamFleetRank;
    private bool mIsThireTeamUserRank;
    private bool mIsThireTeamShipRank;
    private bool mIsRealisticModeFleetRank;
    private bool mIsRealisticModeUserRank;
    private bool mIsRealisticModeShipRank;

    public RankItemData? Rank => mRank;

    /// <summary>
    /// The parent of the Value text, not the text itself; the cast needs Value to sit under a
    /// RectTransform.
    /// </summary>
    private RectTransform mRankValueRectTrans => (RectTransform)Value.Transform.Parent!;
    public FleetInfo? FleetInfo => mFleet;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    private bool IsEventFleetRow => mIsBefallFleetRank || mIsThireTeamFleetRank || mIsRealisticModeFleetRank;
    private bool IsEventShipRow => mIsBefallShipRank || mIsThireTeamShipRank || mIsRealisticModeShipRank;
    private bool IsEventUserRow => mIsBefallUserRank || mIsThireTeamUserRank || mIsRealisticModeUserRank;
    private bool IsEventRow => IsEventFleetRow || IsEventShipRow || IsEventUserRow;
    /// <summary>
    /// Event fleet rows share the fleet group with fleet league rows, so they count as both this
    /// and IsEventRow.
    /// </summary>
    private bool IsLeagueFleetRow => mIsFleetLeagueSeasonRank || IsEventFleetRow;

    protected override void Awake()
    {
        base.Awake();
        // Keeps whatever texture PlayerIcon has at this moment, so one assigned before Awake would
        // be kept instead of the initial one.
        mEmptyTex = PlayerIcon.Texture;
        PlayerIconFrame.SceneObject.SetActive(false);
        OnClick.AddListener(OnItemClick);
    }

    public void SetData(RankItemData data)
    {
        mFleet = null;
        // Compared by reference: binding the same object again redraws nothing, even if its fields
        // have changed, so a changed row needs a new object.
        if (ReferenceEquals(data, mRank))
            return;
        // Null is stored too, so the row later binds in full even to the object it held before.
        mRank = data;
        mUserInfo = null;
        if (data == null)
            return;
        SetKinds(data.RankType);
        ShowGroups(data);
        ShowLeagueBadge(data);
        ShowRanking(data.Ranking);
        (Title.Value, Fleet.Value, PlayerLevelText.Value) = ("", "", "");
        // Runs after the texts above are blanked, so one that this kind of row leaves alone reads
        // empty instead of keeping the previous row's words.
        ShowBody(data);
        ShowValue(data);
    }

    /// <summary>
    /// Reassigns every kind flag, so a reused row carries none over. A new rank type must be
    /// recognised here or in the RankInfo tests, or its row is treated as a default one.
    /// </summary>
    private void SetKinds(RANK_TYPE type)
    {
        mIsFleetBattleRank = type is RANK_TYPE.RankFleetBattleCurrent or RANK_TYPE.RankFleetBattleLast;
        mIsSeasonRank = RankInfo.IsSeasonRank(type);
        mIsLadderRank = RankInfo.IsLadderRank(type);
        mIsCoopRank = RankInfo.IsCoopRank(type);
        mIsFleetLeagueSeasonRank = RankInfo.IsFleetLeagueSeasonRank(type);
        mIsPlayerLeagueSeasonRank = RankInfo.IsPlayerLeagueSeasonRank(type);
        mIsCurPlayerLeagueSeasonRank = RankInfo.IsCurrPlayerLeagueSeasonRank(type);
        mIsBefallFleetRank = RankInfo.IsBefallFleetRank(type);
        mIsBefallUserRank = type is RANK_TYPE.RankBefallUser or RANK_TYPE.RankBefallUserLast;
        mIsBefallShipRank = RankInfo.IsBefallShipRank(type);
        mIsThireTeamFleetRank = RankInfo.IsThireTeamFleetRank(type);
        mIsThireTeamUserRank = type is RANK_TYPE.RankThireTeamUser or RANK_TYPE.RankThireTeamUserLast;
        mIsThireTeamShipRank = RankInfo.IsThireTeamShipRank(type);
        mIsRealisticModeFleetRank = RankInfo.IsRealisticModeFleetRank(type);
        mIsRealisticModeUserRank = type is RANK_TYPE.RankRealisticModeUser or RANK_TYPE.RankRealisticModeUserLast;
        mIsRealisticModeShipRank = RankInfo.IsRealisticModeShipRank(type);
    }

    /// <summary>
    /// Groups can combine: an event fleet row shows FleetLeagueGroup and BefallGroup with
    /// DefaultGroup off, while an event ship row shows ShipInfoGroup and BefallGroup.
    /// </summary>
    private void ShowGroups(RankItemData data)
    {
        DefaultGroup?.SetActive(!IsLeagueFleetRow && !mIsPlayerLeagueSeasonRank);
        Show(ref FleetLeagueGroup, IsLeagueFleetRow, MakeFleetLeagueGroup);
        PlayerLeagueGroup?.SetActive(mIsPlayerLeagueSeasonRank);
        Show(ref ShipInfoGroup, IsEventShipRow, MakeShipInfoGroup);
        Show(ref BefallGroup, IsEventRow, MakeBefallGroup);
        // Without the group there are no event columns to fill. Once it exists they are refilled
        // whatever the row's kind, even while hidden.
        if (BefallGroup == null)
            return;
        BefallWinRate?.Value = data.ScoreStr;
        BefallBattleCount?.Value = Util.ToThousand(data.Score);
        mBefallBattleCountTitle?.Value = Loc.Text(ValueCaptionAndX(data).Caption).Trim();
        // Only X changes and Y keeps its value. Both cases set it, since the row may last have
        // been placed for the other kind.
        if (BefallBattleCountTrans != null)
            BefallBattleCountTrans.AnchoredPosition = BefallBattleCountTrans.AnchoredPosition with
            {
                X = IsEventFleetRow ? FleetBattleCountX : OtherBattleCountX,
            };
    }

    private void ShowLeagueBadge(RankItemData data)
    {
        // Hidden first, so the last player's badge is not seen while this one's league is being
        // fetched or when there is none.
        PlayerInfoNewLeagueIcon?.SceneObject.SetActive(false);
        if (IsLeagueFleetRow || mIsPlayerLeagueSeasonRank || IsEventShipRow || data.User is not { } record)
            return;
        if (record.League is { } league)
        {
            ShowBadge(league.GetCurrSeasonScore());
            return;
        }
        LocalCacheManager.sInstance.GetLeagueUserInfo(record.UserData, fetched =>
        {
            // A null reply is dropped here as well, since its missing id differs from the
            // record's.
            if (fetched?.UserId != record.UserId || this == null)
                return;
            // Stored on the record, so the next bind of this user takes the direct path above. If
            // the league is still null, the badge stays hidden and the next bind asks again.
            record.League = fetched.League;
            if (record.League != null)
                ShowBadge(record.League.GetCurrSeasonScore());
        });

        void ShowBadge(int score)
        {
            var badge = PlayerInfoNewLeagueIcon ??= MakePlayerBadge();
            badge.SetLevelInfoByScore(score, true);
            badge.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// Shows one of three marks. With three sprites, ranking 2 shows the sprite at index 1, ranking
    /// 4 shows the number 4, and 0 or less shows UnEnterRank. With no sprites, ranking 1 shows as a
    /// number.
    /// </summary>
    private void ShowRanking(int ranking)
    {
        var isTop = ranking >= 1 && ranking <= TopRankSprites.Length;
        TopRankImage.SceneObject.SetActive(isTop);
        if (isTop)
            TopRankImage.Sprite = TopRankSprites[ranking - 1];
        RankIdx.Value = ranking.ToString(CultureInfo.InvariantCulture);
        RankIdx.SceneObject.SetActive(!isTop && ranking > 0);
        UnEnterRank.SetActive(ranking < 1);
    }
}
