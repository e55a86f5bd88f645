/*
 * Moves a bomb towards TargetPos each frame until it arrives or reaches Y 0, then ends the flight
 * and reports near misses.
 */
namespace Tidewake.Game.Battle;

/// <summary>A bomb, which falls in a straight line to its aim point.</summary>
public class BomberBullet : PlaneBullet, ITriggerEnter
{
    public Vector3 TargetPos { get; set; }

    public override void OnShoot()
    {
        base.OnShoot();
        Name = "bomberbullet_" + BulletIndex;
    }

    /// <summary>
    /// A bomb that strikes something on the way ends here, and Update then stops before reporting
    /// near misses.
    /// </summary>
    public void OnTriggerEnter(Collider other) => OnTriggerCollider(other);

    protected override void Update()
    {
        if (mHit)
            return;
        mTrans.Position += (TargetPos - mTrans.Position).Normalized * (Speed * Time.Delta);
        if (mTrans.Position.Y > 0 && !Vector3.Approximately(mTrans.Position, TargetPos))
            return;
        OnHitTarget();
        CheckPotentialAndSend(mTrans.Position);
    }

    protected virtual void CheckPotentialAndSend(Vector3 position) => ReportNearMisses(position);
}
