/*
 * Keeps the chosen amount as a pair, mExchangeHonorNum and its fee mNeedGoldNum, where one gold
 * pays for mExchangeRate honour. The pads, the end of an edit and the hold timer go through
 * SetPrivateHonorNum, which holds the amount between 0 and mMaxHonor and redraws it. While the
 * player types, the value handlers mostly update just the other field and the button, and the
 * amount is stored when the edit ends. A hold begins in StartHold, repeats from UpdateHold once a
 * frame, and ends in ResetTimer.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

// The amount: typed as honour or as its gold, or stepped by a held pad that speeds up after a while.
public partial class UIPrivateHonorExchange
{
    private const float StepPeriod = 0.3f;
    private const float SpeedUpAfter = 4.5f;
    private const int FastSteps = 10;

    private float mTimer;
    private readonly float mTimePiece = StepPeriod;
    private readonly float mTimePoint = SpeedUpAfter;
    /// <summary>
    /// Number of the next repeat: it falls due once mTimer passes mTime periods, so after 0.3 s,
    /// 0.6 s, 0.9 s and so on.
    /// </summary>
    private int mTime = 1;
    private bool mIsHonorAdd;
    private bool mIsHonorReduce;
    private bool mIsGoldAdd;
    private bool mIsGoldReduce;
    private bool mIsTiming;

    /// <summary>
    /// True picks the maximum, false clears the amount to 0.
    /// </summary>
    public void SetMaxExchangeHonor(bool isMax)
    {
        (mExchangeHonorNum, mNeedGoldNum) = isMax ? (mMaxHonor, mMaxGold) : (0, 0);
        ShowAmount(mExchangeHonorNum, mNeedGoldNum);
        RefreshExchangeButtonState(mExchangeHonorNum);
    }

    /// <summary>A step is a whole number of rates; one past the total stops at the maximum.</summary>
    public void SetPrivateHonorNum(int step)
    {
        // The rate is tested first, as the remainder by 0 would throw.
        if (mExchangeRate <= 0 || step % mExchangeRate != 0)
            return;
        if (step > 0)
        {
            // The sum is taken as long so that it cannot overflow. Comparing with the total works
            // as well as with the maximum, because the amounts are whole rates: with 1010 held at
            // rate 25, 1000 passes and 1025 falls back to 1000.
            if ((long)mExchangeHonorNum + step > mHaveExchangePrivateHonorNum)
            {
                mExchangeHonorNum = mMaxHonor;
                ResetTimer();
            }
            else
                mExchangeHonorNum += step;
        }
        else if (step < 0)
        {
            // Reaching 0 ends a hold, since further steps would change nothing.
            if (mExchangeHonorNum + step <= 0)
                ResetTimer();
            mExchangeHonorNum = Math.Max(0, mExchangeHonorNum + step);
        }
        mNeedGoldNum = mExchangeHonorNum / mExchangeRate;
        ShowAmount(mExchangeHonorNum, mNeedGoldNum);
        RefreshExchangeButtonState(mExchangeHonorNum);
    }

    public void RefreshExchangeButtonState(int amount) => ExchangeBtn.SceneObject.SetActive(amount > 0);

    public void OnHonorInputValueChange(string text)
    {
        // Lets through only what the player types, not values set from code while the field has no
        // focus.
        if (!HonorText.IsFocused)
            return;
        if (mHaveExchangePrivateHonorNum < mExchangeRate || text.Length == 0)
        {
            SetMaxExchangeHonor(false);
            return;
        }
        // A cleared field shows "0", so the next digit can give "05". Assigning Value rather than
        // SetValueWithoutNotify lets the handler run again on the shorter text.
        if (text.Length > 1 && text[0] == '0')
        {
            HonorText.Value = text[1..];
            return;
        }
        var typed = ReadWhole(text);
        if (typed == 0)
        {
            NeedGoldText.SetValueWithoutNotify("0");
            SetMaxExchangeHonor(false);
        }
        else if (typed > mMaxHonor)
            SetMaxExchangeHonor(true);
        else
        {
            // At rate 25, typing 130 shows 5 gold and judges the button by 125; typing 20 gives 0
            // and hides the button. OnHonorInputEndEdit then raises them to 150 and 25.
            NeedGoldText.SetValueWithoutNotify(Whole(typed / mExchangeRate));
            PrivateHonorText.Value = Util.ToThousand(typed);
            RefreshExchangeButtonState(typed - typed % mExchangeRate);
        }
    }

    /// <summary>The amount typed is raised to a whole rate, and held to the maximum.</summary>
    public void OnHonorInputEndEdit(string text)
    {
        (mExchangeHonorNum, mNeedGoldNum) = (0, 0);
        var typed = ReadWhole(HonorText.Value);
        if (typed == 0 || mExchangeRate <= 0)
        {
            SetPrivateHonorNum(0);
            return;
        }
        if (typed % mExchangeRate != 0)
            typed = (int)
                Math.Min(
                    int.MaxValue / mExchangeRate * mExchangeRate,
                    ((long)typed / mExchangeRate + 1) * mExchangeRate
                );
        // The typed total can serve as a step because the amount was set to 0 above.
        SetPrivateHonorNum(typed);
    }

    public void OnGoldInputValueChange(string text)
    {
        if (!NeedGoldText.IsFocused)
            return;
        if (mHaveExchangePrivateHonorNum < mExchangeRate || text.Length == 0)
        {
            SetMaxExchangeHonor(false);
            return;
        }
        if (text.Length > 1 && text[0] == '0')
        {
            NeedGoldText.Value = text[1..];
            return;
        }
        // Worked out as long: 99,999,999 gold at rate 25 is 2,499,999,975 honour, more than an int
        // holds.
        var honour = (long)ReadWhole(text) * mExchangeRate;
        if (honour <= mMaxHonor)
        {
            HonorText.SetValueWithoutNotify(Whole((int)honour));
            PrivateHonorText.Value = Util.ToThousand((int)honour);
            RefreshExchangeButtonState((int)honour);
        }
        else
            SetMaxExchangeHonor(true);
    }

    public void OnGoldInputEndEdit(string text)
    {
        (mExchangeHonorNum, mNeedGoldNum) = (0, 0);
        var honour = (long)ReadWhole(NeedGoldText.Value) * mExchangeRate;
        // The cap is itself a whole number of rates, or SetPrivateHonorNum would refuse it.
        // Math.Max avoids a division by 0 when the rate is 0.
        SetPrivateHonorNum((int)Math.Min(honour, int.MaxValue / Math.Max(1, mExchangeRate) * mExchangeRate));
    }

    public void OnTouchHonorAddPadStart(Vector2 position) => StartHold(ref mIsHonorAdd, mExchangeRate);

    public void OnTouchHonorReducePadStart(Vector2 position) => StartHold(ref mIsHonorReduce, -mExchangeRate);

    public void OnTouchGoldAddPadStart(Vector2 position) => StartHold(ref mIsGoldAdd, mExchangeRate);

    public void OnTouchGoldReducePadStart(Vector2 position) => StartHold(ref mIsGoldReduce, -mExchangeRate);

    public void OnTouchPadUp(Vector2 position) => ResetTimer();

    public void ResetTimer()
    {
        (mTimer, mTime, mIsTiming) = (0, 1, false);
        (mIsHonorAdd, mIsHonorReduce, mIsGoldAdd, mIsGoldReduce) = (false, false, false, false);
    }

    /// <summary>
    /// The first step happens at once, and the flags are set after it, so they survive a ResetTimer
    /// inside that step. The timer is not cleared here; it relies on the last release having done
    /// so.
    /// </summary>
    private void StartHold(ref bool flag, int step)
    {
        SetPrivateHonorNum(step);
        flag = true;
        mIsTiming = true;
    }

    private void UpdateHold()
    {
        if (!mIsTiming)
            return;
        mTimer += Time.Delta;
        if (mTimer <= mTimePiece * mTime)
            return;
        mTime++;
        // At rate 25 a repeat moves 25 honour, and 250 once the hold has passed 4.5 s.
        var step = mTimer > mTimePoint ? FastSteps * mExchangeRate : mExchangeRate;
        SetPrivateHonorNum(mIsHonorAdd || mIsGoldAdd ? step : -step);
    }

    private void ShowAmount(int honour, int gold)
    {
        HonorText.SetValueWithoutNotify(Whole(honour));
        PrivateHonorText.Value = Util.ToThousand(honour);
        NeedGoldText.SetValueWithoutNotify(Whole(gold));
    }

    // Text that is no 32-bit whole number reads as 0.
    private static int ReadWhole(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
