namespace Tidewake.Game.Battle;

/// <summary>Bombers that chase one ship, and leave when it is gone.</summary>
public class PlaneBomberTracing : PlaneBomberPathFinding
{
    protected override PathFindingState DoToTarget()
    {
        if (!mAIController.IsDesiredTargetValid())
            return PathFindingState.ToLeave;
        return CloseIn(mAIController.DesiredTarget!.Trans.Position)
            ? PathFindingState.ToAttack
            : PathFindingState.ToTarget;
    }
}
