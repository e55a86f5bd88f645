/*
 * Drives the Lua timers from the engine's frame loop. LuaManager adds this component once the main
 * module has run; Start then fetches the three functions, and each update method calls its own if
 * it exists. LuaManager calls LoopDestroy before it disposes the environment.
 */
namespace Tidewake.Game.Core;

/// <summary>Forwards the frame's updates to the functions of the scripts' table "utimer".</summary>
[NoPatch]
public class LuaLooper : Component
{
    private LuaEnv? luaEnv;
    private LuaTable? luaTable;
    private LuaFunction? luaUpdate;
    private LuaFunction? luaLateUpdate;
    private LuaFunction? luaFixedUpdate;

    /// <summary>
    /// Releases the handles and clears the fields, so later updates do nothing and a second call is
    /// harmless.
    /// </summary>
    public void LoopDestroy()
    {
        foreach (var reference in new LuaReference?[] { luaUpdate, luaLateUpdate, luaFixedUpdate, luaTable })
            reference?.Dispose();
        (luaUpdate, luaLateUpdate, luaFixedUpdate, luaTable, luaEnv) = (null, null, null, null, null);
    }

    protected override void Start()
    {
        // Each step tolerates a null before it: without "utimer" all three functions stay null and
        // the updates are skipped.
        luaEnv = LuaManager.Instance?.LuaEnv;
        luaTable = luaEnv?.Global["utimer"] as LuaTable;
        luaUpdate = luaTable?["luaUpdate"] as LuaFunction;
        luaLateUpdate = luaTable?["luaLastUpdate"] as LuaFunction;
        luaFixedUpdate = luaTable?["luaFixedUpdate"] as LuaFunction;
    }

    protected override void Update()
    {
        if (luaUpdate != null)
            Call(luaUpdate, Time.Delta, Time.UnscaledDelta);
    }

    protected override void LateUpdate()
    {
        if (luaLateUpdate != null)
            Call(luaLateUpdate);
    }

    protected override void FixedUpdate()
    {
        if (luaFixedUpdate != null)
            Call(luaFixedUpdate, Time.FixedDelta);
    }

    private static void Call(LuaFunction function, params ReadOnlySpan<object?> arguments)
    {
        // A script error is logged and goes no further, so the function is called again at the
        // next update. Other exceptions pass through.
        try
        {
            function.Call(arguments);
        }
        catch (LuaException exception)
        {
            Log.Error($"luaUpdate err: {exception.Message}\n{exception.StackTrace}");
        }
    }
}
