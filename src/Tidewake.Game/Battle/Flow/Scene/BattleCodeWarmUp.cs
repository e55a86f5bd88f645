using System.Reflection;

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
    // player's data that they change, and the engine's motion and behaviour trees.
    private static readonly (Assembly Assembly, CodeArea[] Areas)[] sAreas =
    [
        (
            typeof(BattleScene).Assembly,
            [
                CodeArea.Namespace("Tidewake.Game.Battle"),
                CodeArea.Namespace("Tidewake.Game.Render"),
                CodeArea.Of(typeof(ShipGoodsInBattle)),
                CodeArea.Of(typeof(PlayerDataManager)),
                CodeArea.Of(typeof(PlayerDataMsgHandle)),
                CodeArea.Of(typeof(PlayerSkillRuntimeData)),
                CodeArea.Of(typeof(ColorThemeManager)),
            ]
        ),
        (
            typeof(SceneObject).Assembly,
            [CodeArea.Namespace("Tidewake.Engine.Motion"), CodeArea.Namespace("Tidewake.Engine.Behaviours")]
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
            MethodsAhead.Prepare(assembly, areas);
        // The compiler's working memory, freed, would stay with the process through the battle.
        Application.GiveBackFreedMemory();
    }
}
