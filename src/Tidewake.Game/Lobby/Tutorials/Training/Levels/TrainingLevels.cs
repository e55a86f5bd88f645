namespace Tidewake.Game.Lobby;

/// <summary>
/// What every training scene stands on: a battle without a server, its HUD, and the level with its ships.
/// The sea and the land come with the level's template, which "Guild1" to "Guild3" share.
/// </summary>
public static partial class TrainingLevels
{
    public const string Gun = GlobalDefine.TUTORIAL_GUN_SCENE_NAME;
    public const string Torpedo = GlobalDefine.TUTORIAL_TORPEDO_SCENE_NAME;
    public const string Shells = GlobalDefine.TUTORIAL_APHE_SCENE_NAME;
    public const string Carrier = GlobalDefine.TUTORIAL_CV_SCENE_NAME;
    public const string First = GlobalDefine.TUTORIAL_SCENE_NAME;

    // The schools sail on the open roads, a calm map with one island.
    private const int SchoolMap = 8;
    private const int DaySky = 1;
    private const float MapSize = 300;

    // Above the HUD, so that a level's hints and fade cover it.
    private const int LevelCanvasOrder = 60;

    /// <summary>The player's candidates: each nation's first cruiser.</summary>
    private static readonly int[] sNations = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 21, 25];

    [Scene(First, Order = -40), Scene(Gun, Order = -40), Scene(Torpedo, Order = -40)]
    [Scene(Shells, Order = -40), Scene(Carrier, Order = -40)]
    private static void BuildBattle()
    {
        using var asleep = Dormancy.UntilBuilt();
        var battle = BattleScene.CreateManagers(new Vector3(MapSize, 100, MapSize));
        battle.LocalMode = true;
    }

    [BuiltIn(LocalGuildLevelManager.ASSETS_PATH_PREFIX + "*")]
    private static SceneObject? Scenery(string suffix)
    {
        if (suffix is not ("0" or "1" or "4"))
            return null;
        var root = new SceneObject("GuildScene_" + suffix);
        Place(GlobalDefine.BATTLE_OCEAN_PREFAB_PREFIX + DaySky.ToString("D3"), root);
        Place(GlobalDefine.BATTLE_TERRAIN_PREFAB_PREFIX + SchoolMap.ToString("D3"), root);
        return root;
    }

    private static void Place(string path, SceneObject root)
    {
        if (LocalResources.Load(path) is SceneObject template)
            EngineObject.Instantiate(template, root.Transform);
    }

    /// <summary>The level's conductor, on a canvas of its own with the fade that hides the level while it is set up.</summary>
    public static LocalGuildLevelManager Conductor(LocalGuildLevelManager.GUILD_SCENE_TYPE type)
    {
        var level = UIRoot.Create<LocalGuildLevelManager>(LevelCanvasOrder);
        level.TutorialType = type;
        level.SceneObject.AddComponent<TrainingHudBinding>().Level = level;
        return level;
    }

    public static Transform HintsOf(LocalGuildLevelManager level) =>
        level.Transform.Find(LocalGuildLevelManager.HintsName)!;

    /// <summary>A step on a screen-wide object of its own, asleep until the step starts; its hints lie under it.</summary>
    public static T Step<T>(LocalGuildLevelManager level, string name)
        where T : GuildEventStep, new()
    {
        var holder = Hud().Named(name).SceneObject;
        holder.Transform.SetParent(HintsOf(level), keepWorldPose: false);
        holder.SetActive(false);
        return holder.AddComponent<T>();
    }

    /// <summary>A step that lifts a control of the HUD above the level's dimming and ends when it is pressed.</summary>
    public static T Pointing<T>(LocalGuildLevelManager level, string name, string buttonName)
        where T : ClickHintStep, new()
    {
        var step = Step<T>(level, name);
        step.ButtonName = buttonName;
        step.TempParent = HintsOf(level);
        step.FinishAfterClick = true;
        return step;
    }

    /// <summary>The steps one after another; the first is where the level starts.</summary>
    public static void Chain(LocalGuildLevelManager level, params GuildEventStep[] steps)
    {
        for (var i = 0; i + 1 < steps.Length; i++)
            steps[i].NextStep = steps[i + 1];
        level.Steps = steps;
    }
}
