using System.Collections;

namespace Tidewake.Engine.Core;

/// <summary>
/// Decides, once for each, whether a part of a template marked <see cref="SceneObject.IsSharedByCopies"/> can be left
/// out of the template's copies. It can unless something in it points at the rest of the template (a handler bound to
/// the template's own component, a field set to one of its objects): a copy of the part made from a copy of the
/// template then points at that copy's objects, which a shared part could not, so such a part is copied along.
/// </summary>
internal static class SharedParts
{
    private const int DeepestValue = 4;

    public static bool IsLeftOut(SceneObject part)
    {
        if (!part.IsSharedByCopies)
            return false;
        if (part.SharingVerdict == SharingVerdict.Unknown)
            part.SharingVerdict = PointsOutside(part.Transform) ? SharingVerdict.CopiedAlong : SharingVerdict.Shared;
        return part.SharingVerdict == SharingVerdict.Shared;
    }

    /// <summary>Decides every shared part below the given one, at any depth, as the copies would meet them.</summary>
    public static void DecideWithin(Transform parent)
    {
        foreach (var child in parent.ChildList)
        {
            _ = IsLeftOut(child.SceneObject);
            DecideWithin(child);
        }
    }

    private static bool PointsOutside(Transform part)
    {
        var root = part.Root;
        foreach (var component in part.SceneObject.GetComponentsInChildren<Component>(includeInactive: true))
        {
            foreach (var value in Gathered(component))
            {
                if (PointsOutside(value, part, root, 0))
                    return true;
            }
        }
        return false;
    }

    private static bool PointsOutside(object? value, Transform part, Transform root, int depth)
    {
        switch (value)
        {
            case null or string:
                return false;
            case Component component:
                return IsOutside(component.Transform, part, root);
            case SceneObject scene:
                return IsOutside(scene.Transform, part, root);
            case EngineObject:
                return false;
            case ISignal signal:
                return PointsOutside(signal.Bound, part, root, depth);
            case Delegate handlers:
                return Array.Exists(handlers.GetInvocationList(), handler =>
                    PointsOutside(handler.Target, part, root, depth + 1)
                );
        }
        if (depth >= DeepestValue)
            return false;
        if (value is IEnumerable items)
        {
            foreach (var item in items)
            {
                if (item is DictionaryEntry entry)
                {
                    if (
                        PointsOutside(entry.Key, part, root, depth + 1)
                        || PointsOutside(entry.Value, part, root, depth + 1)
                    )
                        return true;
                }
                else if (PointsOutside(item, part, root, depth + 1))
                    return true;
            }
            return false;
        }
        var plan = CopyPlan.Of(value.GetType());
        if (!plan.IsAlwaysCopied)
            return false;
        foreach (var held in Gathered(value))
        {
            if (PointsOutside(held, part, root, depth + 1))
                return true;
        }
        return false;
    }

    private static List<object?> Gathered(object target)
    {
        List<object?> values = [];
        CopyPlan.Of(target.GetType()).Gather(target, values);
        return values;
    }

    private static bool IsOutside(Transform target, Transform part, Transform root) =>
        target != null && target.Root == root && !target.IsChildOf(part);
}

internal enum SharingVerdict : byte
{
    Unknown,
    Shared,
    CopiedAlong,
}
