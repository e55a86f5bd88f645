namespace Tidewake.Game.Battle;

/// <summary>The base for conditions in a squadron's tree.</summary>
public class PlaneConditionBase : BehaviourTask
{
    protected PlaneController? mHost;
    protected PlaneAI? mAIController;

    public override void OnAwake()
    {
        mHost = Owner.GetVariable<PlaneController>(ShipTrees.HostVariable);
        mAIController = mHost?.GetPlaneComponent<PlaneAI>();
    }
}
