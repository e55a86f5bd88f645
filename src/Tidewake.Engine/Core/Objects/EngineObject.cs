using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Engine.Core;

/// <summary>Anything that can be destroyed. Once it is, it equals null under <c>==</c>; <c>?.</c> and <c>is null</c> do not see that.</summary>
public abstract class EngineObject
{
    private static int sLastId;

    public int InstanceId { get; } = Interlocked.Increment(ref sLastId);

    /// <summary>How many objects have been made since the process began, on any thread.</summary>
    public static int MadeSoFar => Volatile.Read(ref sLastId);
    public virtual string Name { get; set; } = "";
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==([NotNullWhen(false)] EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=([NotNullWhen(true)] EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>Destroys at the end of the frame in which <paramref name="delay"/> seconds of game time have passed.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target != null)
            Graveyard.Add(target, delay);
    }

    public static void DestroyImmediate(EngineObject? target)
    {
        if (target != null)
            target.DestroyNow();
    }

    /// <summary>
    /// Copies an object's tree (a component stands for its object), or an asset. See <see cref="CopiedAttribute"/> for what
    /// a copy takes along. The copy keeps its local pose unless <paramref name="keepWorldPose"/> is set.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool keepWorldPose = false)
        where T : EngineObject => (T)TreeCopier.Copy(original, parent, keepWorldPose, pose: null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : EngineObject => (T)TreeCopier.Copy(original, parent, keepWorldPose: false, (position, rotation));

    /// <summary>
    /// Works out ahead, on the calling thread, how each component type of a namespace of the assembly (and under it) is
    /// copied, which the first copy of each type would otherwise do: reading its fields and compiling the method that
    /// copies its fields. Each type so worked out is held in memory from then on, whether or not it is ever copied.
    /// </summary>
    public static void PrepareCopies(System.Reflection.Assembly assembly, string space) =>
        CopyPlan.Prepare(assembly, space);

    /// <summary>Lets the whole tree that holds the object outlive scene loads.</summary>
    public static void KeepAcrossScenes(SceneObject target) => target.Transform.Root.SceneObject.MakePersistent();

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => InstanceId;

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal abstract void DestroyNow();
}
