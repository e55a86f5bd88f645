/*
 * Gives scripts their operations on the game's classes, and sets up the Lua side that uses them.
 * RunPrelude fills a table with host functions and passes it to the embedded prelude, which hands
 * back the wrapper for exported functions and the traceback handler. When Lua calls a host
 * function, its arguments are read from the Lua stack, the C# function runs, and Answer pushes a
 * success flag and the results.
 */
using System.Reflection;
using System.Text;
using KeraLua;
using Tidewake.Engine.Core;

namespace Tidewake.Scripting;

public sealed partial class LuaEnv
{
    private readonly ClassAccess mClasses = new();

    /// <summary>Lua holds only the native pointers of these.</summary>
    private readonly List<KeraLua.LuaFunction> mHostFunctions = [];

    /// <summary>
    /// A call on a class gives the Type first; otherwise the type is taken from the target object.
    /// </summary>
    private static Type TypeOf(object?[] given) =>
        given[0] as Type ?? given[1]?.GetType() ?? throw new LuaException("Call a method with a colon.");

    private static Type ClassOf(object? table) => (Type)LuaConversion.To(typeof(Type), table)!;

    private static object?[] Nothing(Action action)
    {
        action();
        return [];
    }

    private void RunPrelude()
    {
        // The generic operation builds the metadata name from the argument count: a name and two
        // classes look up the name with `2 at its end. The forget operation reads the stack
        // itself, because it needs the handle's address and given holds the object in its place.
        Dictionary<string, Func<object?[], object?[]>> functions = new()
        {
            ["find"] = given => [ClassAccess.Find((string)given[0]!)],
            ["nested"] = given => [TypeOf(given).GetNestedType((string)given[1]!)],
            ["generic"] = given =>
                [ClassAccess.Find($"{given[0]}`{given.Length - 1}")?.MakeGenericType([.. given[1..].Select(ClassOf)])],
            ["get"] = given => mClasses.Get(TypeOf(given), given[1], given[2]!),
            ["set"] = given => Nothing(() => mClasses.Set(TypeOf(given), given[1], given[2]!, given[3])),
            ["call"] = given => mClasses.Call(TypeOf(given), given[1], (string)given[2]!, given[3..]),
            ["hotfix"] = given =>
                Nothing(() => mClasses.Hotfix(ClassOf(given[0]), (string)given[1]!, (LuaFunction?)given[2])),
            ["equal"] = given => [Equals(given[0], given[1])],
            ["forget"] = _ => [mObjects.Remove(mState.ToUserData(1))],
            ["log"] = given => Nothing(() => Log.Info($"Lua: {given[0]}")),
            ["module"] = given => [LoadModule((string)given[0]!)],
        };
        mState.NewTable();
        mState.NewMetaTable(ObjectMetaName);
        using var host = (LuaTable)Read(-2)!;
        using var objectMeta = (LuaTable)Read(-1)!;
        mState.Pop(2);
        foreach (var (name, function) in functions)
            host[name] = ToHostFunction(function);

        using var source = new StreamReader(typeof(LuaEnv).Assembly.GetManifestResourceStream("Prelude.lua")!);
        using var prelude = Compile(source.ReadToEnd(), "prelude");
        // Until this call returns, mTraceback is null and Call runs without a message handler.
        var exported = prelude.Call(host, objectMeta);
        (mWrap, mTraceback) = ((LuaFunction)exported[0]!, (LuaFunction)exported[1]!);
    }

    /// <summary>
    /// Loaders are asked in the order they were added, up to the first that answers. The byte order
    /// mark is cut off because Lua would not parse it.
    /// </summary>
    private string? LoadModule(string name) =>
        mLoaders.Select(loader => loader(name)).FirstOrDefault(source => source != null) is { } bytes
            ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')
            : null;

    private KeraLua.LuaFunction ToHostFunction(Func<object?[], object?[]> function)
    {
        mHostFunctions.Add(pointer =>
        {
            // A coroutine has a stack of its own, so mState must point to the calling one while
            // arguments and results move. The old state is put back because calls between Lua and
            // the game can nest.
            var outer = mState;
            mState = pointer == mMain.Handle ? mMain : Lua.FromIntPtr(pointer);
            try
            {
                return Answer(true, function(ReadFrom(1)));
            }
            catch (Exception exception)
            {
                // Exceptions are turned into results here so that they do not unwind through
                // native Lua frames. Reflection's wrapper is removed to show the real cause.
                var cause = exception is TargetInvocationException { InnerException: { } inner } ? inner : exception;
                return Answer(false, [cause is LuaException ? cause.Message : $"The game raised: {cause}"]);
            }
            finally
            {
                mState = outer;
            }
        });
        return mHostFunctions[^1];
    }

    private int Answer(bool isOk, object?[] results)
    {
        mState.CheckStack(results.Length + 4);
        Push(isOk);
        foreach (var result in results)
            Push(result);
        // Lua takes this many values from the top of its stack, so two results and the flag make
        // 3, and anything left beneath is ignored.
        return results.Length + 1;
    }
}
