/*
 * Resamples one clip into the mixer's stereo buffer, sliding its gains towards their targets.
 * PlayingSound makes it and calls Set on later frames; AudioMixer calls MixInto under its lock and
 * drops the channel once that returns false. The volatile fields carry targets between threads,
 * while mFrame and mGains belong to MixInto after construction.
 */
namespace Tidewake.Engine.Sound;

/// <summary>The mixer's side of a sound. The main thread only sets its targets.</summary>
internal sealed class MixerChannel
{
    // Gains take a few milliseconds to follow, or each change would click.
    private const float GainFollowing = 0.004f;
    private const float Silence = 0.0005f;

    private readonly AudioClip mClip;
    private double mFrame;
    private Vector2 mGains;
    private volatile float mLeft;
    private volatile float mRight;
    private volatile float mPitch;
    private volatile bool mLoops;
    private volatile bool mIsStopped;

    public MixerChannel(AudioClip clip, float time, Vector2 gains, float pitch, bool loops)
    {
        (mClip, mFrame, mGains) = (clip, time * clip.SampleRate, gains);
        Set(gains, pitch, loops);
        clip.Prepare();
    }

    public void Set(Vector2 gains, float pitch, bool loops) =>
        (mLeft, mRight, mPitch, mLoops) = (gains.X, gains.Y, pitch > 0 ? pitch : 0, loops);

    public void Stop() => mIsStopped = true;

    /// <summary>Adds the next stretch of the clip. False when nothing more will come.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        var (isStopped, loops) = (mIsStopped, mLoops);
        // While samples are still being made the channel waits at its start position, unless
        // stopped.
        if (mClip.Samples is not { } samples)
            return !isStopped;
        var frames = samples.Length / mClip.Channels;
        if (frames == 0)
            return false;

        // Clip frames per output frame: a 24,000 Hz clip at pitch 1 gives 0.5.
        var step = (double)mPitch * mClip.SampleRate / AudioMixer.SampleRate;
        var target = isStopped ? Vector2.Zero : new Vector2(mLeft, mRight);
        if (target.X + target.Y + mGains.X + mGains.Y < Silence)
        {
            // Keeps time while inaudible, so a sound turned up later is heard from the right
            // place.
            mFrame += step * output.Length;
            return !isStopped && (loops || mFrame < frames);
        }

        foreach (ref var sum in output)
        {
            if (mFrame >= frames && !loops)
                return false;
            if (mFrame >= frames)
                mFrame %= frames;
            var frame = (int)mFrame;
            var next =
                frame + 1 < frames ? frame + 1
                : loops ? 0
                : frame;
            mGains += (target - mGains) * GainFollowing;
            sum += Vector2.Lerp(Read(samples, frame), Read(samples, next), (float)(mFrame - frame)) * mGains;
            mFrame += step;
        }
        // A stopped channel also gets here, fading out: from gains of 1 it takes about 2,070
        // frames to fall below Silence.
        return true;
    }

    private Vector2 Read(float[] samples, int frame) =>
        mClip.Channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);
}
