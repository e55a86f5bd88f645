using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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
    // metadata, so that no other type is loaded and no reflection object is made.
    private static readonly (Assembly Assembly, string[] Areas)[] sAreas =
    [
        (
            typeof(BattleScene).Assembly,
            [
                "Tidewake.Game.Battle",
                "Tidewake.Game.Render",
                typeof(ShipGoodsInBattle).FullName!,
                typeof(PlayerDataManager).FullName!,
                typeof(PlayerDataMsgHandle).FullName!,
                typeof(PlayerSkillRuntimeData).FullName!,
                typeof(ColorThemeManager).FullName!,
            ]
        ),
        (typeof(SceneObject).Assembly, ["Tidewake.Engine.Motion", "Tidewake.Engine.Behaviours"]),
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
            if (assembly.Location is not { Length: > 0 } file)
                continue;
            try
            {
                using var image = new PEReader(File.OpenRead(file));
                Compile(image.GetMetadataReader(), assembly.ManifestModule.ModuleHandle, areas);
            }
            catch (Exception failure) when (failure is IOException or BadImageFormatException)
            {
                Log.Warning($"The battle's code is compiled as it first runs: {failure.Message}");
            }
        }
        // The compiler's working memory, freed, would stay with the process through the battle.
        Application.GiveBackFreedMemory();
    }

    private static void Compile(MetadataReader metadata, ModuleHandle module, string[] areas)
    {
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            if (type.GetGenericParameters().Count == 0 && areas.Any(area => IsIn(NameOf(metadata, type), area)))
                Compile(metadata, module, type);
        }
    }

    // A nested type goes with the type that holds it, lambdas' and iterators' among them.
    private static string NameOf(MetadataReader metadata, TypeDefinition type)
    {
        while (type.IsNested)
            type = metadata.GetTypeDefinition(type.GetDeclaringType());
        return $"{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
    }

    private static bool IsIn(string name, string area) =>
        name.StartsWith(area, StringComparison.Ordinal) && (name.Length == area.Length || name[area.Length] == '.');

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
}
