/*
 * Builds tweens from a getter, a setter and an end value, and finds running ones by target. Each
 * overload gives ValueTween a blend, which turns eased progress into a value, and a distance,
 * which matters only once BySpeed makes the duration a speed. Value, Timer and DelayedCall stack
 * on the float overload, so they share its clock and callbacks.
 */
namespace Tidewake.Engine.Motion;

public abstract partial class Tween
{
    /// <summary>
    /// The blend is not clamped, so an ease that reaches 1.1 takes 0 to 10 as far as 11. By speed,
    /// 2 to 10 at 4 units a second lasts 2 s.
    /// </summary>
    public static ValueTween<float> To(
        Func<float> get,
        Action<float> set,
        float end,
        float duration,
        object? target = null
    ) => new(target, get, set, end, duration, static (a, b, t) => a + (b - a) * t, static (a, b) => MathF.Abs(b - a));

    /// <summary>
    /// Subtracts in double, as b - a can overflow an int. Halves round to even: midway from 0 to 5
    /// gives 2.
    /// </summary>
    public static ValueTween<int> ToInt(
        Func<int> get,
        Action<int> set,
        int end,
        float duration,
        object? target = null
    ) =>
        new(
            target,
            get,
            set,
            end,
            duration,
            static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t),
            static (a, b) => MathF.Abs((float)b - a)
        );

    public static ValueTween<Vector2> To(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float duration,
        object? target = null
    ) => new(target, get, set, end, duration, static (a, b, t) => a + (b - a) * t, Vector2.Distance);

    public static ValueTween<Vector3> To(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        float duration,
        object? target = null
    ) => new(target, get, set, end, duration, static (a, b, t) => a + (b - a) * t, Vector3.Distance);

    /// <summary>Turns the shortest way. Its speed is in degrees a second.</summary>
    public static ValueTween<Quaternion> To(
        Func<Quaternion> get,
        Action<Quaternion> set,
        Quaternion end,
        float duration,
        object? target = null
    ) => new(target, get, set, end, duration, Quaternion.Slerp, static (a, b) => Quaternion.Angle(a, b));

    /// <summary>
    /// The distance is 1 between any two colours, so by speed a 2 means 0.5 s.
    /// </summary>
    public static ValueTween<Color> To(
        Func<Color> get,
        Action<Color> set,
        Color end,
        float duration,
        object? target = null
    ) => new(target, get, set, end, duration, static (a, b, t) => Color.LerpUnclamped(a, b, t), static (_, _) => 1);

    /// <summary>Hands a number running from one value to another to <paramref name="set"/>.</summary>
    public static Tween Value(float start, float end, float duration, Action<float> set, object? target = null) =>
        To(() => start, set, end, duration, target);

    /// <summary>A tween that changes nothing, for its callbacks.</summary>
    public static Tween Timer(float seconds, object? target = null) => Value(0, 1, seconds, static _ => { }, target);

    /// <summary>Calls back after some seconds, which ignore the time scale unless told otherwise.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool realTime = true) =>
        Timer(seconds).InRealTime(realTime).OnComplete(callback);

    /// <summary>
    /// Starts 0 s long and grows with its entries. Left empty and undelayed, it completes at its
    /// first step.
    /// </summary>
    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween of a target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        var running = MotionSystem.Running;
        // Completing runs callbacks that may start tweens; with the count taken beforehand, those
        // appended are not visited.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            // A nested tween is left to its sequence, which could no longer move it once killed.
            if (running[i] is Tween { mIsNested: false } tween && ReferenceEquals(tween.Target, target))
                tween.Kill(complete);
        }
    }

    /// <summary>
    /// Counts a tween still waiting out its delay, but not a paused one.
    /// </summary>
    public static bool IsAnyPlaying(object target)
    {
        var running = MotionSystem.Running;
        for (var i = 0; i < running.Count; i++)
        {
            if (
                running[i] is Tween { IsPlaying: true, mIsNested: false } tween
                && ReferenceEquals(tween.Target, target)
            )
                return true;
        }
        return false;
    }
}
