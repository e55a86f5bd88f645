namespace Tidewake.Game.Battle;

/// <summary>Drops a stick of bombs over time, in the same pattern on every client.</summary>
public abstract class PlaneBombRack : PlaneWeapon
{
    /// <summary>Added to where each bomb starts.</summary>
    public Vector3 OffsetEditor = new(0, -0.1f, 0);

    /// <summary>Between two bombs; shortened for good when a stick would take too long.</summary>
    public float IntervalTime = 0.1f;

    protected Vector3 mTargetPos;
    protected int mTriggerIndex;
    private float mMadeInterval = -1;

    // A stick that would take too long shortens the interval for the rest of the flight only.
    internal override void ForgetFlight()
    {
        base.ForgetFlight();
        (mTargetPos, mTriggerIndex) = (default, 0);
        if (mMadeInterval >= 0)
            IntervalTime = mMadeInterval;
    }

    public override void Trigger(int index)
    {
        mTriggerIndex = index;
        base.Trigger(index);
    }

    protected override void AttackTarget()
    {
        if (mMadeInterval < 0)
            mMadeInterval = IntervalTime;
        mTargetPos = mHostParent.AIController.DesiredTargetPosition;
        StartRoutine(StartCoroutineSpawnBullet());
    }

    protected abstract IEnumerator StartCoroutineSpawnBullet();

    /// <summary>Takes a bomb from the rack and seeds the draws for its scatter.</summary>
    protected BomberBullet ReleaseBomb(int number, int perPlane)
    {
        var bomb = (BomberBullet)SpawnBullet(number)!;
        bomb.Trans.Forward = mHostParent.Trans.Forward.Flat;
        SharedRandom.Seed(number + perPlane * mTriggerIndex + mHostParent.IntanceSeedId);
        return bomb;
    }
}
