namespace Tidewake.Game.Battle;

/// <summary>
/// The state of the capture points. The server sends it every second, so one record is filled again in place,
/// point by point, and keeps nothing of a point that a message leaves out.
/// </summary>
public class PvpSeizeData
{
    public readonly List<SeizeFlag> FlagInfos = [];
    public readonly List<uint> TeamScores = [];

    public PvpSeizeData InitFromProto(battle_flag_msg message)
    {
        var flags = message.Flags;
        for (var i = 0; i < flags.Count; i++)
        {
            if (i == FlagInfos.Count)
                FlagInfos.Add(new SeizeFlag());
            FlagInfos[i].Take(flags[i]);
        }
        FlagInfos.RemoveRange(flags.Count, FlagInfos.Count - flags.Count);
        TeamScores.Clear();
        TeamScores.AddRange(message.SideScore);
        return this;
    }

    public class SeizeFlag
    {
        public int FlagSide;
        public readonly List<int> FlagScore = [];
        public readonly List<uint> UserAmount = [];

        internal void Take(battle_flag_info flag)
        {
            FlagSide = flag.FlagSide;
            FlagScore.Clear();
            FlagScore.AddRange(flag.FlagScore);
            UserAmount.Clear();
            UserAmount.AddRange(flag.UserAmount);
        }
    }
}
