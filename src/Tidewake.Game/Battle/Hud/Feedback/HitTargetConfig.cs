namespace Tidewake.Game.Battle;

/// <summary>One kind of ribbon, and the run of them that is being counted.</summary>
public class HitTargetConfig
{
    /// <summary>The quiet that ends a run.</summary>
    public float CheckDuration = 1;
    public UIHitTargetItem? HitItem;
    public UIHitTargetItem? HitItemS;
    public int LastNum;
    public float NextCheckTime;

    /// <summary>The total when the run began.</summary>
    public int Num;
    public BattleEventType type;
}
