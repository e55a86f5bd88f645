using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>What <see cref="TreeCopier"/> has to know of a type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Filled on the game's thread by copies, and ahead of them on a worker by Prepare.
    private static readonly ConcurrentDictionary<Type, CopyPlan> sPlans = new();

    private CopyPlan(Type type)
    {
        List<FieldInfo> all = [];
        for (var level = type; level != null; level = level.BaseType)
            all.AddRange(level.GetFields(Declared));
        IsFromRuntime = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        if (type.IsAssignableTo(typeof(Component)))
        {
            var copied = all.Where(IsCopied).ToList();
            Fields = [.. copied.Where(field => !IsPlainData(field.FieldType))];
            CopyFields = CompileCopy(type, [.. copied.Where(field => IsPlainData(field.FieldType))], Fields);
        }
        else
            Fields = [.. all.Where(field => !IsPlainData(field.FieldType))];
        IsAlwaysCopied = type.IsValueType
            ? Fields.Length > 0 && !type.IsPrimitive
            : type.IsDefined(typeof(CopiedAttribute))
                || IsClosure(type, all)
                || all.Exists(field => field.IsPublic && CanPointIntoTree(field.FieldType));
    }

    /// <summary>
    /// Of a component, the fields to copy that may hold a reference; of anything else, all those that may hold one.
    /// </summary>
    public FieldInfo[] Fields { get; }

    /// <summary>
    /// Of a component, copies its copied fields from the original, the second argument, into the copy, the third, as
    /// one compiled method: those that hold plain data (numbers, strings, structs of them) as they are, boxing nothing,
    /// and each that may hold a reference, as both were constructed with it, through <see cref="TreeCopier.Remap"/>.
    /// </summary>
    public Action<TreeCopier, object, object>? CopyFields { get; }
    public bool IsAlwaysCopied { get; }
    public bool IsFromRuntime { get; }

    public static CopyPlan Of(Type type) =>
        sPlans.TryGetValue(type, out var plan) ? plan : sPlans.GetOrAdd(type, static type => new CopyPlan(type));

    /// <summary>
    /// Works out the plan of every component type of an assembly's namespace, and under it, compiles its copy of
    /// fields, and copies an empty one of each collection that its fields hold, so that the first copy of each costs no
    /// more than the next.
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
                var plan = Of(type);
                plan.CopyFields?.Invoke(null!, null!, null!);
                foreach (var field in plan.Fields)
                    TreeCopier.PrepareCollection(field.FieldType);
            }
    }

    public static bool IsPlainData(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && Of(type).Fields.Length == 0);

    // Copy<T>(copier, original, copy): the plain fields set straight from the original, then each that may hold a
    // reference read from both and set to what the copier's Remap gives, if anything.
    private static Action<TreeCopier, object, object>? CompileCopy(Type type, List<FieldInfo> plain, FieldInfo[] others)
    {
        if (plain.Count == 0 && others.Length == 0)
            return null;
        var method = new DynamicMethod(
            "Copy" + type.Name,
            null,
            [typeof(TreeCopier), typeof(object), typeof(object)],
            typeof(CopyPlan).Module,
            skipVisibility: true
        );
        var remap = typeof(TreeCopier).GetMethod(
            nameof(TreeCopier.Remap),
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        var il = method.GetILGenerator();
        var result = il.DeclareLocal(typeof(object));
        // Called with nothing, as Prepare does to have it compiled, it copies nothing.
        var copying = il.DefineLabel();
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Brtrue_S, copying);
        il.Emit(OpCodes.Ret);
        il.MarkLabel(copying);
        foreach (var field in plain)
        {
            il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }
        foreach (var field in others)
        {
            var next = il.DefineLabel();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldfld, field);
            if (field.FieldType.IsValueType)
            {
                il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Ldnull);
            }
            else
            {
                il.Emit(OpCodes.Ldarg_2);
                il.Emit(OpCodes.Castclass, type);
                il.Emit(OpCodes.Ldfld, field);
            }
            il.Emit(OpCodes.Ldloca_S, result);
            il.Emit(OpCodes.Call, remap);
            il.Emit(OpCodes.Brfalse, next);
            il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Castclass, type);
            il.Emit(OpCodes.Ldloc, result);
            il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            il.Emit(OpCodes.Stfld, field);
            il.MarkLabel(next);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<TreeCopier, object, object>>();
    }

    private static bool IsCopied(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)) || field.FieldType.IsAssignableTo(typeof(ISignal)))
        && !field.IsDefined(typeof(NotCopiedAttribute));

    private static bool IsClosure(Type type, List<FieldInfo> fields) =>
        fields.Count > 0 && type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool CanPointIntoTree(Type type) =>
        type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component))
        || (type.IsArray && CanPointIntoTree(type.GetElementType()!))
        || type.GenericTypeArguments.Any(CanPointIntoTree);
}
