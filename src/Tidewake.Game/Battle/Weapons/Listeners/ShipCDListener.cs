/*
 * Runs one countdown down in Update and refuses fire while it is above zero. Trigger starts it
 * with the length of the firing mode in force. A change of mode during a reload leaves the lengths
 * alone, so Update calls SetCoolDownTime to catch up when the countdown runs out. InitCoolDownTime
 * sets the lengths of both modes, and the two methods that update them later also shift a reload
 * running in their mode. Derived listeners write to the countdown directly.
 */
namespace Tidewake.Game.Battle;

/// <summary>Counts a reload, which has one length for normal fire and another for alternate fire.</summary>
public partial class ShipCDListener(ShipMount mount, float coolDownTime) : ShipMountListener(mount)
{
    protected float mCurrentCoolDownTime;

    // Each length comes as a pair: the base, which the reload bar refers to, and the "temp" one now in force.
    protected float mCoolDownTime = coolDownTime;
    protected float mTempCoolDownTime;
    private float mNormalCoolDownTime;
    private float mNormalTempCoolDownTime;
    private float mAlternateCoolDownTime;
    private float mAlternateTempCoolDownTime;
    /// <summary>
    /// The mode the reload was started in, kept apart from mIsAlternateOpen so that switching modes
    /// midway does not change which length applies to it.
    /// </summary>
    private bool mIsInAlternateCD;
    private bool mIsAlternateOpen;

    /// <summary>The seconds left.</summary>
    public float CurrentCoolDownTime => mCurrentCoolDownTime;

    public float CoolDownTime
    {
        get => mCoolDownTime;
        set => mCoolDownTime = mTempCoolDownTime = value;
    }

    public bool IsInAlternateCD => mIsInAlternateCD;

    /// <summary>The share left.</summary>
    public float CurrentCoolDownRate => mCoolDownTime == 0 ? 0 : Maths.Clamp01(mCurrentCoolDownTime / mCoolDownTime);

    public bool IsInCoolDownTime => mCurrentCoolDownTime > 0;

    public override bool CanTrigger() => !IsInCoolDownTime && mMount.PropertyInited;

    public override void Update(float deltaTime)
    {
        if (!IsInCoolDownTime || (mCurrentCoolDownTime -= deltaTime) >= 0)
            return;
        (mCurrentCoolDownTime, mIsInAlternateCD) = (0, false);
        SetCoolDownTime();
    }

    public override void Trigger()
    {
        // Only a fresh reload takes the mode now open; a trigger during a running one starts it
        // again in the mode it began in.
        if (!IsInCoolDownTime)
            mIsInAlternateCD = mIsAlternateOpen;
        mCurrentCoolDownTime = mTempCoolDownTime = mIsInAlternateCD
            ? mAlternateTempCoolDownTime
            : mNormalTempCoolDownTime;
    }

    public override void Reset() => (mCurrentCoolDownTime, mIsInAlternateCD) = (0, false);

    public virtual void UpdateCoolDownTime(float coolDownTime)
    {
        // The time already served is kept: when 10 s become 8 with 6 left, 6 - (10 - 8) leaves 4.
        // A cut larger than what is left stops at zero.
        if (!mIsInAlternateCD && IsInCoolDownTime)
            SetupCurrentCoolDownTime(mCurrentCoolDownTime - (mNormalTempCoolDownTime - coolDownTime));
        mNormalTempCoolDownTime = coolDownTime;
    }

    public virtual void UpdateAlternateCoolDownTime(float coolDownTime)
    {
        // The subtraction sits in the last test, so it runs only for an alternate reload in
        // progress. When 10 s become 4 with 5 left, the result is -1, which ends the reload and
        // clears its mode.
        if (
            mIsInAlternateCD
            && IsInCoolDownTime
            && (mCurrentCoolDownTime -= mAlternateTempCoolDownTime - coolDownTime) < 0
        )
            (mCurrentCoolDownTime, mIsInAlternateCD) = (0, false);
        mAlternateTempCoolDownTime = coolDownTime;
    }

    /// <summary>
    /// The constructor fills only mCoolDownTime, so a Trigger before the mode lengths are set would
    /// start a reload of zero seconds.
    /// </summary>
    public void InitCoolDownTime(float normal, float alternate)
    {
        mIsInAlternateCD = false;
        CoolDownTime = mNormalCoolDownTime = mNormalTempCoolDownTime = normal;
        mAlternateCoolDownTime = mAlternateTempCoolDownTime = alternate;
    }

    /// <summary>Takes the lengths of the current firing mode.</summary>
    public void SetCoolDownTime() =>
        (mCoolDownTime, mTempCoolDownTime) = mIsAlternateOpen
            ? (mAlternateCoolDownTime, mAlternateTempCoolDownTime)
            : (mNormalCoolDownTime, mNormalTempCoolDownTime);

    /// <summary>A running reload keeps its length.</summary>
    public void SetAlternateStatus(bool isAlternateOpen)
    {
        if (mIsAlternateOpen == isAlternateOpen)
            return;
        mIsAlternateOpen = isAlternateOpen;
        if (!IsInCoolDownTime)
            SetCoolDownTime();
    }

    /// <param name="percent">A share of the full length; a negative one shortens.</param>
    public void BuffCurrentCoolDownTimeByCdPercent(float percent) =>
        SetupCurrentCoolDownTime(mCurrentCoolDownTime + CoolDownTime * percent);

    public void SetupCurrentCoolDownTime(float seconds) => mCurrentCoolDownTime = MathF.Max(seconds, 0);

    /// <summary>Changing shells costs a whole reload.</summary>
    public void BulletTypeSelectTrigger()
    {
        // An idle mount reloads at the normal length even with alternate fire open, while a
        // running reload starts again in its own mode.
        if (IsInCoolDownTime)
            Trigger();
        else
            mCurrentCoolDownTime = mTempCoolDownTime = mNormalTempCoolDownTime;
    }
}
