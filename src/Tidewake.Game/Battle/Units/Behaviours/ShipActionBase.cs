namespace Tidewake.Game.Battle;

/// <summary>A task of a ship's behaviour tree.</summary>
public class ShipActionBase : BehaviourTask
{
    protected ShipController mHost = null!;
    protected ShipAI mAIController = null!;
    protected ShipEngine mEngine = null!;

    protected bool IsHostAlive => mHost != null && mHost.IsAlive();

    public override void OnStart()
    {
        if (mHost == null && Owner.GetVariable<ShipController>(ShipTrees.HostVariable) is { } ship)
            (mHost, mAIController, mEngine) = (ship, ship.AIController, ship.Engine);
    }

    /// <summary>For patches that take a task out of service.</summary>
    public virtual void OnDestroy() => (mAIController, mEngine, mHost) = (null!, null!, null!);
}
