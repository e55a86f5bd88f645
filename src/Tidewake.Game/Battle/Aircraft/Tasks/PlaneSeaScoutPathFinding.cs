namespace Tidewake.Game.Battle;

/// <summary>A catapult scout, which only circles its ship. Its radar does the rest.</summary>
public class PlaneSeaScoutPathFinding : PlanePatrolBase
{
    protected override void InitData() => StartWatch(mPlaneProperty.SeaScoutGuardRange, mPlaneProperty.SeaScoutTime);

    protected override PathFindingState DoToSearchTarget()
    {
        OrbitCarrier();
        return PathFindingState.ToSearchTarget;
    }
}
