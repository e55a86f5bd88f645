using System.Reflection;

namespace Tidewake.Device;

/// <summary>Something on the platform's side, whose public members the game reaches by name, in any case.</summary>
public abstract class PlatformObject
{
    private const BindingFlags ByName =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    public T Call<T>(string method, params object?[] arguments)
    {
        var target = GetType().GetMethod(method, ByName) ?? throw new MissingMethodException(GetType().Name, method);
        return (T)target.Invoke(this, ByName, null, arguments, null)!;
    }

    public T Get<T>(string field)
    {
        var target = GetType().GetProperty(field, ByName) ?? throw new MissingFieldException(GetType().Name, field);
        return (T)target.GetValue(this)!;
    }
}
