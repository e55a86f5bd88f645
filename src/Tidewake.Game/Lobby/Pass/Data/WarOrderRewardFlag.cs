namespace Tidewake.Game.Lobby;

/// <summary>What the player has taken at one level.</summary>
public class WarOrderRewardFlag
{
    public int Level;
    public bool Free;
    public bool Advanced;

    /// <summary>The alternative taken from a free choose-one box.</summary>
    public int freeIndex;

    public int AdvancedIndex;

    public void Init(war_order_reward_flag flag)
    {
        Level = (int)flag.Level;
        Free = flag.Free;
        Advanced = flag.Advanced;
        freeIndex = (int)flag.IndexFree;
        AdvancedIndex = (int)flag.IndexAdvanced;
    }
}
