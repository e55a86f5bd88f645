/*
 * Checks Lua patches on game methods and the loading of signed script bundles. The patch tests
 * open a LuaEnv, hang a Lua function on a C# method with patch.hotfix, call the method and take
 * the patch off again. The bundle tests list a bundle, write it signed under the data path and
 * step a LuaManager until its callback has run. The constructor must name the test's public key
 * before a bundle is read, and Dispose withdraws it.
 */
using System.Security.Cryptography;
using System.Text;
using Tidewake.Game.UI;
using Tidewake.Scripting;

namespace Tidewake.Game.Tests;

public class PatchTests : EngineTest
{
    /// <summary>
    /// Goes in front of a script so that it can write Core for the namespace; the closing space
    /// lets the script follow directly.
    /// </summary>
    private const string Classes = "local Core = CS.Tidewake.Game.Core ";

    // Bundles here are signed by a key of the test's own, which the game is told to trust.
    private readonly ECDsa mScriptKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public PatchTests()
    {
        ScriptSignature.PublicKeyFile = Path.Combine(Application.DataPath, "script-key.pub.pem");
        File.WriteAllText(ScriptSignature.PublicKeyFile, mScriptKey.ExportSubjectPublicKeyInfoPem());
    }

    public override void Dispose()
    {
        // The setting is static and would outlive this test, so it is cleared along with the key.
        ScriptSignature.PublicKeyFile = null;
        mScriptKey.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Patch_replaces_a_method_with_an_out_parameter_and_a_private_field_until_it_is_removed()
    {
        using var lua = new LuaEnv();
        var digits = new NumbersToChars(5);
        // The function's first result becomes the return value and its second the out parameter: 5
        // + 7 = 12, and a buffer that still starts with '\0'.
        lua.DoString(
            Classes
                + "patch.hotfix(Core.NumbersToChars, 'TryParseInt', function(self, value) return self.mCapacity + value, self.mTempCache end)"
        );
        Assert.Equal(12, digits.TryParseInt(7, out var chars));
        Assert.Equal('\0', chars[0]);
        // Without a function, hotfix removes the patch, and the method's own body answers again:
        // one digit, '7'.
        lua.DoString(Classes + "patch.hotfix(Core.NumbersToChars, 'TryParseInt')");
        Assert.Equal((1, '7'), (digits.TryParseInt(7, out chars), chars[0]));
    }

    [Fact]
    public void One_function_takes_every_overload_and_a_constructor_patch_runs_after_the_body()
    {
        using var lua = new LuaEnv();
        // The patch goes by name, so both overloads below add to calls, which comes back from Lua
        // as a long. The constructor's body has set the interval to 3 by the time the patch
        // doubles it to 6.
        lua.DoString(
            Classes
                + """
                calls = 0
                patch.hotfix(Core.NotificationCenter, { removeEventListener = function() calls = calls + 1 end })
                patch.hotfix(Core.CountTimer, '.ctor', function(self) self:SetInterval(self:GetInterval() * 2, false) end)
                """
        );
        new NotificationCenter().removeEventListener("a");
        new NotificationCenter().removeEventListener("a", _ => { });
        Assert.Equal((2L, 6f), (lua.Global["calls"], new CountTimer(3).GetInterval()));
        // A LuaEnv refuses to be disposed while patches stand, so they are removed below before
        // the using disposes it again.
        Assert.Throws<InvalidOperationException>(lua.Dispose);
        lua.DoString(
            Classes
                + "patch.hotfix(Core.NotificationCenter, 'removeEventListener') patch.hotfix(Core.CountTimer, '.ctor')"
        );
    }

    [Fact]
    public void Patch_of_a_value_type_gets_the_instance_as_it_stands()
    {
        using var lua = new LuaEnv();
        // The function leaves what it saw of the struct in the global seen, and its nil arrives in
        // C# as null.
        lua.DoString(
            "patch.hotfix(CS.Tidewake.Game.UI.Symbol, 'get_Sprite', function(self) seen = self.Path return nil end)"
        );
        Symbol symbol = "UI/Glyph/anchor";
        Assert.Null(symbol.Sprite);
        Assert.Equal("UI/Glyph/anchor", lua.Global["seen"]);
        lua.DoString("patch.hotfix(CS.Tidewake.Game.UI.Symbol, 'get_Sprite')");
    }

    [Fact]
    public void Generic_class_has_slots_for_each_type_argument_and_a_generic_method_one_for_all()
    {
        using var lua = new LuaEnv();
        // A generic class is patched for one set of type arguments, so the dictionary of ints
        // keeps its own ContainsKey and, being empty, answers false. IsNullOrEmpty is patched
        // once, without type arguments.
        lua.DoString(
            Classes
                + """
                local String = CS.System.String
                local Pairs = patch.generic('Tidewake.Game.Core.MultiKeyDictionary', String, String, CS.System.Int32)
                patch.hotfix(Pairs, 'ContainsKey', function(self, first, second) return first == second end)
                patch.hotfix(Core.LinqExtensions, 'IsNullOrEmpty', function(list) return list.Count == 1 end)
                """
        );
        MultiKeyDictionary<string, string, int> names = [];
        MultiKeyDictionary<int, int, int> numbers = [];
        Assert.Equal((true, false), (names.ContainsKey("a", "a"), numbers.ContainsKey(1, 1)));
        List<int> one = [1];
        // Lists of int and of string with one item both answer true, which only the patch would
        // say of a list that is not empty.
        Assert.Equal(
            (true, true, false),
            (one.IsNullOrEmpty(), new List<string> { "a" }.IsNullOrEmpty(), new List<int> { 1, 2 }.IsNullOrEmpty())
        );
        lua.DoString(
            Classes
                + """
                local String = CS.System.String
                patch.hotfix(patch.generic('Tidewake.Game.Core.MultiKeyDictionary', String, String, CS.System.Int32), 'ContainsKey')
                patch.hotfix(Core.LinqExtensions, 'IsNullOrEmpty')
                """
        );
        Assert.Equal((false, false), (names.ContainsKey("a", "a"), one.IsNullOrEmpty()));
    }

    /// <summary>
    /// The second script fails inside a coroutine, and its error must still come out of DoString.
    /// In the last, the expected text can be the assert's own message, raised if the private field
    /// reads as nil.
    /// </summary>
    [Theory]
    [InlineData("Core.GlobalDefine.MAX_SHIP_LEVEL = 1", "cannot be set")]
    [InlineData("coroutine.wrap(function() Core.CountTimer('x') end)()", "takes these arguments")]
    [InlineData("patch.hotfix(Core.LuaLooper, 'Update', print)", "no patch slot")]
    [InlineData("assert(Core.NumbersToChars(5).mCapacity, 'private')", "private")]
    public void Script_errors_reach_the_caller_as_exceptions(string script, string text)
    {
        using var lua = new LuaEnv();
        Assert.Contains(text, Assert.Throws<LuaException>(() => lua.DoString(Classes + script)).Message);
    }

    [Fact]
    public void Unpatched_call_allocates_nothing_and_traces_keep_their_lines()
    {
        var gate = new CountTimer(1);
        // Called once before measuring, so that anything allocated only on first use stays out of
        // the difference.
        gate.IsReady();
        var before = GC.GetAllocatedBytesForCurrentThread();
        gate.IsReady();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The null argument throws inside the constructor, and the trace must still name its
        // source file and line.
        Assert.Contains(
            "ObjectPool.cs:line",
            Assert.Throws<ArgumentNullException>(() => new ObjectPool<Transform>(null!)).StackTrace
        );
    }

    [Fact]
    public void Bundle_runs_its_modules_each_frame_and_drives_script_backed_components()
    {
        // The name in require is lowered and its dot becomes a folder: Ui.Port finds the module
        // ui/port.
        var host = StartHost(
            ("main", "require('Ui.Port')"),
            (
                "ui/port",
                Classes
                    + """
                    frames = 0
                    utimer = { luaUpdate = function() frames = frames + 1 end }
                    patch.set_cs_table(Core.TestBehaviour)
                    function OnLuaComponentCall(_, event, component) last = event .. component.Name end
                    """
            )
        );
        // Frames have already been counted while the host loaded, so only the three added by the
        // steps below are compared.
        var before = (long)host.LuaEnv!.Global["frames"]!;
        var probe = new SceneObject("Probe").AddComponent<TestBehaviour>().SceneObject;
        // Its start calls OnLuaComponentCall, which joins the event Start and the component's name
        // Probe.
        probe.AddComponent(new LuaBehaviour { DependComponentScriptName = "TestBeh" });
        Step(3);
        Assert.Equal((before + 3, "StartProbe"), (host.LuaEnv.Global["frames"], host.LuaEnv.Global["last"]));
        EngineObject.DestroyImmediate(probe);
    }

    /// <summary>
    /// The proof lies in Loaded, which StartHost ends with: the callback must come once although
    /// main does not parse.
    /// </summary>
    [Fact]
    public void Broken_script_still_lets_the_game_start()
    {
        StartHost(("main", "this is not Lua"));
        ExpectError("syntax error");
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_bundle_that_cannot_be_read_still_lets_the_game_start(bool isListed)
    {
        ListBundle(isListed);
        // The damaged bytes are signed like any bundle, so it is their content that fails and not
        // the signature. No LuaLooper is added then, listed or not.
        WriteBundle("damaged"u8.ToArray());
        Assert.Null(Loaded().SceneObject.GetComponent<LuaLooper>());
        ExpectError("could not be read");
    }

    /// <summary>
    /// Fills both steps of the lookup, from the name lua to the path and from the path to its info;
    /// unlisted, both stay empty.
    /// </summary>
    private static void ListBundle(bool isListed = true)
    {
        var list = new AssetbundleInfoModel.AssetbundleList();
        if (isListed)
        {
            list.InResourceBundleList["lua"] = AssetsUpdater.LUA_PATH;
            list.TotalBundleList[AssetsUpdater.LUA_PATH] = new AssetbundleInfoModel.AssetbundleInfo
            {
                path = AssetsUpdater.LUA_PATH,
            };
        }
        AssetsManager.Initialize(list, 1, "");
    }

    /// <summary>
    /// Packs each module as lua/&lt;name&gt;.lua. Listing and writing come before the LuaManager is
    /// made, since it reads them as it loads.
    /// </summary>
    private LuaManager StartHost(params (string Name, string Source)[] modules)
    {
        ListBundle();
        WriteBundle(
            BundleFile.Write([
                .. modules.Select(module => ($"lua/{module.Name}.lua", Encoding.UTF8.GetBytes(module.Source))),
            ])
        );
        Assert.True(LuaManager.ChechLuaFileExists());
        return Loaded();
    }

    /// <summary>
    /// The signature is made for the stored script version as well as the bytes, with the private
    /// half of the key that the constructor published.
    /// </summary>
    private void WriteBundle(byte[] bundle) =>
        AtomicFile.Write(
            Path.Combine(Application.DataPath, AssetsUpdater.LUA_PATH),
            ScriptSignature.Sign(bundle, AssetsUpdater.StoredScriptVersion(), mScriptKey)
        );

    /// <summary>Starts the host and lets it load, which ends in exactly one call of its callback.</summary>
    private LuaManager Loaded()
    {
        var completions = 0;
        var host = new SceneObject().AddComponent<LuaManager>();
        // Set before the first step, so that the load cannot end unheard.
        host.OnLuaFileLoaded = () => completions++;
        Step(10);
        Assert.Equal(1, completions);
        return host;
    }
}
