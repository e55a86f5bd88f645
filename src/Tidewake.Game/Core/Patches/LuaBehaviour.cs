/*
 * Bridges component events to Lua, so that a script can react to an object's life cycle and
 * triggers. Each event method calls Forward, which finds the component named by
 * DependComponentScriptName, fetches the table LuaManager holds for its type, and passes both on
 * to CallComponentFunction. That calls one global Lua function, OnLuaComponentCall, whose handle
 * all instances share until ClearFunction releases it.
 */
namespace Tidewake.Game.Core;

/// <summary>Passes its events to the Lua table that a script registered for another component of its object.</summary>
public class LuaBehaviour : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private static LuaFunction? mOnLuaComponentCallFunction;

    /// <summary>Any part of that component's full type name.</summary>
    public string DependComponentScriptName = "";

    private Component? mDependComponentScriptObject;
    private LuaTable? mCurrentScriptLuaTable;

    public static void CallComponentFunction(
        LuaTable? table,
        string? eventName,
        Component? component,
        Collider? collider = null
    )
    {
        // A missing argument is logged and the event dropped. A missing Lua environment or global
        // function drops the event silently, and the function is looked up again at the next
        // event.
        if (table == null)
            Log.Error("LuaBehaviour: the script table is missing.");
        else if (string.IsNullOrEmpty(eventName))
            Log.Error("LuaBehaviour: the function name is missing.");
        else if (component == null)
            Log.Error("LuaBehaviour: the component object is missing.");
        else if (LuaManager.Instance?.LuaEnv is { } env)
            (mOnLuaComponentCallFunction ??= env.Global["OnLuaComponentCall"] as LuaFunction)?.Call(
                table,
                eventName,
                component,
                collider
            );
    }

    /// <summary>
    /// LuaManager calls this before it disposes the environment, since the cached handle belongs to
    /// that environment.
    /// </summary>
    public static void ClearFunction()
    {
        mOnLuaComponentCallFunction?.Dispose();
        mOnLuaComponentCallFunction = null;
    }

    public void OnTriggerEnter(Collider other) => Forward(nameof(OnTriggerEnter), other);

    public void OnTriggerStay(Collider other) => Forward(nameof(OnTriggerStay), other);

    public void OnTriggerExit(Collider other) => Forward(nameof(OnTriggerExit), other);

    protected override void Awake() => Forward(nameof(Awake));

    protected override void Start() => Forward(nameof(Start));

    protected override void OnEnable() => Forward(nameof(OnEnable));

    protected override void OnDisable() => Forward(nameof(OnDisable));

    protected override void OnDestroy() => Forward(nameof(OnDestroy));

    private void Forward(string eventName, Collider? other = null)
    {
        // The first component whose full type name contains the text wins: "Door" would match
        // "Game.DoorOpener". The search is repeated at later events until one is found.
        if (mDependComponentScriptObject == null && DependComponentScriptName != "")
            mDependComponentScriptObject = SceneObject.Components.FirstOrDefault(each =>
                each.GetType().FullName!.Contains(DependComponentScriptName)
            );
        // A table that is not registered yet leaves the field null, so a script registered after
        // Awake is still picked up by a later event.
        if (mDependComponentScriptObject != null)
            mCurrentScriptLuaTable ??= LuaManager.GetLuaCsTable(mDependComponentScriptObject.GetType().FullName!);
        // The script receives this component, not the one that the table was registered for.
        CallComponentFunction(mCurrentScriptLuaTable, eventName, this, other);
    }
}
