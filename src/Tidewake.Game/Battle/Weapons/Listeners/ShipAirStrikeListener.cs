/*
 * Keeps one countdown for the whole store, mCurrentTotalCd, and derives the state of each strike
 * from the time already filled. InitProperty sets the lengths, Update runs the countdown down and
 * recounts the filled strikes, and Trigger pays for a use by adding one strike's length back. A
 * second countdown holds the pause between uses.
 */
namespace Tidewake.Game.Battle;

/// <summary>A store of air strikes that fill one after another, with a pause between two uses.</summary>
public partial class ShipAirStrikeListener(ShipAirStrikeMount mount) : ShipMountListener(mount)
{
    private int mTotalAmount;
    private float mSingleCd;
    private float mTotalCd;
    private float mCurrentTotalCd;
    private float mCommonCd;
    private float mCurrentCommonCd;
    private int mFilledAmount;

    public float TotalCd => mTotalCd;

    /// <summary>The seconds until the store is full.</summary>
    public float CurrentTotalCd => mCurrentTotalCd;

    public bool IsInCommonCd => mCurrentCommonCd > 0;

    private float FilledTime => mTotalCd - mCurrentTotalCd;

    /// <summary>
    /// With strikes of 10 s, a store of three and 17 s left, 13 s are filled: one strike is ready
    /// and the next is 3 s in.
    /// </summary>
    private float TimeIntoNextStrike => FilledTime - mSingleCd * mFilledAmount;

    public void InitProperty(int totalAmount, float singleCd, float commonCd)
    {
        (mTotalAmount, mSingleCd, mCommonCd, mFilledAmount) = (totalAmount, singleCd, commonCd, 0);
        mCurrentTotalCd = mTotalCd = singleCd * totalAmount;
    }

    public void SetCurrentTotalCd(float seconds) => mCurrentTotalCd = seconds;

    public bool IsReady(int index) => index < mFilledAmount;

    public bool IsFilling(int index) => index == mFilledAmount;

    public bool IsUnfill(int index) => index > mFilledAmount;

    /// <summary>How full one strike is.</summary>
    public float GetFillingRate(int index) =>
        IsFilling(index) ? Maths.Clamp01(TimeIntoNextStrike / mSingleCd)
        : IsReady(index) ? 1
        : 0;

    public float GetCdTime(int index) => IsFilling(index) ? mSingleCd - TimeIntoNextStrike : 0;

    /// <summary>The seconds until there is a strike to use.</summary>
    public float GetCdTime() => Maths.Clamp(mSingleCd - FilledTime, 0, mSingleCd);

    /// <summary>The share of that wait which is left.</summary>
    public float GetFillingRate() => mSingleCd == 0 ? 0 : GetCdTime() / mSingleCd;

    public override bool CanTrigger() => !IsInCommonCd && mSingleCd <= FilledTime;

    /// <summary>
    /// The partly filled strike keeps its progress: with 5 of 30 s left, a use of 10 s gives 15, so
    /// one strike is ready and the next still 5 s in.
    /// </summary>
    public override void Trigger() =>
        (mCurrentCommonCd, mCurrentTotalCd) = (mCommonCd, MathF.Min(mCurrentTotalCd + mSingleCd, mTotalCd));

    public override void Update(float deltaTime)
    {
        if (mCurrentTotalCd > 0)
        {
            mCurrentTotalCd = MathF.Max(mCurrentTotalCd - deltaTime, 0);
            // At zero the count is set outright, because float rounding could leave the truncated
            // quotient one short.
            mFilledAmount =
                mCurrentTotalCd == 0 ? mTotalAmount : Maths.Clamp((int)(FilledTime / mSingleCd), 0, mTotalAmount);
        }
        mCurrentCommonCd = MathF.Max(mCurrentCommonCd - deltaTime, 0);
    }

    public override void Reset() => (mCurrentCommonCd, mCurrentTotalCd, mFilledAmount) = (0, mTotalCd, 0);
}
