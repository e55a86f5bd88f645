namespace Tidewake.Engine.Motion;

/// <summary>
/// Keyed motion of a tree of objects. Each track names a descendant of the playing object by its path ("" is the object
/// itself); a track whose object or component is missing is skipped. Add all tracks before the clip first plays.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<ClipTrack> mTracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> mEvents = [];

    public AnimationClip(string name, float length, WrapMode wrap = WrapMode.Once)
    {
        Name = name;
        Length = length;
        Wrap = wrap;
    }

    public float Length { get; }
    public WrapMode Wrap { get; }

    internal List<ClipTrack> Tracks => mTracks;

    /// <summary>Keys the local position, smoothly through the keys.</summary>
    public AnimationClip Move(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Move(path, Smooth(keys));

    /// <summary>Keys the local Euler angles, smoothly through the keys.</summary>
    public AnimationClip Rotate(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Rotate(path, Smooth(keys));

    public AnimationClip Scale(string path, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        Scale(path, Smooth(keys));

    public AnimationClip Move(string path, Func<float, Vector3> positionAt) =>
        Add<Transform>(path, (node, time, weight) =>
            node.LocalPosition = Blend(node.LocalPosition, positionAt(time), weight)
        );

    public AnimationClip Rotate(string path, Func<float, Vector3> anglesAt) =>
        Add<Transform>(path, (node, time, weight) =>
            node.LocalRotation = Quaternion.Slerp(node.LocalRotation, Quaternion.Euler(anglesAt(time)), weight)
        );

    public AnimationClip Scale(string path, Func<float, Vector3> scaleAt) =>
        Add<Transform>(path, (node, time, weight) => node.LocalScale = Blend(node.LocalScale, scaleAt(time), weight));

    /// <summary>Keeps an object active from one time up to another, and inactive otherwise.</summary>
    public AnimationClip Show(string path, float from, float until = float.PositiveInfinity) =>
        Drive<Transform>(path, (node, time) => node.SceneObject.SetActive(time >= from && time < until));

    /// <summary>Keys any number of a component.</summary>
    public AnimationClip Float<T>(string path, Curve curve, Action<T, float> set)
        where T : class => Drive<T>(path, (target, time) => set(target, curve.Evaluate(time)));

    /// <summary>Poses a component from the clip's time. Driving the <see cref="Animator"/> gives access to its parameters.</summary>
    public AnimationClip Drive<T>(string path, Action<T, float> pose)
        where T : class => Add<T>(path, (target, time, _) => pose(target, time));

    /// <summary>Calls a component of the playing object whenever play passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call)
        where T : class
    {
        mEvents.Insert(mEvents.FindLastIndex(entry => entry.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject owner)
        {
            if (owner != null && owner.GetComponent<T>() is { } receiver)
                call(receiver);
        }
    }

    /// <summary>Poses a tree as at a time of the clip, without events.</summary>
    public void Sample(SceneObject root, float time) => new ClipState(this, root) { Time = time }.Sample();

    /// <summary>Raises the events after <paramref name="from"/> up to and including <paramref name="to"/>, in either direction.</summary>
    internal void RaiseEvents(SceneObject owner, float from, float to, bool includeFrom)
    {
        var isForward = to >= from;
        for (var i = 0; i < mEvents.Count; i++)
        {
            var (time, raise) = mEvents[isForward ? i : mEvents.Count - 1 - i];
            if (
                Passes(time, from, to, includeFrom)
                || (Wrap == WrapMode.PingPong && Passes(-time, from, to, includeFrom))
            )
                raise(owner);
        }
    }

    private bool Passes(float time, float from, float to, bool includeFrom)
    {
        if (Wrap is WrapMode.Loop or WrapMode.PingPong && Length > 0)
        {
            // Take the last lap in which play has reached the event.
            var period = Wrap == WrapMode.Loop ? Length : 2 * Length;
            var laps = (to - time) / period;
            time += period * (to >= from ? MathF.Floor(laps) : MathF.Ceiling(laps));
            if (time == from && to >= from && laps < 0)
                return false;
        }
        return time == from ? includeFrom : time >= MathF.Min(from, to) && time <= MathF.Max(from, to);
    }

    private AnimationClip Add<T>(string path, Action<T, float, float> pose)
        where T : class
    {
        mTracks.Add(
            new(
                path,
                static node => node as T ?? node.SceneObject.GetComponent<T>(),
                (target, time, weight) => pose((T)target, time, weight)
            )
        );
        return this;
    }

    private static Vector3 Blend(Vector3 from, Vector3 to, float weight) =>
        weight >= 1 ? to : Vector3.Lerp(from, to, weight);

    private static Func<float, Vector3> Smooth(ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        var all = keys.ToArray();
        Curve x = Axis(0),
            y = Axis(1),
            z = Axis(2);
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Curve Axis(int axis) => Curve.Smooth([.. all.Select(key => (key.Time, key.Value[axis]))]);
    }
}
