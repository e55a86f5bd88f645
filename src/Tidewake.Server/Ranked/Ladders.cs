using Tidewake.Server.Players;
using static Tidewake.Server.Ranked.LadderSeasons;

namespace Tidewake.Server.Ranked;

/// <summary>
/// The ladder: ranked battles in season and window for ships of the season's tiers, a score that each result moves
/// by the row of the level held, and at a season's end the reward of the best rank type reached.
/// </summary>
public sealed partial class Ladders(GameServer server) : Feature(server)
{
    private const int LadderUnlock = 25;

    private rank_level_raw[] mLevels = [];

    protected internal override void OnStart() => mLevels = [.. Design.Rows<rank_level_raw>()];

    /// <summary>Now on the server's local clock, as the ladder's bounds and windows count it.</summary>
    public uint LocalNow => (uint)(Server.UtcSeconds + (long)Server.UtcOffset.TotalSeconds);

    public LadderRecord RecordOf(Account account)
    {
        var record = account.Get<LadderRecord>();
        Turn(account, record);
        return record;
    }

    // After the heartbeat, which gives the client the server's time to read the dates by.
    [AtRoleLogin(AtRoleLoginAttribute.Late)]
    private void PushSeasons(Session session)
    {
        var record = RecordOf(session.Account);
        session.Send(LadderSeasons.Describe(LocalNow, mLevels));
        session.Send(Describe(record));
        if (record.SeasonReward != null)
            session.Send(record.SeasonReward);
        if (record.IsNewSeasonUntold)
        {
            record.IsNewSeasonUntold = false;
            session.Send(new rank_battle_conv_score_rsp());
        }
    }

    [Handles]
    private void SeasonRewardSeen(Session session, rank_battle_flag_clear_req request) =>
        session.Account.Get<LadderRecord>().SeasonReward = null;

    /// <summary>Whether the account may join a ranked battle with this ship now.</summary>
    public bool Admits(Account account, int shipTier)
    {
        var local = LocalNow;
        return SeasonAt(local) != 0
            && IsInWindow(local)
            && Roles.Of(account).Level >= UnlockLevel
            && LowestTier <= shipTier
            && shipTier <= HighestTier;
    }

    private int UnlockLevel =>
        Design.Rows<systemunlock_raw>().FirstOrDefault(row => row.id == LadderUnlock)?.level ?? 0;

    public static rank_battle_data Describe(LadderRecord record) =>
        new()
        {
            DataSeasonId = record.SeasonId,
            Score = record.Score,
            MaxScore = record.MaxScore,
            WinAmount = record.Wins,
            FailAmount = record.Losses,
            DogfallAmount = record.Draws,
            SeasonLastId = record.LastSeasonId,
            RewardFlag = record.SeasonReward != null,
        };

    /// <summary>The level that a score reaches: the last whose threshold it meets.</summary>
    public rank_level_raw? LevelOf(uint score) => mLevels.LastOrDefault(level => level.rank_level_score <= score);

    /// <summary>Moves the score by the row of the level held, never below nothing.</summary>
    /// <param name="outcome">Above 0 a win, 0 a loss, below 0 a draw.</param>
    /// <returns>The change.</returns>
    public int Score(Account account, int outcome)
    {
        var record = RecordOf(account);
        var row = LevelOf(record.Score);
        var change = outcome switch
        {
            > 0 => row?.win_score ?? 0,
            0 => -(row?.lose_score ?? 0),
            _ => row?.draw_score ?? 0,
        };
        var before = record.Score;
        record.Score = (uint)Math.Max(0, record.Score + change);
        record.MaxScore = Math.Max(record.MaxScore, record.Score);
        _ = outcome switch
        {
            > 0 => record.Wins++,
            0 => record.Losses++,
            _ => record.Draws++,
        };
        return (int)record.Score - (int)before;
    }

    private void Turn(Account account, LadderRecord record)
    {
        var season = SeasonAt(LocalNow);
        if (season == 0 || record.SeasonId == season)
            return;
        if (record.SeasonId == 0)
        {
            record.SeasonId = season;
            return;
        }
        CloseSeason(account, record, season);
    }
}
