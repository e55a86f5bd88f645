using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>What <see cref="TreeCopier"/> has to know of a type, worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> sPlans = [];

    private CopyPlan(Type type)
    {
        List<FieldInfo> all = [];
        for (var level = type; level != null; level = level.BaseType)
            all.AddRange(level.GetFields(Declared));
        IsFromRuntime = type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;
        Fields = type.IsAssignableTo(typeof(Component))
            ? [.. all.Where(IsCopied)]
            : [.. all.Where(field => !IsPlainData(field.FieldType))];
        IsAlwaysCopied = type.IsValueType
            ? Fields.Length > 0 && !type.IsPrimitive
            : type.IsDefined(typeof(CopiedAttribute))
                || IsClosure(type, all)
                || all.Exists(field => field.IsPublic && CanPointIntoTree(field.FieldType));
    }

    /// <summary>Of a component, the fields to copy; of anything else, those that may hold a reference.</summary>
    public FieldInfo[] Fields { get; }
    public bool IsAlwaysCopied { get; }
    public bool IsFromRuntime { get; }

    public static CopyPlan Of(Type type) =>
        sPlans.TryGetValue(type, out var plan) ? plan : sPlans[type] = new CopyPlan(type);

    public static bool IsPlainData(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || (type.IsValueType && Of(type).Fields.Length == 0);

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
