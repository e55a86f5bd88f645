using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Core;

/// <summary>
/// Finds the <see cref="CopyCode"/> of a class: each project that the build writes copy code for registers, as it is
/// loaded, the method that finds its classes' code.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class CopyCodes
{
    private static readonly ConcurrentDictionary<Assembly, Func<Type, CopyCode?>> sFinders = new();

    // The classes whose fields were copied by reflection: of the runtime, made by the compiler (closures), or of an
    // assembly that the build wrote no copy code for.
    private static readonly ConcurrentDictionary<Type, bool> sReflected = new();

    public static void Register(Assembly assembly, Func<Type, CopyCode?> find) => sFinders[assembly] = find;

    /// <summary>The code of a generic class, made for the type arguments of the type that it copies.</summary>
    public static CopyCode Make(Type code, Type copied) =>
        (CopyCode)Activator.CreateInstance(code.MakeGenericType(copied.GetGenericArguments()))!;

    /// <summary>The classes whose fields a copy has read by reflection so far.</summary>
    internal static Type[] Reflected => [.. sReflected.Keys];

    /// <summary>
    /// The code that copies the fields that a class declares itself, or none where it declares none that a copy copies.
    /// </summary>
    internal static CopyCode? Of(Type level, bool isComponent)
    {
        if (IsWritten(level, out var find))
            return find(level);
        var code = ReflectedCode.Of(level, isComponent);
        if (code != null)
            sReflected[level] = true;
        return code;
    }

    private static bool IsWritten(Type level, out Func<Type, CopyCode?> find)
    {
        if (!sFinders.TryGetValue(level.Assembly, out find!))
        {
            // A project registers as it is first used, which copying one of its objects has done already, but making a
            // plan ahead may not have.
            RuntimeHelpers.RunModuleConstructor(level.Module.ModuleHandle);
            if (!sFinders.TryGetValue(level.Assembly, out find!))
                return false;
        }
        return !level.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
    }
}
