/*
 * Builds tweens that move, turn, scale or shake a transform, or send it along jumps and paths.
 * Whole vectors and rotations go to Tween.To with a getter and a setter; single axes pass through
 * TweenAxis, which takes one of the static accessor pairs and an index, 0 to 2 for X, Y or Z.
 * Jumps use a ValueTween with its own interpolation, while shakes and paths have classes of their
 * own. The transform is the target, by which KillTweens and IsTweening look tweens up.
 */
namespace Tidewake.Engine.Motion;

/// <summary>Tweens of a transform. Each has the transform as its target.</summary>
public static class TransformTweens
{
    // The vectors of a transform that one axis of is tweened, each read and written whole.
    private static readonly (Func<Transform, Vector3> Get, Action<Transform, Vector3> Set) sPosition = (
        transform => transform.Position,
        (transform, value) => transform.Position = value
    );
    private static readonly (Func<Transform, Vector3> Get, Action<Transform, Vector3> Set) sLocalPosition = (
        transform => transform.LocalPosition,
        (transform, value) => transform.LocalPosition = value
    );
    private static readonly (Func<Transform, Vector3> Get, Action<Transform, Vector3> Set) sLocalScale = (
        transform => transform.LocalScale,
        (transform, value) => transform.LocalScale = value
    );

    /// <summary>Kills every tween that has this object as its target.</summary>
    public static void KillTweens(this EngineObject target, bool complete = false) => Tween.KillAll(target, complete);

    /// <summary>
    /// The tweens made here have the transform as their target, so ask the transform and not the
    /// object it belongs to.
    /// </summary>
    public static bool IsTweening(this EngineObject target) => Tween.IsAnyPlaying(target);

    /// <summary>
    /// Replaces all three axes at each step, so it conflicts with a tween of one axis on the same
    /// transform.
    /// </summary>
    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.Position, value => transform.Position = value, end, duration, transform);

    /// <summary>
    /// Leaves Y and Z as they are, so each axis can have its own tween, with its own duration and
    /// ease.
    /// </summary>
    public static ValueTween<float> TweenPositionX(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sPosition, 0, end, duration);

    public static ValueTween<float> TweenPositionY(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sPosition, 1, end, duration);

    public static ValueTween<float> TweenPositionZ(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sPosition, 2, end, duration);

    /// <summary>
    /// Sets the position outright, whereas a shake adds only changes to it, so the two do not mix
    /// on one transform.
    /// </summary>
    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration, transform);

    public static ValueTween<float> TweenLocalPositionX(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sLocalPosition, 0, end, duration);

    public static ValueTween<float> TweenLocalPositionY(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sLocalPosition, 1, end, duration);

    public static ValueTween<float> TweenLocalPositionZ(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sLocalPosition, 2, end, duration);

    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration, transform);

    public static ValueTween<float> TweenScaleX(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sLocalScale, 0, end, duration);

    public static ValueTween<float> TweenScaleY(this Transform transform, float end, float duration) =>
        TweenAxis(transform, sLocalScale, 1, end, duration);

    /// <summary>
    /// One number fills all three axes: 2 ends at (2, 2, 2), whatever the proportions were before.
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// The overload with angles ends up here. A quaternion keeps no full turns, so 370 degrees ends
    /// as 10; TweenLocalAngles is the one that counts them.
    /// </summary>
    public static ValueTween<Quaternion> TweenRotation(this Transform transform, Quaternion end, float duration) =>
        Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, duration, transform);

    public static ValueTween<Quaternion> TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        Tween.To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration, transform);

    /// <summary>Turns to Euler angles the shortest way.</summary>
    public static ValueTween<Quaternion> TweenRotation(this Transform transform, Vector3 angles, float duration) =>
        transform.TweenRotation(Quaternion.Euler(angles), duration);

    /// <summary>Turns to local Euler angles the shortest way.</summary>
    public static ValueTween<Quaternion> TweenLocalRotation(this Transform transform, Vector3 angles, float duration) =>
        transform.TweenLocalRotation(Quaternion.Euler(angles), duration);

    /// <summary>Runs through the local Euler angles as numbers, so it can go round several times.</summary>
    public static ValueTween<Vector3> TweenLocalAngles(this Transform transform, Vector3 end, float duration) =>
        Tween.To(
            () => transform.LocalEulerAngles,
            value => transform.LocalEulerAngles = value,
            end,
            duration,
            transform
        );

    // One axis of the vector runs to its end; the others keep what they hold at each step.
    private static ValueTween<float> TweenAxis(
        Transform transform,
        (Func<Transform, Vector3> Get, Action<Transform, Vector3> Set) vector,
        int axis,
        float end,
        float duration
    ) =>
        Tween.To(
            () => vector.Get(transform)[axis],
            value =>
            {
                // Read afresh at each step, so that changes made to the other axes in the meantime
                // are kept: (1, 2, 3) with axis 1 and value 5 becomes (1, 5, 3).
                var now = vector.Get(transform);
                now[axis] = value;
                // The getter returned a copy of the struct, so without this write the transform
                // would not change.
                vector.Set(transform, now);
            },
            end,
            duration,
            transform
        );

    /// <summary>Moves to a world position in arcs of the given height.</summary>
    public static Tween TweenJump(this Transform transform, Vector3 end, float height, int jumps, float duration)
    {
        // The linear ease gives the jumps equal time; Vector3.Distance measures the straight way,
        // without the arcs.
        return new ValueTween<Vector3>(
            transform,
            () => transform.Position,
            value => transform.Position = value,
            end,
            duration,
            Arc,
            Vector3.Distance
        ).WithEase(Ease.Linear);

        Vector3 Arc(Vector3 from, Vector3 to, float progress)
        {
            // The share of the present jump that is done. With 2 jumps, progress 0.25 gives 0.5,
            // the top, while 0.5 and 1 both give 0, which is a landing.
            var inJump = progress * jumps % 1;
            // x * (1 - x) peaks at a quarter, so the factor 4 makes height the full rise, counted
            // from the straight line and not from the ground.
            return Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * inJump * (1 - inJump));
        }
    }

    /// <summary>Shakes the local position: <paramref name="vibrato"/> swings a second, each astray by up to <paramref name="randomness"/> degrees.</summary>
    public static Tween TweenShake(
        this Transform transform,
        float duration,
        Vector3 strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    ) => new ShakeTween(transform, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>Follows world points, measuring a curved segment in <paramref name="resolution"/> pieces.</summary>
    public static PathTween TweenPath(
        this Transform transform,
        ReadOnlySpan<Vector3> points,
        float duration,
        PathShape shape = PathShape.Linear,
        int resolution = 10
    ) => new(transform, points, duration, shape, resolution, isLocal: false);

    /// <summary>
    /// Points are in local space: the path starts from LocalPosition, and LookAhead turns
    /// LocalRotation.
    /// </summary>
    public static PathTween TweenLocalPath(
        this Transform transform,
        ReadOnlySpan<Vector3> points,
        float duration,
        PathShape shape = PathShape.Linear,
        int resolution = 10
    ) => new(transform, points, duration, shape, resolution, isLocal: true);
}
