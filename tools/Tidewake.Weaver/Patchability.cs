/*
 * Filters first types, then their methods, by metadata alone. A method passes only if its return
 * value and every parameter can be boxed, because the bridge carries them in an object array.
 * Verdicts on value types are cached per instance, as each needs its definition resolved.
 */
using Mono.Cecil;

namespace Tidewake.Weaver;

/// <summary>Decides which classes and methods get slots.</summary>
internal sealed class Patchability
{
    private readonly Dictionary<TypeReference, bool> mBoxable = [];

    /// <summary>
    /// A nested type is also judged by its declaring types, so NoPatchAttribute on an outer class
    /// excludes everything within it.
    /// </summary>
    public static bool Includes(TypeDefinition type) =>
        !type.IsInterface
        && !type.IsSpecialName
        && !type.Name.StartsWith('<')
        && !Has(type, "NoPatchAttribute")
        && !IsGenerated(type)
        && !IsStackOnly(type)
        && (type.DeclaringType == null || Includes(type.DeclaringType));

    /// <summary>Spans, pointers and returned references cannot be handed to a script.</summary>
    public bool Includes(MethodDefinition method) =>
        method.HasBody
        && !(method.IsConstructor && method.IsStatic)
        && !(method.IsAddOn || method.IsRemoveOn || method.Name.StartsWith('<'))
        && (method.IsGetter || method.IsSetter || !IsGenerated(method))
        && !Plain(method.ReturnType).IsByReference
        && IsBoxable(method.ReturnType)
        && method.Parameters.All(parameter => IsBoxable(parameter.ParameterType));

    /// <summary>The type without the marks that "in" and "init" leave on it.</summary>
    public static TypeReference Plain(TypeReference type) =>
        type is IModifierType marked ? Plain(marked.ElementType) : type;

    /// <summary>
    /// Compares the attribute's simple name only, so its namespace does not matter.
    /// </summary>
    private static bool Has(ICustomAttributeProvider member, string name) =>
        member.HasCustomAttributes && member.CustomAttributes.Any(attribute => attribute.AttributeType.Name == name);

    private static bool IsGenerated(ICustomAttributeProvider member) => Has(member, "CompilerGeneratedAttribute");

    private static bool IsStackOnly(TypeDefinition type) => Has(type, "IsByRefLikeAttribute");

    private bool IsBoxable(TypeReference type)
    {
        type = Plain(type);
        // A by-reference parameter is judged by what it points to, since the bridge boxes the
        // value and not the reference.
        if (type is ByReferenceType reference)
            return IsBoxable(reference.ElementType);
        if (type.IsPointer || type.IsFunctionPointer)
            return false;
        if (!type.IsValueType || type.IsPrimitive)
            return true;
        // Drops type arguments, so that Span<int> is looked up as its open definition, which
        // carries the by-ref-like mark.
        type = type.GetElementType();
        return mBoxable.TryGetValue(type, out var known) ? known : mBoxable[type] = !IsStackOnly(type.Resolve());
    }
}
