namespace Tidewake.Game.Battle;

/// <summary>The state of the capture points.</summary>
public class PvpSeizeData
{
    public readonly List<SeizeFlag> FlagInfos = [];
    public List<uint> TeamScores = [];

    public PvpSeizeData InitFromProto(battle_flag_msg message)
    {
        FlagInfos.Clear();
        FlagInfos.AddRange(message.Flags.Select(flag => new SeizeFlag(flag)));
        TeamScores = [.. message.SideScore];
        return this;
    }

    public class SeizeFlag(battle_flag_info flag)
    {
        public int FlagSide = flag.FlagSide;
        public List<int> FlagScore = [.. flag.FlagScore];
        public List<uint> UserAmount = [.. flag.UserAmount];
    }
}
