using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>What <see cref="TreeCopier"/> has to know of a type, worked out once: the copy code of each of its classes.</summary>
internal sealed class CopyPlan
{
    // Filled on the game's thread by copies, and ahead of them on a worker by Prepare.
    private static readonly ConcurrentDictionary<Type, CopyPlan> sPlans = new();

    // From the type's own class down to the first beneath the runtime's object, those that declare something to copy.
    private readonly CopyCode[] mLevels;
    private readonly CopyCode? mOwn;

    private CopyPlan(Type type)
    {
        IsFromRuntime = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        IsComponent = type.IsAssignableTo(typeof(Component));
        List<CopyCode> levels = [];
        // A copy copies the runtime's collections whole and shares its other classes, never reading their fields.
        var top = IsFromRuntime && !type.IsValueType ? null : type;
        for (var level = top; level != null && level != typeof(object); level = level.BaseType)
        {
            if (CopyCodes.Of(level, IsComponent) is { } code)
            {
                levels.Add(code);
                if (level == type)
                    mOwn = code;
            }
            // A struct's own fields are all that it has.
            if (type.IsValueType)
                break;
        }
        mLevels = [.. levels];
        HoldsReferences = levels.Exists(level => level.HoldsReferences);
        IsAlwaysCopied = type.IsValueType
            ? HoldsReferences && !type.IsPrimitive
            : levels.Exists(level => level.IsAlwaysCopied);
    }

    /// <summary>Of a plain type, whether its fields may hold a reference that a copy has to aim into the copy.</summary>
    public bool HoldsReferences { get; }

    public bool IsAlwaysCopied { get; }
    public bool IsFromRuntime { get; }

    private bool IsComponent { get; }

    public static CopyPlan Of(Type type) =>
        sPlans.TryGetValue(type, out var plan) ? plan : sPlans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// Works out the plan of every component type of an assembly's namespace, and under it, and copies an empty one of
    /// each collection that its fields hold, so that the first copy of each costs no more than the next.
    /// </summary>
    public static void Prepare(Assembly assembly, string space)
    {
        foreach (var type in assembly.GetTypes())
            if (
                type is { IsAbstract: false, ContainsGenericParameters: false, Namespace: { } name }
                && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal))
                && type.IsAssignableTo(typeof(Component))
            )
            {
                foreach (var level in Of(type).mLevels)
                    level.Prepare();
            }
    }

    public static bool IsPlainData(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type.IsFunctionPointer
        || type == typeof(string)
        || (type.IsValueType && !Of(type).HoldsReferences);

    /// <summary>Of a component, a new one, as its constructor makes it.</summary>
    public Component Construct(Component original) =>
        mOwn?.Construct() ?? (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    /// <summary>
    /// Of a component, copies its copied fields from the original into the copy: those that hold plain data (numbers,
    /// strings, structs of them) as they are, and each that may hold a reference, as both were constructed with it,
    /// through <see cref="TreeCopier.Remap{T}"/>.
    /// </summary>
    public void CopyFields(TreeCopier copier, object original, object copy)
    {
        if (!IsComponent)
            return;
        foreach (var level in mLevels)
            level.CopyFields(copier, original, copy);
    }

    /// <summary>Of a plain type, aims the references of a shallow copy into the copy.</summary>
    public void CopyReferences(TreeCopier copier, object copy)
    {
        foreach (var level in mLevels)
            level.CopyReferences(copier, copy);
    }

    /// <summary>
    /// What the fields hold that a copy copies through the copier: of a component, its copied fields that may hold a
    /// reference; of anything else, all those that may hold one.
    /// </summary>
    public void Gather(object target, List<object?> values)
    {
        foreach (var level in mLevels)
            level.Gather(target, values);
    }
}
