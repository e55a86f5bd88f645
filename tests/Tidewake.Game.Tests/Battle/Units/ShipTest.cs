/*
 * Builds the ships, hulls, islands and messages that the ship tests share. Launch instantiates the
 * template and feeds it attributes by the same kind of message that later updates use, then starts
 * its AI; the ship has no hull yet. A hull comes either through ShipLoader or at once through
 * Dress, which fits one made by Model.
 */
namespace Tidewake.Game.Tests;

/// <summary>Ships made from the real template, on open water and without a battle around them.</summary>
public abstract class ShipTest : DataTest
{
    protected const float TopSpeed = 4;
    protected const float TurnRate = 20;

    private ulong mLastId;

    /// <summary>
    /// Carries a status and no attributes, so a test can change life or death without touching the
    /// other values.
    /// </summary>
    protected static role_msg Status(role_status.Types.alive_status alive) =>
        new() { Status = new() { Alive = alive } };

    protected static void Sink(ShipController ship) =>
        ship.SyncAttribute(Status(role_status.Types.alive_status.StatusDead));

    protected static client_map_pos At(float x, float z) => new() { X = x, Z = z };

    /// <summary>
    /// The object stays at the origin and only the box is offset: centre (0, 1, 0) with size 10
    /// spans x from -5 to 5 and y from -4 to 6.
    /// </summary>
    protected static BoxCollider Island(Vector3 centre, float size) =>
        new SceneObject("Island") { Layer = Layer.TERRAIN_REFLECTION }.AddComponent(
            new BoxCollider { Center = centre, Size = new(size) }
        );

    protected ShipController Launch(
        ShipAIType control = ShipAIType.MANNUAL_CONTROL,
        Action<role_attr>? alter = null,
        Vector3 at = default
    )
    {
        var attr = new role_attr
        {
            MaxLife = 1000,
            CurLife = 1000,
            SpeedMax = TopSpeed,
            SpeedAcc = 2,
            SpeedDec = 2,
            RotateMaxAngular = TurnRate,
            RotateAngularAcc = 40,
            RotateAngularDec = 40,
            FactorTurningSpeedMax = 0.75f,
            FactorTurningAcc = 0.5f,
            Detection = 100,
            Concealment = 50,
            Gun1Range = 80,
        };
        // Runs after the defaults are filled in and before the ship reads them, so a test's own
        // values win.
        alter?.Invoke(attr);
        var ship = EngineObject
            .Instantiate(ShipTemplates.ShipBase, at, Quaternion.Identity)
            .GetComponent<ShipController>()!;
        // Ids count up from 1, which keeps ships launched by one test apart.
        ship.InitAttribute(
            new role_msg
            {
                Rd = new() { InstId = ++mLastId },
                Attr = attr,
            }
        );
        ship.ShipProperty.DistanceToCamera = 10;
        ship.AIController.NpcAI = NpcAIType.NpcShip;
        ship.AIController.InitAI(control);
        return ship;
    }

    /// <summary>A box for a hull, four units long.</summary>
    protected static ShipAttachmentLoader Model(Material material)
    {
        var model = new SceneObject("Model");
        var hull = MeshRenderer.Create("Hull", Primitives.Cube, material, model.Transform).SceneObject;
        hull.AddComponent(new BoxCollider { Size = new(1, 1, 4) });
        hull.AddComponent<ShipCollider>();
        var sinking = new AnimatorController().State(ShipAnimator.IdleState).State(ShipAnimator.DieState);
        return model.AddComponent(
            new ShipAttachmentLoader
            {
                Anim = hull.AddComponent(new Animator { Controller = sinking }),
                ShipOutFireEffectName = "",
                ShipDeadWaterEffectName = "",
                ShipExplosionEffectName = "",
            }
        );
    }

    protected static ShipAttachmentLoader Dress(ShipController ship)
    {
        var loader = Model(new Material("Engine/Blended"));
        ship.ShipModel = loader.Transform;
        // The local pose is kept, so the hull lands on the ship wherever she was launched; it is
        // parented before loading starts.
        loader.Transform.SetParent(ship.Trans, keepWorldPose: false);
        loader.StartLoad(ship, null);
        ship.InitWeaponCompentProperty();
        return loader;
    }

    [BuiltIn("Prefab/Ship/Effect/Effect_Ship_Fuhuo*")]
    private static SceneObject ReviveEffect(string size) => new("Revival");
}
