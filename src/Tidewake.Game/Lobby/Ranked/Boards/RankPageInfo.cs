using Google.Protobuf;

namespace Tidewake.Game.Lobby;

/// <summary>One page of a leaderboard, with the player's own standing on the whole board.</summary>
public partial class RankPageInfo : Rank
{
    /// <summary>Pages count from 1.</summary>
    public uint CurrPage;
    public uint SumPage;
    public uint SelfRanking;
    public long SelfScore;
    public long SelfScore2;

    public RankPageInfo(IMessage message)
    {
        var page = (rank_info_rsp_page)message;
        (RankType, ExtraId, Version) = (page.Type, (int)page.ExtraId, (int)page.Version);
        (CurrPage, SumPage, SelfRanking) = (page.CurPage, page.SumPage, page.SelfRanking);
        (SelfScore, SelfScore2) = (page.SelfScore, page.SelfScore2);
        RefreshExprieTime();
        Ranks = [.. page.Ri.Select(entry => new RankInfo(entry))];
    }

    /// <summary>The page key. Unique only while page numbers and extra ids stay below 256.</summary>
    public override int Session => CalSession((int)RankType, ExtraId, (int)CurrPage);

    public static int CalSession(int rankType, int extraId, int page) => page | (extraId << 8) | (rankType << 16);

    /// <summary>The local player's own row of this board.</summary>
    public RankInfo GetSelfRankInfo()
    {
        var self = new RankInfo
        {
            Ranking = (int)SelfRanking,
            Score = SelfScore,
            Score2 = SelfScore2,
        };
        var player = PlayerDataManager.sInstance;
        if (self.Score == 0 && (RankType == RANK_TYPE.RankRankBattleScore || RankInfo.IsLadderRankRank(RankType)))
            self.Score = player.LadderRankManager.CurrSeasonScore;
        else if (self.Score == 0 && RankInfo.IsPlayerLeagueSeasonRank(RankType))
            self.Score = player.LeagueDataManager.Score;
        self.userData = player.CurrentPlayerData.UserData;
        return self;
    }
}
