/*
 * Copies the fields that one class declares through reflection. Of sorts them into plain data,
 * which is assigned as it is, and references, which go through the TreeCopier, and returns null
 * where no code is needed. CopyFields fills a component that was already constructed, whereas
 * CopyReferences redirects the fields of a shallow copy in place.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>
/// The copy code of a class that the build wrote none for, through its fields' reflection: a closure that a handler
/// holds, a struct of the runtime that holds a reference, or a class of an assembly built without copy code.
/// </summary>
internal sealed class ReflectedCode : CopyCode
{
    /// <summary>
    /// DeclaredOnly matters because CopyPlan asks for code class by class up the base chain;
    /// inherited fields would otherwise be handled twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly FieldInfo[] mPlain;
    private readonly FieldInfo[] mReferences;
    private readonly bool mIsAlwaysCopied;

    private ReflectedCode(FieldInfo[] plain, FieldInfo[] references, bool isAlwaysCopied)
    {
        (mPlain, mReferences, mIsAlwaysCopied) = (plain, references, isAlwaysCopied);
    }

    public override bool HoldsReferences => mReferences.Length > 0;

    public override bool IsAlwaysCopied => mIsAlwaysCopied;

    public static ReflectedCode? Of(Type level, bool isComponent)
    {
        var fields = level.GetFields(Declared);
        if (isComponent)
            fields = Array.FindAll(fields, IsCopied);
        var plain = Array.FindAll(fields, field => CopyPlan.IsPlainData(field.FieldType));
        var references = Array.FindAll(fields, field => !CopyPlan.IsPlainData(field.FieldType));
        // Structs are left out here since CopyPlan judges them by HoldsReferences instead. A
        // closure counts only if it captured something.
        var isAlwaysCopied =
            !level.IsValueType
            && (
                level.IsDefined(typeof(CopiedAttribute))
                || (fields.Length > 0 && level.IsDefined(typeof(CompilerGeneratedAttribute)))
                || Array.Exists(fields, field => field.IsPublic && CanPointIntoTree(field.FieldType))
            );
        // A component with nothing but plain fields still needs code to copy them; for other types
        // the shallow copy has them already.
        if (references.Length == 0 && !isAlwaysCopied && (!isComponent || plain.Length == 0))
            return null;
        return new ReflectedCode(isComponent ? plain : [], references, isAlwaysCopied);
    }

    public override void CopyFields(TreeCopier copier, object original, object copy)
    {
        foreach (var field in mPlain)
            field.SetValue(copy, field.GetValue(original));
        foreach (var field in mReferences)
        {
            var constructed = field.FieldType.IsValueType ? null : field.GetValue(copy);
            // When RemapValue returns false, the field keeps what the copy was constructed with.
            if (copier.RemapValue(field.GetValue(original), constructed, out var result))
                field.SetValue(copy, result);
        }
    }

    // A boxed struct's fields are set in its box.
    public override void CopyReferences(TreeCopier copier, object copy)
    {
        foreach (var field in mReferences)
            field.SetValue(copy, copier.CopyValue(field.GetValue(copy)));
    }

    public override void Gather(object target, List<object?> values)
    {
        foreach (var field in mReferences)
            values.Add(field.GetValue(target));
    }

    private static bool IsCopied(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)) || field.FieldType.IsAssignableTo(typeof(ISignal)))
        && !field.IsDefined(typeof(NotCopiedAttribute));

    /// <summary>
    /// Looks through arrays and type arguments: List&lt;Transform&gt;[] leads to
    /// List&lt;Transform&gt;, then to Transform, which is a component.
    /// </summary>
    private static bool CanPointIntoTree(Type type) =>
        type == typeof(SceneObject)
        || type.IsAssignableTo(typeof(Component))
        || (type.IsArray && CanPointIntoTree(type.GetElementType()!))
        || type.GenericTypeArguments.Any(CanPointIntoTree);
}
