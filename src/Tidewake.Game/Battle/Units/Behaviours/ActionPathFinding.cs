namespace Tidewake.Game.Battle;

/// <summary>A frame for patches that want a ship to find its own way. By itself it moves nothing.</summary>
public class ActionPathFinding : ShipActionBase
{
    public override void OnStart()
    {
        base.OnStart();
        FindPathToDestination(new(400, 0, 0));
    }

    public override TaskStatus OnUpdate() => TaskStatus.Running;

    public void FindPathToDestination(Vector3 destination) { }

    public void UpdateForwardDes(Vector3 destination) { }
}
