/*
 * Lets C# call a Lua function through its environment; the base class holds and releases its
 * registry key.
 */
namespace Tidewake.Scripting;

public sealed class LuaFunction : LuaReference
{
    internal LuaFunction(LuaEnv env, int key)
        : base(env, key) { }

    /// <exception cref="LuaException">The function raised an error.</exception>
    public object?[] Call(params ReadOnlySpan<object?> arguments) => Env.Call(this, arguments);
}
