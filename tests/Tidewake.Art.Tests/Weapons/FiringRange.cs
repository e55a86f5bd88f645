/*
 * Sets up a small battle for weapon tests to derive from. The constructor registers the assets,
 * fills the data tables and adds the effect pool, timers and battle manager. A test then calls
 * Launch for its ships, Train to bring weapons to bear, and after firing Landings or HitsOn to see
 * where the shots went. Time passes only as frames are stepped, so the helpers step them where
 * something has to settle.
 */
using Client;
using Tidewake.Game.Battle;
using Tidewake.Game.Data;
using Tidewake.Sheets;

namespace Tidewake.Art.Tests;

/// <summary>Generated ships in a local battle that has no gun sight: weapons aim where they are told to.</summary>
public abstract class FiringRange : EngineTest
{
    protected const int Cruiser = 12005;
    protected const int Battleship = 13008;

    private static readonly Lazy<Design> sDesign = new(() => Design.Load());

    /// <summary>
    /// Numbers the ships from 1 within a test, as both name and instance id.
    /// </summary>
    private ulong mLastId;

    protected FiringRange()
    {
        // Registered first, as the plane template is loaded by path further down.
        BuiltInAssets.Register(typeof(ShipPlan).Assembly);
        BuiltInAssets.Register(typeof(ShipWeapon).Assembly);
        foreach (
            var table in new INeedInitialize[]
            {
                ShipDataManager.sInstance,
                SkillManager.sInstance,
                SystemConfigDataManager.sInstance,
            }
        )
        {
            // The tables are shared instances that outlive a test, so only the first one to need
            // them fills them.
            if (!table.IsInitialized)
                table.Initialize();
        }
        Step(8);
        IngameEffectPool.AddToScene();
        new SceneObject("Timers").AddComponent<TimeManager>();
        new SceneObject("Battle").AddComponent(
            new BattleManager
            {
                Enabled = false,
                LocalMode = true,
                PlaneBasePrefab = BuiltInAssets.Load<SceneObject>(BattleScene.PlaneTemplatePath),
            }
        );
    }

    protected static int ShipWith(Func<ShipDesign, bool> trait) => ShipRoster.Shipped.All.First(trait).Id;

    protected static T[] InFlight<T>()
        where T : Component => IngameEffectPool.Trans!.GetComponentsInChildren<T>();

    protected static Vector3 Bearing(float degrees, float range = 40) =>
        Quaternion.Euler(0, degrees, 0) * Vector3.Forward * range;

    /// <summary>
    /// The list is returned empty and fills as hits arrive, so it must be asked for before the
    /// shots land.
    /// </summary>
    protected static List<ShipController> HitsOn(ShipController target)
    {
        List<ShipController> hits = [];
        target.ShipCollider!.OnLocShipHit += hits.Add;
        return hits;
    }

    protected ShipController Launch(
        int shipId,
        ShipAIType control = ShipAIType.MANNUAL_CONTROL,
        Vector3 at = default,
        string folder = ShipLoader.SHIP_BASE_PATH
    )
    {
        var ship = EngineObject
            .Instantiate(ShipTemplates.ShipBase, at, Quaternion.Identity)
            .GetComponent<ShipController>()!;
        ship.Name = $"Ship{++mLastId}";
        ship.SceneObject.Layer = control == ShipAIType.NPC_CONTROL ? Layer.INGAME_ENEMY_TEAM : Layer.INGAME_PLAYER_TEAM;
        ship.InitAttribute(
            new()
            {
                Rd = new() { InstId = mLastId },
                Status = new() { Alive = role_status.Types.alive_status.StatusAlive },
                Attr = new() { ShipId = (uint)shipId },
            }
        );
        // Hit points far above the design's, so that she outlasts the shots of a test.
        ship.Property.CurrentHp = ship.Property.Hp = 1_000_000;
        // Needs the ship info that InitAttribute has set, and comes before the weapons are
        // initialised.
        CompleteAttributes(ship.ShipProperty.ShipInfo);
        ship.AIController.ControlType = control;
        ship.AIController.Enabled = false;
        // The ship launched last under manual control is the avatar.
        if (control == ShipAIType.MANNUAL_CONTROL)
            BattleManager.sInstance.AvatarShip = ship;
        var body = EngineObject.Instantiate(
            BuiltInAssets.Load<SceneObject>(folder + ShipRoster.Shipped.Find(shipId)!.Prefab)!,
            ship.Trans
        );
        body.SetLayerRecursively(ship.SceneObject.Layer);
        ship.ShipModel = body.Transform;
        body.GetComponent<ShipAttachmentLoader>()!.StartLoad(ship, ship.ShipProperty.ShipInfo);
        ship.InitWeaponCompentProperty();
        ship.InitWeaponMaterial();
        Step(10);
        return ship;
    }

    /// <summary>Points a group's weapons, and gives them the time to come round.</summary>
    protected T[] Train<T>(ShipController ship, ShipMountGroupType group, Vector3 point, float seconds = 30)
        where T : ShipWeapon
    {
        // The cast throws if the group holds a weapon of another type than the test asked for.
        T[] weapons = [.. ship.MountsOf(group).Cast<T>()];
        Array.ForEach(weapons, weapon => weapon.SetTargetPos(point));
        RunFor(seconds);
        return weapons;
    }

    /// <summary>Where the projectiles now in the air come down.</summary>
    protected Vector3[] Landings<T>(float seconds)
        where T : ShipBullet
    {
        Dictionary<T, Vector3> landings = [];
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            Step();
            // Bullets are looked at once a frame, and TryAdd keeps the first position at or near
            // the surface. One that is still flying when the time is up is left out.
            foreach (var bullet in InFlight<T>().Where(bullet => bullet.Trans.Position.Y <= 0.01f))
                landings.TryAdd(bullet, bullet.Trans.Position);
        }
        // Sorted by bullet index, then mount: mounts 1 and 2 with two bullets each give both first
        // bullets, then both second ones.
        return
        [
            .. landings
                .OrderBy(landing => landing.Key.BulletIndex)
                .ThenBy(landing => landing.Key.Source!.MountId)
                .Select(landing => landing.Value),
        ];
    }

    // A local battle reads the client's list of attributes, which leaves out those that only the server's battles use.
    private static void CompleteAttributes(ShipLevelInfo info)
    {
        var row = sDesign.Value.Rows<ship_info_raw>().First(row => row.id == info.ShipID);
        foreach (var column in typeof(ship_info_raw).GetFields())
        {
            // A column such as max_speed is looked up as Attrmaxspeed, whatever the case. Only
            // attributes still at zero are filled, and only from int or float columns, so values
            // that the client's list gave stand.
            if (
                Enum.TryParse<ROLE_ATTR_E>("Attr" + column.Name.Replace("_", ""), ignoreCase: true, out var attribute)
                && info.GetProperty(attribute) == 0
                && column.GetValue(row) is (int or float) and var value
            )
                info.PorpertyList[(int)attribute] = Convert.ToSingle(value);
        }
    }
}
