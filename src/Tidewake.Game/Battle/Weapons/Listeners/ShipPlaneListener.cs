/*
 * Adds two countdowns to the deck's reload and lets it launch only when all three are at zero and
 * the checks on planes and range pass. Update runs all three down, but Trigger starts only the
 * deck's own; the others start through SetStartCommonCdTime and the CurrentReadyCD setter.
 */
namespace Tidewake.Game.Battle;

/// <summary>A deck's readiness: its own reload, the pause that all decks share after a launch, and a wait set from outside.</summary>
public partial class ShipPlaneListener(ShipPlane plane, float commonCd) : ShipCDListener(plane, plane.CoolDownTime)
{
    protected readonly ShipPlane mShipPlane = plane;
    protected readonly float mCommonCd = commonCd;
    protected float mCurrentCommonCD;
    private float mReadyCd;
    private float mCurrentReadyCd;

    public ShipPlane Plane => mShipPlane;

    /// <summary>
    /// Setting it also records the full length, against which CurrentReadyCdRate measures what is
    /// left.
    /// </summary>
    public float CurrentReadyCD
    {
        get => mCurrentReadyCd;
        set => mReadyCd = mCurrentReadyCd = value;
    }

    public float CurrentCommonCdRate => mCommonCd == 0 ? 0 : mCurrentCommonCD / mCommonCd;

    public float CurrentReadyCdRate => mReadyCd == 0 ? mCurrentReadyCd : mCurrentReadyCd / mReadyCd;

    public virtual bool IsInCommonCd => mCurrentCommonCD > 0;

    public virtual bool IsInRange => mShipPlane.IsTargetInDisRange();

    public virtual void SetStartCommonCdTime() => mCurrentCommonCD = mCommonCd;

    /// <summary>
    /// Without a MountGroup the comparison with null is false, so the deck may not launch.
    /// </summary>
    public override bool CanTrigger() =>
        base.CanTrigger()
        && !mShipPlane.IsPlaneAttacking()
        && IsInRange
        && !IsInCommonCd
        && mShipPlane.MountGroup?.PlaneLimitAmount > 0
        && mCurrentReadyCd == 0;

    /// <summary>
    /// The shared pause is added to the reload: 40 s with a pause of 5 start the countdown at 45.
    /// </summary>
    public override void Trigger() => mCurrentCoolDownTime = mTempCoolDownTime + mCommonCd;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        mCurrentCommonCD = MathF.Max(mCurrentCommonCD - deltaTime, 0);
        mCurrentReadyCd = MathF.Max(mCurrentReadyCd - deltaTime, 0);
    }

    public override void Reset()
    {
        base.Reset();
        mCurrentCommonCD = 0;
    }
}
