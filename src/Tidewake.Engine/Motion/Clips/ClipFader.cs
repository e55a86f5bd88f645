/*
 * Cross-fades between two clips: Switch keeps the old one only for a fade that takes time, and
 * Advance poses it at full weight before the new one is posed at its growing weight.
 */
namespace Tidewake.Engine.Motion;

/// <summary>The clip that an object plays, and the one that it is fading from.</summary>
internal sealed class ClipFader
{
    private ClipState? mPrevious;
    private float mFadeTime;
    private float mFaded;

    public ClipState? Current { get; private set; }

    public void Switch(ClipState? state, float seconds = 0)
    {
        mPrevious = seconds > 0 && Current != state ? Current : null;
        Current = state;
        (mFadeTime, mFaded) = (seconds, 0);
    }

    public void Advance(float seconds)
    {
        mFaded += MathF.Abs(seconds);
        if (mFaded >= mFadeTime)
        {
            mPrevious?.StartAt(0);
            mPrevious = null;
        }
        if (mPrevious is not null)
        {
            mPrevious.Time += seconds * mPrevious.Speed;
            mPrevious.Sample();
        }
        // The weight grows in a straight line: 0.1 of 0.4 seconds gives 0.25.
        Current?.Advance(seconds, mFaded >= mFadeTime ? 1 : mFaded / mFadeTime);
    }
}
