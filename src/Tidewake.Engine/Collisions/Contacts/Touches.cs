/*
 * Turns the touches of a step into enter, stay and exit calls. Note collects them, then Report
 * compares their keys with those of the step before and swaps the two dictionaries, so that this
 * step becomes the previous one. Touches with a Contact go to the collision listeners, those
 * without to the trigger listeners.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>Compares each step's touches with the last one's and tells the components concerned.</summary>
internal sealed class Touches
{
    private readonly List<Touch> mNoted = [];
    private Dictionary<(int, int), Touch> mCurrent = [];
    private Dictionary<(int, int), Touch> mPrevious = [];

    /// <summary>Keeps the touches in order of time, so that a shell meets the nearer of two ships first.</summary>
    public void Note(in Touch touch)
    {
        // Moves back past later touches only, so equal shares keep the order in which they were
        // noted: after 0.2 and 0.5, another 0.2 lands between them.
        var place = mNoted.Count;
        while (place > 0 && mNoted[place - 1].Share > touch.Share)
            place--;
        mNoted.Insert(place, touch);
        mCurrent[touch.Key] = touch;
    }

    public void Report()
    {
        foreach (var (key, touch) in mPrevious)
        {
            if (!mCurrent.ContainsKey(key))
                ReportExit(touch);
        }
        foreach (var touch in mNoted)
        {
            // A listener called earlier may have disabled a collider, and then this touch gets no
            // call. If it was new it also leaves mCurrent, or the next Report would tell of an
            // exit without an enter.
            if (touch.IsCurrent && !mPrevious.ContainsKey(touch.Key))
                ReportEnter(touch);
            else if (touch.IsCurrent)
                ReportStay(touch);
            else if (!mPrevious.ContainsKey(touch.Key))
                mCurrent.Remove(touch.Key);
        }
        (mPrevious, mCurrent) = (mCurrent, mPrevious);
        mCurrent.Clear();
        mNoted.Clear();
    }

    public void Clear()
    {
        mNoted.Clear();
        mCurrent.Clear();
        mPrevious.Clear();
    }

    private static void ReportEnter(in Touch touch)
    {
        if (touch.Contact is not null)
        {
            TouchListeners<ICollisionEnter>.Tell(touch, static (listener, collision) =>
                listener.OnCollisionEnter(collision)
            );
            return;
        }
        // Takes back the travel that came after the touch, before any listener runs: with a Travel
        // of 4 and a Share of 0.25, the entry lies 3 behind Center.
        touch.A.EntryPosition = touch.A.Step.Center - touch.A.Step.Travel * (1 - touch.Share);
        touch.B.EntryPosition = touch.B.Step.Center - touch.B.Step.Travel * (1 - touch.Share);
        TouchListeners<ITriggerEnter>.Tell(touch, static (listener, collision) =>
            listener.OnTriggerEnter(collision.Collider)
        );
    }

    private static void ReportStay(in Touch touch)
    {
        if (touch.Contact is not null)
            TouchListeners<ICollisionStay>.Tell(touch, static (listener, collision) =>
                listener.OnCollisionStay(collision)
            );
        else
            TouchListeners<ITriggerStay>.Tell(touch, static (listener, collision) =>
                listener.OnTriggerStay(collision.Collider)
            );
    }

    private static void ReportExit(in Touch touch)
    {
        if (touch.Contact is not null)
            TouchListeners<ICollisionExit>.Tell(touch, static (listener, collision) =>
                listener.OnCollisionExit(collision)
            );
        else
            TouchListeners<ITriggerExit>.Tell(touch, static (listener, collision) =>
                listener.OnTriggerExit(collision.Collider)
            );
    }
}
