using System.Collections;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>
/// Copies a tree of objects by the rules of <see cref="CopiedAttribute"/>, each class's fields by its
/// <see cref="CopyCode"/>. A copier's tables are kept for the next copy, so that a copy made in battle allocates only
/// the objects that it makes.
/// </summary>
[System.ComponentModel.EditorBrowsable(System.ComponentModel.EditorBrowsableState.Never)]
public sealed class TreeCopier
{
    // A copy wakes its components, which may make copies of their own.
    [ThreadStatic]
    private static Stack<TreeCopier>? tSpare;

    private readonly Dictionary<object, object> mCopies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy, CopyPlan Plan)> mComponents = [];

    private TreeCopier() { }

    internal static EngineObject Copy(
        EngineObject original,
        Transform? parent,
        bool keepWorldPose,
        (Vector3 Position, Quaternion Rotation)? pose
    )
    {
        if (original == null)
            throw new ArgumentNullException(nameof(original), "The object to copy is missing or destroyed.");
        if (original is Asset asset)
            return asset.Copy();
        if (FrameLog.IsOn)
            FrameLog.Note($"copied {original.Name}");

        var source = original as SceneObject ?? ((Component)original).SceneObject;
        var spare = tSpare ??= [];
        var copier = spare.TryPop(out var kept) ? kept : new TreeCopier();
        SceneObject copy;
        EngineObject result;
        try
        {
            copy = copier.CopyStructure(source, source.IsTemplate);
            copier.CopyFields();
            result = (EngineObject)copier.mCopies[original];
        }
        finally
        {
            copier.mCopies.Clear();
            copier.mComponents.Clear();
            spare.Push(copier);
        }
        copy.Name += "(Clone)";
        copy.SceneName = Scenes.NameForNewObjects;
        Scenes.Roots.Add(copy);
        if (parent != null)
            copy.Transform.Link(parent);
        if (keepWorldPose)
            pose = (source.Transform.Position, source.Transform.Rotation);
        if (pose is var (position, rotation))
            copy.Transform.SetPose(position, rotation);

        copy.IsDormant = Dormancy.IsOpen;
        Dormancy.Track(copy);
        copy.RefreshActivity();
        if (parent != null)
            parent.SceneObject.Notify(Hook.OnChildrenChanged);
        return result;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyStructure(SceneObject source, bool leavesSharedOut)
    {
        var components = source.Components;
        var children = source.Transform.ChildList;
        var copy = new SceneObject(
            source.Name,
            source.Layer,
            (Transform)Construct(source.Transform),
            components.Count,
            children.Count,
            source.Transform.Overrides
        )
        {
            Tag = source.Tag,
        };
        mCopies[source] = copy;
        copy.SetActive(source.ActiveSelf);
        for (var i = 1; i < components.Count; i++)
            copy.Attach(Construct(components[i]), components[i].Overrides);
        foreach (var child in children)
        {
            if (!(leavesSharedOut && SharedParts.IsLeftOut(child.SceneObject)))
                CopyStructure(child.SceneObject, leavesSharedOut).Transform.LinkCopied(copy.Transform);
        }
        return copy;
    }

    private Component Construct(Component original)
    {
        var plan = CopyPlan.Of(original.GetType());
        var copy = plan.Construct(original);
        mCopies[original] = copy;
        mComponents.Add((original, copy, plan));
        return copy;
    }

    private void CopyFields()
    {
        foreach (var (original, copy, plan) in mComponents)
            plan.CopyFields(this, original, copy);
    }

    /// <summary>
    /// What a copied field that may hold a reference takes: its value copied or aimed into the copy, unless the copy was
    /// constructed with the same; a signal that the copy was constructed with keeps its own listeners and takes the
    /// bound handler only.
    /// </summary>
    /// <returns>Whether the copy's field is to be set to <paramref name="result"/>.</returns>
    public bool Remap<T>(T value, T constructed, out T result)
    {
        if (RemapValue(value, typeof(T).IsValueType ? null : constructed, out var copy))
        {
            result = (T)copy!;
            return true;
        }
        result = default!;
        return false;
    }

    /// <summary>What a reference that a plain object holds becomes in the copy.</summary>
    public T CopyReference<T>(T value) => (T)CopyValue(value)!;

    internal bool RemapValue(object? value, object? constructed, out object? result)
    {
        result = null;
        if (value is ISignal signal && constructed is ISignal own)
            own.Bound = (Delegate?)CopyValue(signal.Bound);
        else if (!ReferenceEquals(value, constructed))
        {
            result = CopyValue(value, constructed);
            return true;
        }
        return false;
    }

    internal object? CopyValue(object? value, object? constructed = null)
    {
        if (value is null or string)
            return value;
        if (mCopies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        switch (value)
        {
            case EngineObject:
                return value;
            // Most handlers bound by a layout have one target: aimed as it is, without a list of one.
            case Delegate { HasSingleTarget: true } handler:
                return Reaim(handler);
            case Delegate handlers:
                return Delegate.Combine([.. handlers.GetInvocationList().Select(Reaim)]);
            case Array array:
                return CopyArray(array);
        }

        var plan = CopyPlan.Of(type);
        if (plan.IsFromRuntime && !type.IsValueType)
            return CopyCollection(value) ?? constructed ?? value;
        if (!plan.IsAlwaysCopied && constructed == null)
            return value;
        var copy = mCopies[value] = ShallowCopy(value);
        plan.CopyReferences(this, copy);
        return copy;
    }

    private Delegate Reaim(Delegate handler) =>
        CopyValue(handler.Target) is { } target && !ReferenceEquals(target, handler.Target)
            ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
            : handler;

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        if (copy.Rank == 1 && !CopyPlan.IsPlainData(copy.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(copy.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>
    /// Of a list, dictionary or set type, copies an empty one as a copy of a field that holds one does: the runtime
    /// then loads the type and what walks and fills it, which the first copy of a page's component otherwise did in the
    /// click that opened it, as the ship collection did for its list of buttons.
    /// </summary>
    public static void PrepareCollection(Type type)
    {
        if (!type.IsGenericType || type.ContainsGenericParameters || !IsCollection(type.GetGenericTypeDefinition()))
            return;
        _ = CopyPlan.Of(type);
        _ = new TreeCopier().CopyCollection(Activator.CreateInstance(type)!);
    }

    private static bool IsCollection(Type kind) =>
        kind == typeof(List<>) || kind == typeof(Dictionary<,>) || kind == typeof(HashSet<>);

    private object? CopyCollection(object original)
    {
        var type = original.GetType();
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (kind == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)original)
                list.Add(CopyValue(item));
            return list;
        }
        if (kind == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry entry in (IDictionary)original)
                map.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
            return map;
        }
        return kind == typeof(HashSet<>) ? Activator.CreateInstance(type, original) : null;
    }
}
