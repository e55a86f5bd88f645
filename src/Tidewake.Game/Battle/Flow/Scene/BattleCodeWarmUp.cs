using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Battle;

/// <summary>
/// Compiles the battle's code on a worker once the first battle has loaded. Otherwise the first kill, landing or
/// consumable of the game stops its frame for milliseconds to compile the methods that it runs for the first time.
/// Only where frames are drawn: a game without a window has no frames to keep smooth.
/// </summary>
[NoPatch]
internal static class BattleCodeWarmUp
{
    // Most of what a battle first runs late, by namespace or type: its own code, its effects', the consumables' and the
    // player's data that they change, and the engine's motion and behaviour trees. The methods are found in the
    // metadata, so that no other type is loaded and no reflection object is made, and compared where they lie, so
    // that the garbage of the search does not bring the battle's next collection nearer.
    private static readonly (Assembly Assembly, Area[] Areas)[] sAreas =
    [
        (
            typeof(BattleScene).Assembly,
            [
                Area.Namespace("Tidewake.Game.Battle"),
                Area.Namespace("Tidewake.Game.Render"),
                Area.Of(typeof(ShipGoodsInBattle)),
                Area.Of(typeof(PlayerDataManager)),
                Area.Of(typeof(PlayerDataMsgHandle)),
                Area.Of(typeof(PlayerSkillRuntimeData)),
                Area.Of(typeof(ColorThemeManager)),
            ]
        ),
        (
            typeof(SceneObject).Assembly,
            [Area.Namespace("Tidewake.Engine.Motion"), Area.Namespace("Tidewake.Engine.Behaviours")]
        ),
    ];

    private static bool sHasBegun;

    /// <summary>Once the loading screen that builds the first battle is gone, so that the load does not wait for it.</summary>
    public static void Begin()
    {
        if (Graphics.Device is null || sHasBegun)
            return;
        sHasBegun = true;
        LoadingScreen.OnEndLoading += StartCompiling;
    }

    private static void StartCompiling()
    {
        LoadingScreen.OnEndLoading -= StartCompiling;
        new Thread(CompileAll)
        {
            IsBackground = true,
            Name = "Battle warm-up",
            Priority = ThreadPriority.Lowest,
        }.Start();
    }

    private static void CompileAll()
    {
        foreach (var (assembly, areas) in sAreas)
        {
            if (LoadedMetadata.Of(assembly) is { } metadata)
                Compile(metadata, assembly.ManifestModule.ModuleHandle, areas);
        }
        // The compiler's working memory, freed, would stay with the process through the battle.
        Application.GiveBackFreedMemory();
    }

    private static void Compile(MetadataReader metadata, ModuleHandle module, Area[] areas)
    {
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            if (type.GetGenericParameters().Count > 0)
                continue;
            // A nested type goes with the type that holds it, lambdas' and iterators' among them.
            var outermost = type;
            while (outermost.IsNested)
                outermost = metadata.GetTypeDefinition(outermost.GetDeclaringType());
            foreach (var area in areas)
            {
                if (area.Holds(metadata.StringComparer, outermost))
                {
                    Compile(metadata, module, type);
                    break;
                }
            }
        }
    }

    private static void Compile(MetadataReader metadata, ModuleHandle module, TypeDefinition type)
    {
        foreach (var handle in type.GetMethods())
        {
            var method = metadata.GetMethodDefinition(handle);
            // Abstract, external and runtime-made methods have no body to compile.
            if (method.RelativeVirtualAddress == 0 || method.GetGenericParameters().Count > 0)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(MetadataTokens.GetToken(handle)));
            }
            // Whatever the runtime cannot compile ahead is compiled when it is first called, as it would be anyway.
            catch (Exception) { }
        }
    }

    /// <summary>A namespace with those within it, or one type of a namespace.</summary>
    private readonly record struct Area(string Space, string? Type)
    {
        private readonly string mWithin = Space + ".";

        public static Area Namespace(string space) => new(space, null);

        public static Area Of(Type type) => new(type.Namespace!, type.Name);

        public bool Holds(MetadataStringComparer names, TypeDefinition type) =>
            Type is null
                ? names.Equals(type.Namespace, Space) || names.StartsWith(type.Namespace, mWithin)
                : names.Equals(type.Namespace, Space) && names.Equals(type.Name, Type);
    }
}
