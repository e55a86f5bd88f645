namespace Tidewake.Game.Battle;

/// <summary>What every battle scene stands on. The sea, the camera, the controls and the HUD add themselves.</summary>
public static class BattleScene
{
    public const string PlaneTemplatePath = "Prefab/Plane/PlaneBase";

    /// <summary>A scene's own design row overrides the size.</summary>
    public static BattleManager CreateManagers(Vector3 mapSize)
    {
        BattleCodeWarmUp.Begin();
        // A battle's frames wait for their shading, which the threads put ahead would only hold back on a busy
        // machine; on a quiet one they find a core in any case.
        Screen.KeepsFrameThreadsAhead = false;
        // They wake in this order: the manager reads the map's size, and the smoke listens to the manager.
        var map = Create<SceneConfig>();
        map.SceneSize = mapSize;
        map.BorderMat = LocalResources.Load("Material/Border") as Material;
        map.UnderWaterBorderMat = LocalResources.Load("Material/UnderWaterBorder") as Material;

        var battle = Create<BattleManager>();
        (battle.ShipBasePrefab, battle.PlaneBasePrefab) = (ShipTemplates.ShipBase, Template(PlaneTemplatePath));

        var smoke = Create<InBattleSmokeManager>();
        smoke.SmokeAreaPrefab = Template("Prefab/Smoke/Area")?.GetComponent<InBattleSmokeArea>()!;
        smoke.SmokePrefab = Template("Prefab/Smoke/Following")?.GetComponent<InBattleSmokeController>();
        smoke.ScreenEffectPrefab = Template(GlobalDefine.SKILL_EFFECT_PATH + "InsideSmoke")!;
        smoke.InBattleSmokeEmitterPrefab = Template(GlobalDefine.SKILL_EFFECT_PATH + "SmokeScreen")!;
        return battle;
    }

    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = -40)]
    private static void Build() => CreateManagers(new(500, 100, 500));

    // Last of all, so that the opening has the last word on where the camera is.
    [Scene(GlobalDefine.OUTDOOR_SCENE_NAME, Order = 100)]
    private static void BuildOpening()
    {
        var clip = OpeningShot.Clip();
        var opening = Create<CommonAnimator>();
        opening.SceneObject.AddComponent<OpeningShot>();
        opening.CommonAnim = opening.SceneObject.AddComponent<AnimationPlayer>().AddClip(clip);
        opening.CommonAnim.PlayAutomatically = false;
        opening.CommonAnims =
        [
            .. Enum.GetValues<GAME_MODE>().Select(mode => new CommonAnimInfo { gameMode = mode, animName = clip.Name }),
        ];
        // The shot itself swings round the ship, so its frame takes her heading at once.
        opening.RotAnimaCurve = Curve.Constant(1);
    }

    private static T Create<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    private static SceneObject? Template(string path) => LocalResources.Load(path) as SceneObject;
}
