namespace Tidewake.Server.Pass;

/// <summary>A player's way through the season of the pass that he last played.</summary>
[Stored("pass progress")]
public sealed class PassProgress
{
    public uint SeasonId;
    public uint Level;
    public uint Exp;
    public bool Advanced;
    public uint AdvancedType;

    /// <summary>Hundredths of a percent added to each battle's experience.</summary>
    public uint IncPercentExp;

    public List<war_order_reward_flag> Flags = [];

    public war_order_reward_flag Flag(uint level)
    {
        if (Flags.Find(flag => flag.Level == level) is { } flag)
            return flag;
        flag = new war_order_reward_flag { Level = level };
        Flags.Add(flag);
        return flag;
    }
}
