/*
 * Sends a squadron off one plane at a time from one catapult. The repeating SpawnPlaneCell picks
 * the catapult at the first plane and has it turned out, and ShootPlane then starts the plane and
 * moves the index on. The catapult stays reserved through IsInTakeOff until OnAllTakeOffComplete
 * turns it back and lets go of it.
 */
namespace Tidewake.Game.Battle;

/// <summary>A deck that shoots its planes from the free catapult nearest to their target.</summary>
public class ShipPlaneCatapultTakeOff : ShipPlane
{
    /// <summary>
    /// A catapult at this squared distance or beyond, about 46341 units, is not chosen.
    /// </summary>
    private const float FarthestSquared = 2147483648f;

    public ShipPlaneCatapult[] CatapultList = [];

    private ShipPlaneCatapult? mCurrentCatapult;
    /// <summary>
    /// Holds off repeats while the arm turns; StartReadyCatapult would take the arm as out already
    /// and shoot at once.
    /// </summary>
    private bool mIsTurningOut;

    public ShipPlaneCatapult? GetCurrentCanUseCatapult(Vector3 targetPos)
    {
        ShipPlaneCatapult? nearest = null;
        var least = FarthestSquared;
        foreach (var catapult in CatapultList)
        {
            var distance = Vector3.DistanceSquared(catapult.Catapult.Position, targetPos);
            if (!catapult.IsInTakeOff && distance < least)
                (nearest, least) = (catapult, distance);
        }
        return nearest;
    }

    public override void OnAllTakeOffComplete()
    {
        base.OnAllTakeOffComplete();
        if (mCurrentCatapult != null)
            mCurrentCatapult.ResetCatapult();
        mCurrentCatapult = null;
    }

    protected override void CalEditorPosArray(PlaneController squadron)
    {
        if (mCurrentCatapult != null && squadron != null)
            PlanFormation(squadron, mCurrentCatapult.Catapult, mCurrentCatapult.CatapultTakeOffPoint.Position);
    }

    protected override void SpawnPlaneCell()
    {
        if (mIsTurningOut)
            return;
        if (mCurrentCatapult == null && mCurrentPlaneCellIndex == 0 && mTempPlaneHost != null)
        {
            mCurrentCatapult = GetCurrentCanUseCatapult(mTempPlaneHost.AIController.DesiredTargetPosition);
            // SpawnPlane planned nothing, as no catapult was chosen then, so the places are worked
            // out now.
            CalEditorPosArray(mTempPlaneHost);
        }
        if (mCurrentCatapult == null)
        {
            Log.Info("Plane take off catapult is busying.");
            // The index is still 0, so the next repeat looks for a catapult again.
            return;
        }
        // Set before the call, because an arm already out runs ShootPlane at once; set afterwards,
        // the flag would stay true and block the remaining planes.
        mIsTurningOut = true;
        mCurrentCatapult.StartReadyCatapult(ShootPlane);
    }

    private void ShootPlane()
    {
        mIsTurningOut = false;
        if (mTempPlaneHost != null && mCurrentCatapult != null)
        {
            var plane = mTempPlaneHost.PlaneCells[mCurrentPlaneCellIndex];
            plane.Trans.SetParent(mCurrentCatapult.Catapult);
            plane.Trans.Position = mCurrentCatapult.CatapultTakeOffPoint.Position;
            FlyToFormation(plane);
            // Only after FlyToFormation, which reads this index for the plane's place and flight
            // time.
            mCurrentPlaneCellIndex++;
        }
        StopWhenDeckIsEmpty();
    }
}
