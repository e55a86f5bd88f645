namespace Tidewake.Game.Lobby;

public static partial class TrainingLevels
{
    private const int CruiserClass = 2;
    private const int FirstTier = 1;

    /// <summary>A candidate for each nation at one berth, of one class and tier; the level keeps the one of the nation chosen.</summary>
    public static ShipPropertyConfig[] Candidates(
        Vector3 position,
        float heading,
        int shipClass = CruiserClass,
        int tier = FirstTier
    ) =>
        [
            .. sNations
                .Select(nation =>
                    ShipDataManager.sInstance.GetShipLevelInfo(nation * 10000 + shipClass * 1000 + tier, 1)
                )
                .OfType<ShipLevelInfo>()
                .Select(
                    (info, index) =>
                        Ship(
                            "Avatar" + info.NationId,
                            info,
                            ShipAIType.MANNUAL_CONTROL,
                            position,
                            heading,
                            isAvatar: index == 0
                        )
                ),
        ];

    /// <summary>
    /// A ship that the level steers, on the enemy's side. A region tells of the object whose collider it met, and the
    /// hull's lie on the model below: the target carries a small one of its own, deep inside the hull, so that a step
    /// waiting for the target in a region knows it by its object while sights and shells still meet the hull first.
    /// </summary>
    /// <remarks>It is the level's first target, with the hull that its lessons are measured for.</remarks>
    public static ShipController Target(
        LocalGuildLevelManager level,
        int shipId,
        Vector3 position,
        float heading,
        float hp
    )
    {
        var config = Ship(
            "TargetShip1",
            ShipDataManager.sInstance.GetShipLevelInfo(shipId, 1)!,
            ShipAIType.NPC_CONTROL,
            position,
            heading
        );
        config.SceneObject.AddComponent(
            new SphereCollider
            {
                Radius = TargetCoreRadius,
                Center = new Vector3(0, TargetCoreDepth, 0),
                IsTrigger = true,
            }
        );
        config.SceneObject.AddComponent<TrainingBerth>();
        config.SceneObject.AddComponent<TrainingHull>().Hp = hp;
        return level.TargetShip1 = config.GetComponent<ShipController>()!;
    }

    private const float TargetCoreRadius = 0.2f;
    private const float TargetCoreDepth = -0.25f;

    private static ShipPropertyConfig Ship(
        string name,
        ShipLevelInfo info,
        ShipAIType control,
        Vector3 position,
        float heading,
        bool isAvatar = false
    )
    {
        var ship = EngineObject.Instantiate(ShipTemplates.ShipBase, position, Quaternion.Euler(0, heading, 0));
        ship.Name = name;
        ship.Layer = control == ShipAIType.NPC_CONTROL ? Layer.INGAME_ENEMY_TEAM : Layer.INGAME_PLAYER_TEAM;
        var captain = ship.GetComponent<ShipAI>()!;
        captain.ControlType = control;
        // A local battle's enemy is steered by the tree of a bot ship, which a tutorial's steps hand paths and orders.
        if (control == ShipAIType.NPC_CONTROL)
            captain.NpcAI = NpcAIType.NpcShip;
        var config = ship.AddComponent<ShipPropertyConfig>();
        (config.Info, config.ShipPrefabName, config.IsAvatar) = (info, info.Prefab, isAvatar);
        config.NameLoc = control == ShipAIType.NPC_CONTROL ? "LOC_TRAINING_TARGET" : "LOC_TRAINING_AVATAR";
        return config;
    }
}
