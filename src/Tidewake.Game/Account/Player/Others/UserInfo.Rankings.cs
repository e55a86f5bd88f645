/*
 * Keeps the figures of another player that leaderboards and league pages show, copied from two
 * server replies. Each UpdateInfo overwrites the whole record and then renews its expiry time.
 * Both classes store the season their figures came with and compare it, at the moment of reading,
 * with the season known to the managers of PlayerDataManager. A stored record can therefore fall
 * out of season without being touched.
 */
namespace Tidewake.Game.Account;

public partial class UserInfo
{
    /// <summary>The figures that the leaderboards rank by.</summary>
    public class BattleRankInfo : ExpiringInfo
    {
        /// <summary>
        /// Null until the first UpdateInfo.
        /// </summary>
        public user_data? User;
        public int TodayKill;
        public int KillAmount;
        public int BattleAmount;
        public int WinAmount;
        public int TodayBattleAmount;
        public int TodayWinAmount;
        public int TodayDead;
        public int DeadAmount;
        public int UserExp;
        /// <summary>
        /// The season that came with the reply; IsCurrSeasonIdValid compares it with the running
        /// one.
        /// </summary>
        public int SeasonId;
        public ulong DamageTotal;
        public ulong TodayDamage;
        public ulong DestroyerDamage;
        public ulong TodayDestroyerDamage;
        public ulong CruiserDamamge;
        public ulong TodayCruiserDamage;
        public ulong RodazeRiroDamage;
        public ulong TodayRodazeRiroDamage;
        public ulong CarrierDamage;
        public ulong TodayCarrierDamage;
        /// <summary>
        /// The season figures are not cleared when a new season starts; they stay as received until
        /// the next UpdateInfo. IsCurrSeasonIdValid tells whether they still belong to the running
        /// season.
        /// </summary>
        public ulong SeasonDestroyerDamage;
        public ulong SeasonCruiserDamage;
        public ulong SeasonRodazeRiroDamage;
        public ulong SeasonCarrierDamage;
        public ulong SeasonDamageTotal;
        public ulong BefallWinAmount;
        public ulong BefallTotalAmount;
        public ulong ThireTeamWinAmount;
        public ulong ThireTeamTotalAmount;
        public ulong RealisticModeWinAmount;
        public ulong RealisticModeTotalAmount;

        /// <summary>
        /// When the rank manager knows no current season, the left side is null, which equals no
        /// number, so the answer is false.
        /// </summary>
        public bool IsCurrSeasonIdValid =>
            PlayerDataManager.sInstance.RankManager.GetCurrSeasonRankTime()?.Id == SeasonId;

        /// <summary>
        /// Copies field by field, so a figure added to the class stays 0 until it gets a line here.
        /// Counts are cast to int, while damage keeps its full ulong range.
        /// </summary>
        internal void UpdateInfo(query_pvp_battle_rank_info info)
        {
            User = info.Id;
            TodayKill = (int)info.TodayKill;
            KillAmount = (int)info.KillAmount;
            BattleAmount = (int)info.BattleAmount;
            WinAmount = (int)info.WinAmount;
            TodayBattleAmount = (int)info.TodayBattleAmount;
            TodayWinAmount = (int)info.TodayWinAmount;
            TodayDead = (int)info.TodayDead;
            DeadAmount = (int)info.DeadAmount;
            UserExp = (int)info.UserExp;
            SeasonId = (int)info.SeasonId;
            DamageTotal = info.DamageTotal;
            TodayDamage = info.TodayDamage;
            DestroyerDamage = info.DestroyerDamage;
            TodayDestroyerDamage = info.TodayDestroyerDamage;
            CruiserDamamge = info.CruiserDamage;
            TodayCruiserDamage = info.TodayCruiserDamage;
            RodazeRiroDamage = info.RodazeriroDamage;
            TodayRodazeRiroDamage = info.TodayRodazeriroDamage;
            CarrierDamage = info.CarrierDamage;
            TodayCarrierDamage = info.TodayCarrierDamage;
            SeasonDestroyerDamage = info.SeasonDestroyerDamage;
            SeasonCruiserDamage = info.SeasonCruiserDamage;
            SeasonRodazeRiroDamage = info.SeasonRodazeriroDamage;
            SeasonCarrierDamage = info.SeasonCarrierDamage;
            SeasonDamageTotal = info.SeasonDamageTotal;
            BefallWinAmount = info.BefallWinAmount;
            BefallTotalAmount = info.BefallTotalAmount;
            ThireTeamWinAmount = info.ThireTeamWinAmount;
            ThireTeamTotalAmount = info.ThireTeamTotalAmount;
            RealisticModeWinAmount = info.RealisticsWinAmount;
            RealisticModeTotalAmount = info.RealisticsTotalAmount;
            UpdateExpireTime();
        }
    }

    public class LeagueInfo : ExpiringInfo
    {
        public int SeasonId;
        /// <summary>
        /// Belongs to the season in SeasonId, which may be over; CurrentSeasonScore takes that into
        /// account.
        /// </summary>
        public int Score;
        public int MaxScore;

        /// <summary>-1 for a player who has not fought this season.</summary>
        public int CurrentSeasonScore => GetCurrSeasonScore();

        /// <summary>
        /// The running season is read from the league manager on each call, so the answer can
        /// change between two updates.
        /// </summary>
        public bool IsCurrSeason() => SeasonId == PlayerDataManager.sInstance.LeagueDataManager.SeasonId;

        /// <summary>
        /// The -1 keeps a player without a current score apart from one whose score is 0. A record
        /// of season 7 with score 1200 gives 1200 while season 7 runs, and -1 once the manager
        /// moves to season 8.
        /// </summary>
        public int GetCurrSeasonScore() => IsCurrSeason() ? Score : -1;

        public void UpdateInfo(query_role_league_info info)
        {
            (SeasonId, Score, MaxScore) = ((int)info.DataSeasonId, (int)info.Score, (int)info.MaxScore);
            UpdateExpireTime();
        }
    }
}
