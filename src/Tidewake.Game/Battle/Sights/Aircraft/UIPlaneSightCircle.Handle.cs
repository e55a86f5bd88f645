/*
 * Turns the torpedo fan by a handle dragged over the sea. A press notes where the handle and the
 * pointer are, a drag moves the noted handle point and derives mDiveAttackDir from it, and
 * TurnFan, called from UpdatePos, applies that direction to the fan. Game input is off from press
 * to lift.
 */
namespace Tidewake.Game.Battle;

public partial class UIPlaneSightCircle
{
    private bool mIsHandleHeld;

    /// <summary>Until the handle has been dragged, the planes attack from the carrier's side.</summary>
    private void TurnFan(Transform fan, Vector3 fromCarrier)
    {
        if (mIsDefaultDiveAttackDir)
            mDiveAttackDir = fromCarrier;
        // A zero vector has no heading, as when the handle is dragged onto the centre, so the fan
        // keeps its last one.
        if (DiveAttackDir != Vector3.Zero)
            fan.Forward = mDiveAttackDir;
        if (mDiveTriggerArrow != null)
            DiveTriggerArea.LocalPosition =
                HudPositionOf(mDiveTriggerArrow.Position).WithZ(0) - Transform.LocalPosition;
    }

    private void OnHandlePressed(SceneObject target)
    {
        if (mDiveSectorMesh == null || mSectorMesh == null)
            return;
        mIsHandleHeld = true;
        InputManager.sInstance.DisableInput();
        mDiveLastWorldPos = mDiveSectorMesh.Transform.Position - mDiveSectorMesh.Transform.Forward * mSectorMesh.maxDis;
        mDiveLastTouchWorldPos = PointerOnSea();
    }

    private void OnHandleDragged(SceneObject target, Vector2 delta)
    {
        if (!mDiveTriggerEnable || mDiveSectorMesh == null)
            return;
        var touch = PointerOnSea();
        // Moving by the pointer's change keeps the handle from jumping to the pointer. With the
        // centre at (0, 0, 0) and the handle at (0, 0, -100), a drag of 50 along x gives (50, 0,
        // -100) and so the direction (-50, 0, 100).
        mDiveLastWorldPos += (touch - mDiveLastTouchWorldPos).Flat;
        (mDiveLastTouchWorldPos, mIsDefaultDiveAttackDir) = (touch, false);
        mDiveAttackDir = (mDiveSectorMesh.Transform.Position - mDiveLastWorldPos).Flat;
    }

    private void OnHandleLifted(SceneObject target)
    {
        mIsHandleHeld = false;
        InputManager.sInstance?.EnableInput();
    }

    private Vector3 PointerOnSea()
    {
        var ray = mCamera!.ScreenPointToRay(mTriggerListener!.CurrentPointerEventData!.Position);
        // A ray that misses the plane at height 0 yields the world's origin.
        return ray.HitsPlane(Vector3.Up, Vector3.Zero, out var distance) ? ray.GetPoint(distance) : Vector3.Zero;
    }
}
