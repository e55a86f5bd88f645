/*
 * Chooses the board that the page lists and loads its rows. SetNewRank and the toggles change the
 * board, season or people and go to UpdateCurrRank, which turns the choice into the matching
 * current or last board and asks the server for page 1, or hands a plain board to
 * UpdatePersonRank. Server pages come back to OnUpdateGlobalRank, friends and fleet mates through
 * SetRankItemByUserInfoList, and both fill mRankList. Answers can arrive later, when the shared
 * board type, family flags and page may have changed. Scrolling asks for further pages.
 */
using static Client.RANK_TYPE;

namespace Tidewake.Game.Lobby;

// Which board is asked for, for which season and whose people, and how its pages come in.
public partial class UIRank
{
    /// <summary>
    /// These families list server pages whichever people are chosen, so OnRankListValueChanged lets
    /// them load on even when the people choice is not Global.
    /// </summary>
    private bool IsPagedFamily =>
        mIsSeasonRank || mIsLadderSeasonRank || mIsFleetLeagueSeasonRank || mIsPlayerLeagueSeasonRank;

    /// <summary>
    /// Decides whether the season or the people toggles are shown. RankTeamExistenceScore counts as
    /// seasonal, yet has no pair of boards in UpdateCurrRank and is loaded by UpdatePersonRank.
    /// </summary>
    private bool IsSeasonalFamily =>
        IsPagedFamily || mIsBefallRank || mIsThireTeamRank || mIsRealisticModeRank || mIsPveExistenceRank;

    private bool IsEventFamily => mIsBefallRank || mIsThireTeamRank || mIsRealisticModeRank;

    public void SetNewRank(RANK_TYPE board)
    {
        RankDesc.Value = Loc.Text(Util.ToOldEnumString(RANK_LOC_HINT_PREFIX, board.ToString()));
        // mCurrRankType may hold the other season's board: with RankLeagueBattleLast listed,
        // choosing RankLeagueBattle passes this test, and UpdateCurrRank brings it back to the
        // season that mIsCurrSeasonRank names.
        if (board == mCurrRankType)
            return;
        (mCurrRankType, mCurrSeasonRankIndex) = (board, 0);
        UpdateCurrRank();
    }

    /// <summary>
    /// The flags mirror mCurrRankType, so this has to run after a change of it and before a flag is
    /// read.
    /// </summary>
    private void SetFamilies()
    {
        mIsSeasonRank = RankInfo.IsSeasonRank(mCurrRankType);
        mIsLadderSeasonRank = RankInfo.IsLadderSeasonRank(mCurrRankType);
        mIsFleetLeagueSeasonRank = RankInfo.IsFleetLeagueSeasonRank(mCurrRankType);
        mIsPlayerLeagueSeasonRank = RankInfo.IsPlayerLeagueSeasonRank(mCurrRankType);
        mIsBefallRank = RankInfo.IsBefallRank(mCurrRankType);
        mIsThireTeamRank = RankInfo.IsThireTeamRank(mCurrRankType);
        mIsRealisticModeRank = RankInfo.IsRealisticModeRank(mCurrRankType);
        mIsPveExistenceRank = mCurrRankType == RankTeamExistenceScore;
    }

    private void UpdateCurrRank()
    {
        SetFamilies();
        PersonToggleGroup.SetActive(!IsSeasonalFamily);
        SeasonToggleGroup.SetActive(IsSeasonalFamily);
        // An event board chose everyone while the people toggles stood hidden, and they left their group then:
        // back, they show everyone too, not the friends chosen before.
        if (PersonToggleGroup.ActiveInHierarchy && mCurrRankPeopleType == RankPeopleType.Global && !GlobalToggle.IsOn)
            GlobalToggle.IsOn = true;
        var current = mIsCurrSeasonRank;
        // mCurrSeasonRankIndex records what is listed: 1 for the current season, -1 for the last,
        // 0 for a board just chosen. The two season handlers compare with it before they load
        // again.
        var index = current ? 1 : -1;
        RANK_TYPE? requested = null;
        if (mIsSeasonRank)
        {
            // The two damage seasons are paired by the word within the enum name:
            // RankSeasonLastDamage becomes RankSeasonCurDamage. A member renamed without its
            // partner makes Enum.Parse throw.
            var name = mCurrRankType.ToString();
            requested = Enum.Parse<RANK_TYPE>(current ? name.Replace("Last", "Cur") : name.Replace("Cur", "Last"));
        }
        else if (mIsFleetLeagueSeasonRank)
            (requested, mCurrSeasonRankIndex) = (
                current ? RankFleetLeagueBattleCurrent : RankFleetLeagueBattleLast,
                index
            );
        else if (mIsPlayerLeagueSeasonRank)
            (requested, mCurrSeasonRankIndex) = (current ? RankLeagueBattle : RankLeagueBattleLast, index);
        else if (mIsLadderSeasonRank)
            (requested, mCurrSeasonRankIndex) = (current ? RankRankBattleScore : RankRankBattleScoreLast, index);
        else if (IsEventFamily)
        {
            var first =
                mIsBefallRank ? RankBefallUser
                : mIsThireTeamRank ? RankThireTeamUser
                : RankRealisticModeUser;
            // Needs each event's six boards numbered in a row, three of the current season and
            // then the same three of the last. An offset of 5 gives kind 2, which leads to first +
            // 2 for the current season or first + 5 for the last.
            var kind = (mCurrRankType - first) % 3;
            (requested, mCurrSeasonRankIndex) = (first + kind + (current ? 0 : 3), index);
        }
        if (requested is { } board)
        {
            // Set before the request, because OnUpdateGlobalRank drops a page whose type differs
            // from mCurrRankType.
            mCurrRankType = board;
            SetFamilies();
            mRankList.Clear();
            UILoading.sInstance.Show(0.5f);
            // With no page held, scrolling asks for nothing until the first page comes.
            mCurrGlobalRankPageInfo = null;
            Player.RankManager.SendGetRankAsPage(board, 1, 0, OnUpdateGlobalRank);
            // The line over the list names the season that it lists: the last league or ladder season has a line
            // of its own, as an event's last season has. The damage seasons have one line for both.
            if (!mIsSeasonRank)
                RankDesc.Value = Loc.Text(Util.ToOldEnumString(RANK_LOC_HINT_PREFIX, board.ToString()));
        }
        else
            UpdatePersonRank(mCurrRankType, mCurrRankPeopleType);
        UpdateCurrPlayerRank();
    }

    public void OnCurrSeasonRank(bool selected)
    {
        // Both season handlers write the flag before they look at whether to load, so it comes out
        // the same whichever toggle reports first.
        mIsCurrSeasonRank = selected;
        if (!selected)
            return;
        var league = Player.LeagueDataManager;
        var exists = mCurrRankType switch
        {
            _ when RankInfo.IsLadderRank(mCurrRankType) => Player.LadderRankManager.IsInLadderSeasonTime(),
            _ when RankInfo.IsLeagueSeasonRank(mCurrRankType) => league.CurretnSeasonConfig != null,
            _ when RankInfo.IsBefallRank(mCurrRankType) => Activities.GetEncounterBattleActivity() != null,
            _ when RankInfo.IsThireTeamRank(mCurrRankType) => Activities.GetSmallTeamBattleActivity() != null,
            _ when RankInfo.IsRealisticModeRank(mCurrRankType) => Activities.GetRealisticModeActivity() != null,
            _ => false,
        };
        // With nothing current to show, the choice falls back to the last season, and -1 lets the
        // next test pass.
        if (!exists)
            (mCurrSeasonRankIndex, mIsCurrSeasonRank) = (-1, false);
        if (mCurrSeasonRankIndex < 1)
            UpdateCurrRank();
    }

    public void OnLastSeasonRank(bool selected)
    {
        mIsCurrSeasonRank = !selected;
        if (selected && mCurrSeasonRankIndex >= 0)
            UpdateCurrRank();
    }

    public void OnGlobalRank(bool selected) => ChoosePeople(selected, RankPeopleType.Global);

    public void OnFriendRank(bool selected) => ChoosePeople(selected, RankPeopleType.Friend);

    public void OnFleetRank(bool selected) => ChoosePeople(selected, RankPeopleType.Fleet);

    private void ChoosePeople(bool selected, RankPeopleType people)
    {
        // Also stops a second load when UpdateCurrRank turns GlobalToggle on while Global is
        // already the choice.
        if (!selected || mCurrRankPeopleType == people)
            return;
        mCurrRankPeopleType = people;
        UpdateCurrRank();
    }

    private void UpdatePersonRank(RANK_TYPE board, RankPeopleType people)
    {
        if (mCurrRankPeopleType == RankPeopleType.None)
            GlobalToggle.IsOn = true;
        // Reads the field anew, as turning GlobalToggle on can change it through OnGlobalRank.
        if (board == RankCount || mCurrRankPeopleType == RankPeopleType.None)
            return;
        mRankList.Clear();
        switch (mCurrRankPeopleType)
        {
            case RankPeopleType.Global:
                UILoading.sInstance.Show(0.5f);
                mCurrGlobalRankPageInfo = null;
                Player.RankManager.SendGetRankAsPage(board, 1, 0, OnUpdateGlobalRank);
                break;
            case RankPeopleType.Friend:
                var records = Player
                    .FriendsManager.GetFriendsUserInfo(false)
                    .Select(friend => friend.UserData)
                    .ToList();
                // Ranks the player among the friends; ToList above made a new list, so the friends
                // manager's own is not touched.
                records.Add(Player.CurrentPlayerData.UserData);
                SetRankItemByUserInfoList(records);
                break;
            case RankPeopleType.Fleet:
                UILoading.sInstance.Show(0.5f);
                if (mPlayerUserInfo != null)
                    AskFleet();
                else
                    LocalCacheManager.sInstance.GetNewestBattleRankInfo(Player.CurrentPlayerData.UserData, record =>
                    {
                        mPlayerUserInfo = record;
                        AskFleet();
                    });
                break;
        }
    }

    /// <summary>
    /// Without a record the id is 0; OnFleet shows an empty list for an answer that brings no
    /// fleet.
    /// </summary>
    private void AskFleet() => Player.FleetManager.SendGetFleetById(mPlayerUserInfo?.FleetId ?? 0, true, OnFleet, 0);

    private void OnFleet(FleetRsp answer)
    {
        UILoading.sInstance.Hide();
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok || answer.Fleet == null)
        {
            mRankList.Clear();
            UpdateRankList();
            return;
        }
        SetRankItemByUserInfoList([.. answer.Fleet.Members.Select(member => member.UserData)]);
    }

    private void SetRankItemByUserInfoList(List<user_data>? users)
    {
        mRankList.Clear();
        if (users == null)
            return;
        if (users.Count == 0)
        {
            UpdateRankList();
            return;
        }
        UILoading.sInstance.Show(0.5f);
        // Kept for the callback, so that the test and the row's value use the board that was asked
        // for even if mCurrRankType has changed.
        var board = mCurrRankType;
        LocalCacheManager.sInstance.GetMultiBattleRankUserInfo(users, records =>
        {
            UILoading.sInstance.Hide();
            mRankList.Clear();
            foreach (var record in records)
                if (RankItemData.IsValidRankBattle(board, record))
                    mRankList.Add(new RankItemData(board, record));
            UpdateRankList();
        });
    }

    private void UpdateRankList()
    {
        RankList.SetItems(mRankList);
        UpdateCurrPlayerRank();
        UpdateNoRankItemHint();
    }

    public void OnUpdateGlobalRank(RankPageInfo page)
    {
        UILoading.sInstance.Hide();
        // A late answer for a board that is no longer listed is dropped.
        if (page.RankType != mCurrRankType)
            return;
        mCurrGlobalRankPageInfo = page;
        // Entries of these boards carry a fleet's or ship's id, so there is no player profile to
        // look up and the rows get a null user.
        var isFleetOrShip =
            mIsFleetLeagueSeasonRank
            || RankInfo.IsBefallFleetRank(page.RankType)
            || RankInfo.IsBefallShipRank(page.RankType)
            || RankInfo.IsThireTeamFleetRank(page.RankType)
            || RankInfo.IsThireTeamShipRank(page.RankType)
            || RankInfo.IsRealisticModeFleetRank(page.RankType)
            || RankInfo.IsRealisticModeShipRank(page.RankType);
        if (isFleetOrShip)
        {
            if (mIsFleetLeagueSeasonRank && page.CurrPage == 1)
                mRankList.Clear();
            mRankList.AddRange(page.Ranks.Select(entry => new RankItemData(page.RankType, entry, null)));
            ShowPage(page);
            UpdateCurrPlayerRank();
            return;
        }
        UILoading.sInstance.Show(0.5f);
        LocalCacheManager.sInstance.GetMultiUserInfo([.. page.Ranks.Select(entry => entry.userData)], records =>
        {
            // Page 1 starts the list anew and later pages are appended. Rows follow the order of
            // the records, and an entry whose record did not come is left out.
            if (page.CurrPage == 1)
                mRankList.Clear();
            UILoading.sInstance.Hide();
            foreach (var record in records)
            {
                var entry = page.Ranks.FirstOrDefault(rank =>
                    rank.userData.UserId == record.UserId && rank.userData.SvrId == record.UserData.SvrId
                );
                if (entry == null)
                    continue;
                record.League = null;
                mRankList.Add(new RankItemData(page.RankType, entry, record));
            }
            ShowPage(page);
        });
        // Does not wait for the profiles: the own row takes its place from the page just stored.
        UpdateCurrPlayerRank();
    }

    private void ShowPage(RankPageInfo page)
    {
        if (RankList.ShowPage(mRankList, page))
            UpdateNoRankItemHint();
    }

    public void OnRankListValueChanged(float value)
    {
        // Goes on only at a value of 0 or below. A showing loader stands for a request under way,
        // so scrolling on does not ask for the same page twice; friends and fleet mates come
        // whole, without pages.
        if (
            value > 0
            || UILoading.sInstance.IsDisplay
            || (mCurrRankPeopleType != RankPeopleType.Global && !IsPagedFamily)
            || mCurrGlobalRankPageInfo is not { } page
            || !RankList.HasNextPage(page, mRankList.Count)
        )
            return;
        UILoading.sInstance.Show(0.5f);
        Player.RankManager.SendGetRankAsPage(mCurrRankType, page.CurrPage + 1, 0, OnUpdateGlobalRank);
    }

    public void UpdateNoRankItemHint()
    {
        // Counts the rows that RankList holds, not mRankList, so the list has to be filled before
        // this is called.
        var isEmpty = RankList.Count == 0;
        NoRankItemHint.SetActive(isEmpty);
        if (isEmpty && NoRankItemHint.Transform is RectTransform hint)
            hint.AnchoredPosition = mIsSeasonRank ? NoRankHintSeasonPos : NoRankHintPos;
    }
}
