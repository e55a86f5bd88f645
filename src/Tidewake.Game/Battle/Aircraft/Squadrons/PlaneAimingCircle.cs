/*
 * Keeps a list of live enemy ships around the pilot's desired position and offers one of them as a
 * target. Each read of CurrentTarget rebuilds the list with an overlap query, so what the trigger
 * events add or remove lasts only until the next read. The query takes its centre and radius from
 * the pilot, not from this object's transform or Sphere, so it is right even before Update has
 * moved the circle.
 */
namespace Tidewake.Game.Battle;

/// <summary>Lies on the point that the player's bombers fly to, and finds them a ship there.</summary>
public class PlaneAimingCircle : PlaneComponent, ITriggerEnter, ITriggerExit
{
    public SphereCollider Sphere = null!;

    private readonly List<ShipController> mInCircleTargets = [];

    /// <summary>The last enemy in the circle that the player can see.</summary>
    public ShipController? CurrentTarget
    {
        get
        {
            UpdateInnerCircleTargets();
            mInCircleTargets.RemoveAll(static ship => !ship.IsAlive());
            // A ship without Materials counts as visible. Of several visible ships, the one added
            // last wins, which follows the order of the query's results.
            return mInCircleTargets.FindLast(static ship => ship.Materials == null || ship.Materials.Visible);
        }
    }

    public void UpdateInnerCircleTargets()
    {
        mInCircleTargets.Clear();
        var pilot = mHost.AIController;
        foreach (
            var other in Physics.OverlapSphere(
                pilot.DesiredTargetPosition,
                pilot.TargetPosRadius,
                Layer.INGAME_ENEMY_TEAM_MASK
            )
        )
            Add(ShipOf(other));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (ShipOf(other) is { } ship && ship.AIController.IsRivalSide(mHost))
            Add(ship);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ShipOf(other) is { } ship)
            mInCircleTargets.Remove(ship);
    }

    public override void OnHostDead()
    {
        base.OnHostDead();
        Destroy(SceneObject);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        Sphere.Radius = mHost.AIController.TargetPosRadius;
    }

    protected override void Update()
    {
        if (mHost != null && mHost.AIController.DesiredTargetPosition is var aim && mTrans.Position != aim)
            mTrans.Position = aim;
    }

    private static ShipController? ShipOf(Collider collider) => collider.GetComponent<ShipCollider>()?.ShipHost;

    /// <summary>
    /// Accepts null so that callers can pass on what ShipOf found, and lists a ship with several
    /// colliders once.
    /// </summary>
    private void Add(ShipController? ship)
    {
        if (ship != null && ship.IsAlive() && !mInCircleTargets.Contains(ship))
            mInCircleTargets.Add(ship);
    }
}
