namespace Tidewake.Game.Battle;

/// <summary>What every ship is made of before it has a model.</summary>
public static class ShipTemplates
{
    public const string ShipBasePath = "Prefab/Ship/ShipBase";
    public const string AntiCirclePath = "Prefab/ShipAntiCircle/ShipAntiCircle";

    private const string SubmarineStampPath = "Prefab/Ship/SubmarineStamp";

    /// <summary>The template that each battle ship is a copy of.</summary>
    public static SceneObject ShipBase => BuiltInAssets.Load<SceneObject>(ShipBasePath)!;

    [BuiltIn(ShipBasePath)]
    private static SceneObject BuildShipBase()
    {
        var ship = new SceneObject("ShipBase") { Layer = Layer.INGAME_PLAYER_TEAM };
        ship.AddComponent(new PhysicsBody { Mass = 1000, Drag = 5 });
        ship.AddComponent<ShipController>();

        // A middling cruiser, until the ship's attributes replace all but the share for a start under helm alone.
        ship.AddComponent(
            new ShipEngine
            {
                MaxSpeed = 2.4f,
                Acc = 0.35f,
                Dec = 0.35f,
                MaxAngular = 13,
                AngularAcc = 9,
                AngularDec = 9,
                FactorMaxSpeed = 0.8f,
                FactorAcc = 0.5f,
                RotateForwardAccPercent = 0.8f,
            }
        );
        ship.AddComponent<ShipAI>();
        ship.AddComponent<ShipArmor>();
        ship.AddComponent<ShipMaterial>();
        ship.AddComponent<ShipRadar>();
        ship.AddComponent<ShipEffect>();
        ship.AddComponent<ShipAnimator>();
        ship.AddComponent<ShipDive>().SubmarineStamp = BuiltInAssets.Load<SceneObject>(SubmarineStampPath);
        return ship;
    }

    [BuiltIn(AntiCirclePath)]
    private static SceneObject BuildAntiCircle()
    {
        // It listens only for squadrons, whose colliders are triggers, and passes over the hulls within its reach.
        var circle = new SceneObject("ShipAntiCircle") { Layer = Layer.INGAME_ANTI_AIR };
        circle.AddComponent<ShipAntiCircle>().Sphere = circle.AddComponent(
            new SphereCollider { IsTrigger = true, MeetsOnlyTriggers = true }
        );
        return circle;
    }

    // The outline of a hull on the water, with its blunt bow towards -z: the stamp is put on turned about.
    [BuiltIn(SubmarineStampPath)]
    private static SceneObject BuildSubmarineStamp()
    {
        const float HalfLength = 2.2f,
            HalfBeam = 0.42f,
            LineWidth = 0.07f;
        var outline = Primitives.Surface("SubmarineStamp", 48, 1, (around, outward) =>
        {
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var rim = outward * LineWidth;
            return (new(sin * (HalfBeam * (1 - 0.3f * cos) + rim), 0, cos * (HalfLength + rim)), Vector3.Up);
        });
        var material = new Material("Engine/Blended") { Color = Color.Hex(0xBFE9FF, 0.6f) };
        var stamp = MeshRenderer.Create("SubmarineStamp", outline, material);
        stamp.CastsShadows = false;
        return stamp.SceneObject;
    }
}
