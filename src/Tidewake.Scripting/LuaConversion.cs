/*
 * Decides whether a value from Lua suits a .NET type, and converts it. ClassAccess asks Fits while
 * it chooses an overload; To repeats that check, so a value that does not suit ends in a
 * LuaException. A script's function becomes a delegate compiled for the wanted signature.
 */
using System.Globalization;
using System.Linq.Expressions;

namespace Tidewake.Scripting;

/// <summary>Turns what Lua gave (long, double, bool, string, a reference or a game object) into what the game asks for.</summary>
internal static class LuaConversion
{
    public static bool Fits(Type type, object? value)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return value == null || Fits(inner, value);
        // A whole double counts as an integer, so 2.0 fits an int and 2.5 does not. Range is not
        // checked: 300 fits a byte here, and To then throws an OverflowException.
        return value switch
        {
            null => !type.IsValueType,
            _ when type.IsInstanceOfType(value) => true,
            long => type.IsEnum || (type.IsPrimitive && type != typeof(bool)),
            double number => type == typeof(float) || (double.IsInteger(number) && Fits(type, 0L)),
            LuaFunction => type.IsSubclassOf(typeof(MulticastDelegate)),
            LuaTable table => type == typeof(Type) && table.UnderlyingSystemType != null,
            _ => false,
        };
    }

    public static object? To(Type type, object? value)
    {
        if (!Fits(type, value))
            throw new LuaException($"Expected a {type.Name}, not {value?.GetType().Name ?? "nil"}.");
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A long becomes a ulong by its bits, so -1 gives 18446744073709551615, the reverse of
        // what LuaEnv.Push does with a ulong.
        return value switch
        {
            _ when value == null || type.IsInstanceOfType(value) => value,
            LuaFunction function => ToDelegate(type, function),
            LuaTable table => table.UnderlyingSystemType,
            long bits when type == typeof(ulong) => unchecked((ulong)bits),
            _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
            _ => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
        };
    }

    private static Delegate ToDelegate(Type type, LuaFunction function)
    {
        // The delegate boxes its parameters into an object array and hands them to a PatchBridge
        // around the function. Each conversion compiles a new delegate, even for the same
        // function.
        var signature = type.GetMethod("Invoke")!;
        var parameters = signature
            .GetParameters()
            .Select(parameter => Expression.Parameter(parameter.ParameterType))
            .ToArray();
        var arguments = Expression.NewArrayInit(
            typeof(object),
            parameters.Select(parameter => Expression.Convert(parameter, typeof(object)))
        );
        var call = Expression.Call(
            Expression.Constant(new PatchBridge(function)),
            nameof(PatchBridge.Call),
            null,
            arguments
        );
        // A void delegate drops what the script returns; another has it turned into its return
        // type.
        if (signature.ReturnType != typeof(void))
            call = Expression.Call(
                typeof(PatchBridge),
                nameof(PatchBridge.Result),
                [signature.ReturnType],
                call,
                Expression.Constant(0)
            );
        return Expression.Lambda(type, call, parameters).Compile();
    }
}
