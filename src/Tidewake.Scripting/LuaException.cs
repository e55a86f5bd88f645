/*
 * Brings an error raised by Lua to C# callers as an exception.
 */
namespace Tidewake.Scripting;

public sealed class LuaException(string message) : Exception(message);
