namespace Tidewake.Game.Lobby;

/// <summary>The player's ladder record in one season.</summary>
public class LadderRankBattleData(rank_battle_data record)
{
    public uint Score = record.Score;

    /// <summary>The season's best; the reward preview reads its rank type.</summary>
    public uint MaxScore = record.MaxScore;
    public uint WinAmount = record.WinAmount;
    public uint FailAmount = record.FailAmount;
    public uint DrawAmount = record.DogfallAmount;
    public bool Protect = record.Protect;

    /// <summary>0 for none.</summary>
    public uint CurSeasonId = record.DataSeasonId;
    public bool RewardFlag = record.RewardFlag;
    public List<uint> SeasonReward = [.. record.SeasonReward];
    public uint SeasonLastId = record.SeasonLastId;
    public uint SeasonRankIdMaxLast = record.SeasonRankIdMaxLast;
    public uint SeasonRankTypeMax = record.SeasonRankTypeMax;
}
