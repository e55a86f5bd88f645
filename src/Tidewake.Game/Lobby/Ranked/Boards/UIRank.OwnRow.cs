using static Client.RANK_TYPE;

namespace Tidewake.Game.Lobby;

// The player's own row, pinned below the list.
public partial class UIRank
{
    private void UpdateCurrPlayerRank()
    {
        if (mIsFleetLeagueSeasonRank)
        {
            if (Player.CurrentPlayerData.FleetId < 1)
            {
                SetPlayerRankItem(null);
                return;
            }
            Player.FleetManager.SendGetCurrentPlayerFleet(
                answer =>
                {
                    if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || this == null)
                        return;
                    mFleet = answer.Fleet;
                    SetPlayerRankItem(null);
                },
                0
            );
            return;
        }
        if (mPlayerUserInfo != null)
        {
            SetPlayerRankItem(mPlayerUserInfo);
            return;
        }
        LocalCacheManager.sInstance.GetNewestBattleRankInfo(Player.CurrentPlayerData.UserData, record =>
        {
            mPlayerUserInfo = record;
            if (record != null && this != null && PlayerInfo != null && RankList != null)
                SetPlayerRankItem(record);
        });
    }

    private void SetPlayerRankItem(UserInfo? record)
    {
        var row = OwnRow(record, out var isHidden);
        if (isHidden)
        {
            ShowOwnRow(false);
            return;
        }
        if (row == null)
        {
            ShowOwnRow(false);
            return;
        }
        // Shown first: the row wakes with its group.
        ShowOwnRow(!IsLastEventBoard(mCurrRankType));
        mPlayerRankItem ??= MakeOwnRowView();
        mPlayerRankItem.SetData(row);
    }

    private RankItemData? OwnRow(UserInfo? record, out bool isHidden)
    {
        isHidden = false;
        if (mCurrRankPeopleType == RankPeopleType.Global || IsPagedFamily)
        {
            if (mCurrGlobalRankPageInfo is not { } page)
            {
                isHidden = true;
                return null;
            }
            var type = mCurrRankType;
            var usesOwnEntry =
                (RankInfo.IsCurrSeasonRank(type) && page.SelfRanking != 0)
                || RankInfo.IsLastSeasonRank(type)
                || mIsLadderSeasonRank
                || mIsPlayerLeagueSeasonRank
                || type == RankTeamExistenceScore;
            if (usesOwnEntry)
                return new RankItemData(type, page.GetSelfRankInfo(), record);
            if (mIsFleetLeagueSeasonRank)
            {
                if (mFleet?.Base is not { } fleet)
                    return null;
                var isCurrent = type == RankFleetLeagueBattleCurrent;
                var entry = new RankInfo
                {
                    userData = new user_data { UserId = (uint)fleet.Id },
                    Ranking = (int)page.SelfRanking,
                    Score =
                        page.SelfScore != 0 ? page.SelfScore
                        : isCurrent ? mFleet.Stat?.CurrentLeagueScore ?? 0
                        : mFleet.Stat?.LastLeagueScore ?? 0,
                    Score2 = mFleet.Stat?.CurrentLeagueBattleCount ?? 0,
                };
                return new RankItemData(type, entry, null);
            }
            if (IsEventFleetOrShip(type))
            {
                isHidden = true;
                return null;
            }
            return record == null ? null : new RankItemData((int)page.SelfRanking, type, record);
        }
        if (record == null)
            return null;
        var place = mRankList.FindIndex(row =>
            row.userData.UserId == record.UserId && row.userData.SvrId == record.UserData.SvrId
        );
        return new RankItemData(place + 1, mCurrRankType, record);
    }

    private static bool IsEventFleetOrShip(RANK_TYPE type) =>
        RankInfo.IsBefallFleetRank(type)
        || RankInfo.IsBefallShipRank(type)
        || RankInfo.IsThireTeamFleetRank(type)
        || RankInfo.IsThireTeamShipRank(type)
        || RankInfo.IsRealisticModeFleetRank(type)
        || RankInfo.IsRealisticModeShipRank(type);

    private static bool IsLastEventBoard(RANK_TYPE type) =>
        RankInfo.IsLastBefallRank(type) || RankInfo.IsLastThireTeamRank(type) || RankInfo.IsLastRealisticModeRank(type);

    private UIRankItem MakeOwnRowView()
    {
        var view = RankList.NewOwnRow(PlayerInfo);
        view.RectTransform.AnchoredPosition = Vector2.Zero;
        view.MakeBackgroundTransparent();
        return view;
    }

    private void ShowOwnRow(bool isShown) => PlayerGroup.SetActive(isShown);

    /// <summary>The rows that a copy of the list is filled with ahead: more than the page's list shows at once.</summary>
    private const int RowsListedAhead = 10;

    /// <summary>
    /// Fills a copy of the page's list with rows of the board that the page opens on, the player league's, as its
    /// first page fills it: players of no fleet, whose rows ask the server nothing.
    /// </summary>
    internal static void ListRowsAhead(UIRankList copy)
    {
        List<RankItemData> rows = [];
        for (var place = 1; place <= RowsListedAhead; place++)
        {
            var player = new user_data { UserId = (uint)place };
            var entry = new RankInfo { userData = player, Ranking = place };
            rows.Add(new RankItemData(RankLeagueBattle, entry, new UserInfo(player, new role_smy_info())));
        }
        copy.SetItems(rows);
    }

    /// <summary>
    /// Shows one row of the board that the page opens on, the player league's, a player of no fleet, and then the
    /// fleet that such a row names, on a copy of the list's row that is let go of at once: the first click's rows
    /// otherwise ran that code for the first time amid their answers, binding its calls as they came. Asks nothing of
    /// the server, and draws nothing. Only where frames are drawn, as the pages' other code readied ahead.
    /// </summary>
    internal void RunRowCodeAhead()
    {
        if (Graphics.Device is null || RankList == null || RankList.DefaultItem is not { } template)
            return;
        var row = Instantiate(template);
        try
        {
            row.SceneObject.SetActive(true);
            var record = new UserInfo(new user_data(), new role_smy_info());
            row.SetData(new RankItemData(RankLeagueBattle, new RankInfo { Ranking = 1 }, record));
            row.OnFleet(new FleetRsp { Code_ = (int)FLEET_RESPOND_CODE.Ok, Fleet = new FleetInfo(new fleet_info()) });
        }
        finally
        {
            DestroyImmediate(row.SceneObject);
        }
    }
}
