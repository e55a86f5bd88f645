namespace Tidewake.Game.Lobby;

// The player's own row: from the player's record on boards of players, from the fleet's figures on boards of fleets.
public partial class EventRankList
{
    public void UpdatePlayerRankItem()
    {
        if (mIsUserRank && mPlayerUserInfo == null)
        {
            LocalCacheManager.sInstance.GetNewestBattleRankInfo(Player.CurrentPlayerData.UserData, profile =>
            {
                mPlayerUserInfo = profile;
                if (this != null)
                    SetPlayerRankItem();
            });
            return;
        }
        if (mIsFleetRank && mFleet == null)
        {
            Player.FleetManager.SendGetCurrentPlayerFleet(
                answer =>
                {
                    mFleet = answer.Code_ == (int)FLEET_RESPOND_CODE.Ok ? answer.Fleet : null;
                    if (this != null)
                        SetPlayerRankItem();
                },
                (uint)FLEET_MESSAGE_TYPE.Stat
            );
            return;
        }
        SetPlayerRankItem();
    }

    public void SetPlayerRankItem()
    {
        // An answer that outlived its page waits for the next one.
        if (mCurrRankPageInfo is not { } page)
            return;
        var row = OwnRow(page);
        if (mPlayerRankItem == null)
        {
            mPlayerRankItem = RankList.NewOwnRow(PlayerInfo);
            PlaceOwnRow(mPlayerRankItem);
        }
        SelfRankGroup.SetActive(row != null && ShowsSelfGroup(mIsFleetRank));
        if (row == null)
            return;
        mPlayerRankItem.SetData(row);
        if (HasClearOwnRow)
            mPlayerRankItem.MakeBackgroundTransparent();
    }

    private RankItemData? OwnRow(RankPageInfo page)
    {
        if (mIsUserRank)
            return mPlayerUserInfo == null
                ? null
                : new RankItemData((int)page.SelfRanking, mCurrRankType, mPlayerUserInfo);
        if (!mIsFleetRank || FleetOwnEntry(mFleet, page.SelfRanking) is not { } entry)
            return null;
        return new RankItemData(mCurrRankType, entry, null);
    }

    /// <summary>
    /// The fleet's own entry, from its encounter wins and battles whatever the mode: every event's boards read these
    /// two figures of the fleet.
    /// </summary>
    public static RankInfo? FleetOwnEntry(FleetInfo? fleet, uint selfRanking)
    {
        if (fleet?.Base is not { } info)
            return null;
        var (wins, battles) = (fleet.Stat?.CurrentBefallWinCount ?? 0, fleet.Stat?.CurrentBefallCount ?? 0);
        return new RankInfo
        {
            userData = new user_data { UserId = (uint)info.Id },
            Ranking = (int)selfRanking,
            Score = wins,
            Score2 = battles == 0 ? 0 : (long)((double)wins / battles * 10000),
        };
    }
}
