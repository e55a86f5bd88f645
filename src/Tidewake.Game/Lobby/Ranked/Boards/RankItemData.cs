/*
 * Turns a leaderboard entry into a row with its value already written as text. A row starts either
 * from a server entry, whose scores are copied, or from a player's battle record, from which
 * SetRankByUserInfo picks the figure that the board ranks by. Both ways lead to SetScore, which
 * formats by RankType, so the type and Score2 must be set before it. Rates and ratios are held as
 * whole numbers scaled by 10000 and divided back only for the text.
 */
using static Client.RANK_TYPE;

namespace Tidewake.Game.Lobby;

/// <summary>One row of a leaderboard ready to show: the entry, the player it belongs to, and its value as text.</summary>
public class RankItemData : RankInfo
{
    /// <summary>
    /// Null on fleet and ship boards, whose entries have no player profile.
    /// </summary>
    public UserInfo? User;
    public RANK_TYPE RankType;
    /// <summary>
    /// Written by SetScore alone; assigning Score or Score2 directly leaves the old text standing.
    /// </summary>
    private string mScoreStr = "";

    /// <summary>A row of a server board.</summary>
    public RankItemData(RANK_TYPE rankType, RankInfo rank, UserInfo? userInfo)
    {
        RankType = rankType;
        (userData, TypeId, Ranking, Score2) = (rank.userData, rank.TypeId, rank.Ranking, rank.Score2);
        User = userInfo;
        SetScore(rank.Score);
    }

    /// <summary>A row that the client ranks itself, from the player's battle record.</summary>
    public RankItemData(int ranking, RANK_TYPE rankType, UserInfo user)
    {
        Ranking = ranking;
        User = user;
        SetRankByUserInfo(rankType, user);
    }

    public RankItemData(RANK_TYPE rankType, UserInfo user)
        : this(0, rankType, user) { }

    public string ScoreStr => mScoreStr;

    public void SetRankByUserInfo(RANK_TYPE rankType, UserInfo user)
    {
        userData = user.UserData;
        RankType = rankType;
        // Without a battle record a new row keeps its player and board, but has Score 0 and an
        // empty text.
        if (user.BattleRank is not { } record)
            return;
        switch (rankType)
        {
            case RankUserLevel:
                (Score, Score2) = (user.Level, record.UserExp);
                break;
            case RankPvpWinRate:
                Score = Rate(record.WinAmount, record.BattleAmount);
                break;
            case RankPvpWinRateEveryday:
                Score = Rate(record.TodayWinAmount, record.TodayBattleAmount);
                break;
            case RankLossRation:
                Score = Ratio(record.KillAmount, record.DeadAmount);
                break;
            case RankLossRationEveryday:
                Score = Ratio(record.TodayKill, record.TodayDead);
                break;
            case RankBefallUser:
                (Score, Score2) = EventRate(record.BefallWinAmount, record.BefallTotalAmount);
                break;
            case RankThireTeamUser:
                (Score, Score2) = EventRate(record.ThireTeamWinAmount, record.ThireTeamTotalAmount);
                break;
            case RankRealisticModeUser:
                (Score, Score2) = EventRate(record.RealisticModeWinAmount, record.RealisticModeTotalAmount);
                break;
            // Taken from the client's own data, not from the user passed in, as is the activity
            // score below.
            case RankDamageRace:
                Score = PlayerDataManager.sInstance.AnnounceData.GetTotalDamage();
                break;
            case RankTeamExistenceScore:
                Score = AnnounceDataManager.sInstance.GetDefendToTheDeathBattleActivity()?.GetMaxScore() ?? 0;
                break;
            default:
                // A board that StatOf has no figure for keeps the Score that the row had, 0 on a
                // new one.
                if (StatOf(rankType, record) is { } value)
                    Score = (long)value;
                break;
        }
        SetScore(Score);
    }

    public void SetScore(long score)
    {
        Score = score;
        mScoreStr = "";
        // Event boards keep the wins in Score and the rate in Score2, so their text comes from
        // Score2.
        mScoreStr = RankType switch
        {
            RankUserLevel => Loc.Format("LOC_LV", score),
            RankPvpWinRate or RankPvpWinRateEveryday => Percent(score),
            RankLossRation or RankLossRationEveryday => (score / 10000.0).ToString("f2", Loc.Numbers),
            _ when IsBefallRank(RankType) || IsThireTeamRank(RankType) || IsRealisticModeRank(RankType) => Percent(
                Score2
            ),
            _ => Util.ToThousand(score),
        };
    }

    /// <summary>Whether the player may appear on a list of that board that the client ranks itself.</summary>
    public static bool IsValidRankBattle(RANK_TYPE rankType, UserInfo user)
    {
        if (user.BattleRank is not { } record)
            return false;
        // The rates ask for at least 100 battles, or 10 today, so a single won battle does not
        // stand at 100 percent. The damage boards leave out a figure of 0. Boards not named, such
        // as the last season's, list nobody.
        return rankType switch
        {
            RankUserLevel => user.Level > 0,
            RankKillEveryday => record.TodayKill > 0,
            RankKillCount => record.KillAmount > 0,
            RankPvpWinRate or RankLossRation => record.BattleAmount > 99,
            RankPvpWinRateEveryday or RankLossRationEveryday => record.TodayBattleAmount > 9,
            RankDamageTotal or RankDamageEveryday or (>= RankDestroyerDamage and <= RankCarrierDamageEveryday) =>
                StatOf(rankType, record) is not (null or 0),
            >= RankSeasonCurDestroyerDamage and <= RankSeasonCurDamage => StatOf(rankType, record) is not (null or 0)
                && record.IsCurrSeasonIdValid,
            _ => false,
        };
    }

    /// <summary>Adds the entries of a page whose players' profiles came, in the profiles' order, each with its profile.</summary>
    public static void AddProfiled(
        List<RankItemData> rows,
        RANK_TYPE rankType,
        RankPageInfo page,
        List<UserInfo> profiles
    )
    {
        // Both the user id and the server id must match, so an equal user id from another server
        // is not taken. An entry whose profile did not come gets no row.
        foreach (var profile in profiles)
            if (
                page.Ranks.FirstOrDefault(entry =>
                    entry.userData.UserId == profile.UserId && entry.userData.SvrId == profile.UserData.SvrId
                ) is
                { } entry
            )
                rows.Add(new RankItemData(rankType, entry, profile));
    }

    /// <summary>By ranking, then by score and second score, the higher first.</summary>
    public static int SortSocreByDesc(RankItemData a, RankItemData b)
    {
        // A smaller place comes first, so a row with place 0 stands ahead of place 1; the swapped
        // operands below make the scores descend.
        var order = a.Ranking.CompareTo(b.Ranking);
        if (order == 0)
            order = b.Score.CompareTo(a.Score);
        return order != 0 ? order : b.Score2.CompareTo(a.Score2);
    }

    /// <summary>
    /// The arm with the when clause must stay above the season arms it guards, or damage stored
    /// under a season id that is not valid now would count as the current season's. It gives 0,
    /// while null means that the board has no figure here; IsValidRankBattle refuses both.
    /// </summary>
    private static ulong? StatOf(RANK_TYPE rankType, UserInfo.BattleRankInfo record) =>
        rankType switch
        {
            RankKillEveryday => (ulong)record.TodayKill,
            RankKillCount => (ulong)record.KillAmount,
            RankDamageTotal => record.DamageTotal,
            RankDamageEveryday => record.TodayDamage,
            RankDestroyerDamage => record.DestroyerDamage,
            RankDestroyerDamageEveryday => record.TodayDestroyerDamage,
            RankCruiserDamage => record.CruiserDamamge,
            RankCruiserDamageEveryday => record.TodayCruiserDamage,
            RankRodazeriroDamage => record.RodazeRiroDamage,
            RankRodazeriroDamageEveryday => record.TodayRodazeRiroDamage,
            RankCarrierDamage => record.CarrierDamage,
            RankCarrierDamageEveryday => record.TodayCarrierDamage,
            >= RankSeasonCurDestroyerDamage and <= RankSeasonCurDamage when !record.IsCurrSeasonIdValid => 0,
            RankSeasonCurDestroyerDamage => record.SeasonDestroyerDamage,
            RankSeasonCurCruiserDamage => record.SeasonCruiserDamage,
            RankSeasonCurRodazeriroDamage => record.SeasonRodazeRiroDamage,
            RankSeasonCurCarrierDamage => record.SeasonCarrierDamage,
            RankSeasonCurDamage => record.SeasonDamageTotal,
            _ => null,
        };

    // In single precision, as the rates of the server's boards are reckoned.
    private static long Rate(int part, int whole) => whole == 0 ? 0 : (long)((float)part / whole * 10000);

    /// <summary>
    /// With no losses the kills count as if there had been one loss: 7 kills give 70000, shown as
    /// 7. Otherwise the fraction is cut, not rounded; 3 kills to 2 losses give 15000, shown as 1.5.
    /// </summary>
    private static long Ratio(int kills, int losses) =>
        losses == 0 ? kills * 10000L : (long)((float)kills / losses * 10000);

    /// <summary>
    /// Gives the wins first and the rate second, as Score and Score2 take them: 3 wins of 4 give
    /// (3, 7500), and no battles give a rate of 0.
    /// </summary>
    private static (long, long) EventRate(ulong wins, ulong total) =>
        ((long)wins, total == 0 ? 0 : (long)((double)wins / total * 10000));

    /// <summary>
    /// Undoes the scale, so 7500 becomes 75 percent with two decimals, and drops the plain space
    /// that some cultures set before the sign.
    /// </summary>
    private static string Percent(long score) => (score / 10000f).ToString("P2", Loc.Numbers).Replace(" %", "%");
}
