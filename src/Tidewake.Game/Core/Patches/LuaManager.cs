/*
 * Owns the Lua environment and the scripts loaded into it. Start creates the environment and loads
 * the bundle; OnBundleLoaded then indexes the scripts by module name, runs "main" and reports
 * completion. While "main" runs, scripts register their tables through set_cs_table, and
 * LuaBehaviour later finds them by type name. OnDestroy takes everything down in a fixed order.
 */
namespace Tidewake.Game.Core;

/// <summary>Runs the patch scripts of the downloaded Lua bundle, from the module "main", for the rest of the process.</summary>
[NoPatch]
public class LuaManager : Component
{
    private const string PackName = "lua";
    private const string AssetPrefix = "lua/";

    private static readonly Dictionary<string, LuaTable> mHotFixLuaCSTableDic = [];
    private static LuaManager? sInstance;

    /// <summary>Called once, whether or not the scripts could be run.</summary>
    public Action? OnLuaFileLoaded;

    private readonly Dictionary<string, TextAsset> luaBytesDic = [];
    private LuaLooper? luaLooper;

    /// <summary>
    /// Callers chain with ?., which tests only the reference; this check gives them a real null
    /// whenever the component compares equal to null.
    /// </summary>
    public static LuaManager? Instance => sInstance != null ? sInstance : null;

    public LuaEnv? LuaEnv { get; private set; }

    public static bool ChechLuaFileExists() =>
        AssetsManager.HasAssetBundle(AssetsUpdater.LUA_PATH)
        && File.Exists($"{Application.DataPath}/{AssetsUpdater.LUA_PATH}");

    /// <summary>Calls a global function, if the scripts define it.</summary>
    public static void CallLuaFunction(string name, params object?[] arguments)
    {
        // Does nothing if the manager, the environment or the function is missing. The handle is
        // released after the call, even if the call throws.
        using var function = sInstance?.LuaEnv?.Global[name] as LuaFunction;
        function?.Call(arguments);
    }

    public static LuaTable? GetLuaCsTable(string fullTypeName) => mHotFixLuaCSTableDic.GetValueOrDefault(fullTypeName);

    protected override void Awake()
    {
        sInstance = this;
        KeepAcrossScenes(SceneObject);
    }

    protected override void Start()
    {
        LuaEnv = new LuaEnv();
        // The loader must be in place before OnBundleLoaded runs "main", which is found through
        // it.
        LuaEnv.AddLoader(LoadModule);
        _ = new OldAssetLoad.AssetLoadTask("lua/main", OnBundleLoaded, PackName);
    }

    protected override void Update() => LuaEnv?.Tick();

    // "OnLuaDestroy" is where the scripts take their patches out; the environment refuses to go while one is left.
    protected override void OnDestroy()
    {
        // The cached function handles go first, while their environment still exists.
        // "OnLuaDestroy" must also run before the environment is disposed.
        LuaBehaviour.ClearFunction();
        luaLooper?.LoopDestroy();
        luaLooper = null;
        if (LuaEnv == null)
            return;
        mHotFixLuaCSTableDic.Clear();
        CallLuaFunction("OnLuaDestroy");
        LuaEnv.ClearLoaders();
        LuaEnv.Dispose();
        LuaEnv = null;
    }

    private static object?[] SetCsTable(object?[] arguments)
    {
        // Registers the table only if the first argument is a Lua table that names a C# type;
        // other calls pass through without effect.
        if (arguments is [LuaTable { UnderlyingSystemType.FullName: { } name } table, ..])
        {
            Log.Info(name);
            // Add throws on a type name that is already present, so each type can be registered
            // once.
            mHotFixLuaCSTableDic.Add(name, table);
        }
        return arguments;
    }

    private void OnBundleLoaded(EngineObject? entryModule)
    {
        if (IndexScripts(hasEntryModule: entryModule != null))
            RunScripts();
        else
            Log.Error("The Lua bundle could not be read; the game starts without patches.");
        // Cleared before the call, so the callback cannot run a second time.
        var callback = OnLuaFileLoaded;
        OnLuaFileLoaded = null;
        callback?.Invoke();
    }

    private bool IndexScripts(bool hasEntryModule)
    {
        if (AssetsManager.GetLoadedAssetBundle(PackName) is not { } bundle)
            return false;
        foreach (var name in bundle.AssetNames)
        {
            if (!hasEntryModule)
                Log.Error($"Error! Load lua file TextAsset is null.{name}");
            // "lua/Battle/Ship.txt" is stored as "battle/ship", the key that LoadModule makes from
            // "Battle.Ship".
            if (bundle.LoadAsset(name) is TextAsset script)
                luaBytesDic[Path.ChangeExtension(name, null).Replace(AssetPrefix, "").ToLowerInvariant()] = script;
        }
        // False if an asset is not a text or if two names give the same key; then no script is
        // run.
        return luaBytesDic.Count == bundle.AssetNames.Count;
    }

    private void RunScripts()
    {
        try
        {
            using var binding = (LuaTable)LuaEnv!.Global[LuaEnv.BindingTableName]!;
            // Has to be set before "main" runs, since the scripts register their tables through
            // it.
            binding["set_cs_table"] = LuaEnv.Export(SetCsTable);
            LuaEnv.DoString("require('main')", "main");
            // Added after "main", so that the looper's Start can find the tables the scripts
            // defined. If "main" fails, no looper is added and the game goes on.
            luaLooper = SceneObject.AddComponent<LuaLooper>();
        }
        catch (LuaException exception)
        {
            Log.Error(exception.Message);
        }
    }

    private byte[]? LoadModule(string name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        var key = name.Replace('.', '/').ToLowerInvariant();
        if (luaBytesDic.TryGetValue(key, out var script))
            return script.Bytes;
        Log.Error($"Lua file: {key} is't exits!");
        return null;
    }
}
