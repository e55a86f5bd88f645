/*
 * Works out by reflection which callbacks a component type overrides and at what order it runs,
 * then caches both by type. OverriddenBy parses method names into Hook, so each member must be
 * spelt exactly like its method.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Engine.Core;

/// <summary>The overridable callbacks of a <see cref="Component"/>, each named after its method.</summary>
[Flags]
internal enum Hook
{
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnDisable = 1 << 6,
    OnDestroy = 1 << 7,
    OnParentChanged = 1 << 8,
    OnChildrenChanged = 1 << 9,
    OnApplicationPause = 1 << 10,
    OnApplicationFocus = 1 << 11,
    OnApplicationQuit = 1 << 12,
}

internal static class Hooks
{
    /// <summary>The hooks that run only once a component has started.</summary>
    public const Hook StartedOrUpdated = Hook.Start | Hook.FixedUpdate | Hook.Update | Hook.LateUpdate;

    private static readonly ConcurrentDictionary<Type, Hook> sByType = [];
    private static readonly ConcurrentDictionary<Type, int> sOrderByType = [];

    /// <summary>
    /// GetBaseDefinition traces an override back to its first declaration, so a method that merely
    /// shares a hook's name doesn't count. A type that overrides Awake (1) and Update (16) yields
    /// 17.
    /// </summary>
    public static Hook OverriddenBy(Type type) =>
        sByType.GetOrAdd(type, static type =>
            type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
                .Where(method =>
                    method.DeclaringType != typeof(Component)
                    && method.GetBaseDefinition().DeclaringType == typeof(Component)
                )
                .Aggregate(default(Hook), (all, method) => Enum.TryParse(method.Name, out Hook hook) ? all | hook : all)
        );

    /// <summary>
    /// A class without the attribute takes that of its nearest base class that has one.
    /// </summary>
    public static int OrderOf(Type type) =>
        sOrderByType.GetOrAdd(type, static type =>
            type.GetCustomAttributes(typeof(ExecutionOrderAttribute), inherit: true)
                is [ExecutionOrderAttribute stated, ..]
                ? stated.Order
                : 0
        );
}
