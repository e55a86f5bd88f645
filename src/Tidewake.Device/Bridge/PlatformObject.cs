using System.Collections.Concurrent;
using System.Reflection;

namespace Tidewake.Device;

/// <summary>Something on the platform's side, whose public members the game reaches by name, in any case.</summary>
public abstract class PlatformObject
{
    private const BindingFlags ByName =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    // The members found, held: the runtime's own cache of a type's members lives only while one of them is held, so
    // each call after a collection looked up all of the type's methods again and invoked the one found through a new
    // stub, which the runtime compiled anew at its second call (a price asked for by a shop's offers).
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> sMethods = new();
    private static readonly ConcurrentDictionary<(Type, string), PropertyInfo?> sProperties = new();

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    public T Call<T>(string method, params object?[] arguments)
    {
        var target = sMethods.GetOrAdd((GetType(), method), key => key.Item1.GetMethod(key.Item2, ByName))
            ?? throw new MissingMethodException(GetType().Name, method);
        return (T)target.Invoke(this, ByName, null, arguments, null)!;
    }

    public T Get<T>(string field)
    {
        var target = sProperties.GetOrAdd((GetType(), field), key => key.Item1.GetProperty(key.Item2, ByName))
            ?? throw new MissingFieldException(GetType().Name, field);
        return (T)target.GetValue(this)!;
    }
}
