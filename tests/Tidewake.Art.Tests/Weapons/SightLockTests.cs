using System.Reflection;
using Tidewake.Engine.Collisions;
using Tidewake.Game.Battle;
using Tidewake.Sheets;
using Xunit.Abstractions;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Art.Tests;

/// <summary>
/// Where on a 1280 x 720 screen the guns' sight takes the lock of a first-tier enemy, seen through the battle camera's
/// rig from each class of own ship: the line of sight is laid over her keel at a height measured in her own heights.
/// </summary>
public class SightLockTests(ITestOutputHelper output) : FiringRange
{
    // The range the sight's label reads, in its kilometres.
    private const float UnitsPerKm = 1 / 0.06f;

    private static readonly ShipClass[] sClasses = [ShipClass.Destroyer, ShipClass.Cruiser, ShipClass.Battleship];

    private static readonly FieldInfo sHud = typeof(MonoSingleton<InGameHudManager>).GetField(
        "_instance",
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    public static TheoryData<ShipClass, ShipClass, float, bool, float, bool> Lays =>
        new()
        {
            // Own ship, enemy, range in km, broadside, the sight's height over her waterline in her heights, locked.
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, 0.5f, true },
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, -0.1f, true },
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, 1.8f, true },
            { ShipClass.Cruiser, ShipClass.Destroyer, 4, true, 1.8f, true },
            { ShipClass.Cruiser, ShipClass.Battleship, 1.5f, false, 1.8f, true },
            { ShipClass.Destroyer, ShipClass.Cruiser, 3, false, -0.1f, true },
            { ShipClass.Battleship, ShipClass.Destroyer, 5, true, 1.8f, true },
            // Plainly not on her: far over her, or far short of her on the sea.
            { ShipClass.Cruiser, ShipClass.Cruiser, 4, true, 4, false },
            { ShipClass.Cruiser, ShipClass.Cruiser, 1.5f, true, 3.5f, false },
            { ShipClass.Cruiser, ShipClass.Destroyer, 3, true, -1.5f, false },
        };

    [Theory]
    [MemberData(nameof(Lays))]
    public void The_sight_takes_the_lock_of_a_ship_it_lies_on_over_or_just_under_her(
        ShipClass own,
        ShipClass enemy,
        float km,
        bool isBroadside,
        float heights,
        bool isLocked
    )
    {
        var (sight, target) = Lay(own, enemy, km, isBroadside);
        Assert.Equal(isLocked, Takes(sight, target, heights));
    }

    // The sight on the open sea three lengths astern of her takes no lock; laid on her, it does, but not through an
    // island between.
    [Theory]
    [InlineData(3, false, false), InlineData(0, false, true), InlineData(0, true, false)]
    public void A_sight_takes_no_ship_that_it_is_plainly_not_on(float astern, bool isBehindLand, bool isLocked)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, 3, isBroadside: true);
        var laid = target.Trans.Position - target.Trans.Forward * (astern * Length(target));
        if (isBehindLand)
        {
            var land = new SceneObject("Island") { Layer = Layer.TERRAIN_NO_REFLECTION };
            land.AddComponent(new BoxCollider { Center = laid * 0.7f, Size = new(2, 6, 12) });
        }
        Assert.Equal(isLocked, Takes(sight, target, 0.5f, laid));
    }

    // Locked on one ship, the sight laid on her neighbour three lengths ahead of her lets her go.
    [Fact]
    public void A_lock_is_let_go_once_the_sight_is_laid_on_her_neighbour()
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, 3, isBroadside: true);
        Assert.True(Takes(sight, target, 0.5f));
        var neighbour = target.Trans.Position + target.Trans.Forward * (3 * Length(target));
        Point(neighbour + Vector3.Up * (0.5f * Top(target)));
        for (var frame = 0; frame < 2 * sight.SightRays.Count; frame++)
            sight.OnUpdate();
        Assert.Null(sight.CurrentTarget);
    }

    // Laid over her masts, or taken a length ahead of her middle to lead her once she is locked, where the sea under the
    // sight lies far beyond her, the salvo is sent down to her keel's line under the sight.
    [Theory]
    [InlineData(1.4f, 0), InlineData(4, 0), InlineData(3, 1)]
    public void A_salvo_laid_over_her_masts_falls_on_her_keels_line(float km, float ahead)
    {
        var (sight, target) = Lay(ShipClass.Cruiser, ShipClass.Cruiser, km, isBroadside: true);
        var laid = target.Trans.Position + target.Trans.Forward * (ahead * Length(target));
        Assert.True(Takes(sight, target, ahead > 0 ? 0.5f : 1.8f));
        Point(laid + Vector3.Up * (1.8f * Top(target)));
        for (var frame = 0; frame < 2 * sight.SightRays.Count; frame++)
            sight.OnUpdate();
        Assert.Equal(target, sight.CurrentTarget);
        var salvo = sight.GetCurrBulletPointPosition() - laid;
        // Held to the guns' reach, the line is drawn anew from the own ship's place, a little aside of the view's.
        Assert.InRange(MathF.Abs(Vector3.Dot(salvo, target.Trans.Right)), 0, 0.2f);
        Assert.InRange(MathF.Abs(Vector3.Dot(salvo, target.Trans.Forward)), 0, Length(target) / 8);
    }

    // Every class on every class, broadside and bow-on, at each range her guns reach: laid anywhere from half her height
    // under her waterline to her height over her masthead, the sight takes her within two passes of the rays; neither
    // half again as far under nor half her height more over takes her. It prints the band it found for each.
    [Fact]
    public void Every_class_takes_the_lock_from_under_her_waterline_to_her_height_over_her_masts_at_every_range()
    {
        foreach (var own in sClasses)
        foreach (var enemy in sClasses)
        foreach (var km in new[] { 1.5f, 3, 4, 5 })
        foreach (var isBroadside in new[] { true, false })
        {
            var (sight, target) = Lay(own, enemy, km, isBroadside);
            var isInReach = km * UnitsPerKm <= CurrentHud.MountGroup!.IngameMaxRange;
            var camera = BattleCameraController.sInstance.TargetCamera;
            var top = Top(target);
            List<int> taken = [];
            for (var tenths = -20; tenths <= 35; tenths++)
                if (Takes(sight, target, tenths / 10f))
                    taken.Add(tenths);
            var kept = isBroadside ? KeptAhead(sight, target) : "";
            var height =
                camera.WorldToScreenPoint(target.Trans.Position + Vector3.Up * top).Y
                - camera.WorldToScreenPoint(target.Trans.Position).Y;
            var case_ = $"{own} on {enemy} {km} km {(isBroadside ? "broadside" : "bow-on")}";
            output.WriteLine(
                $"{case_}: her height {height:0.0} px; taken "
                    + (taken.Count > 0 ? $"{taken[0] / 10f:0.0}..{taken[^1] / 10f:0.0} heights" : "nowhere")
                    + $"{kept}; reach {CurrentHud.MountGroup.IngameMaxRange * 0.06f:0.00} km"
            );
            if (isInReach)
                Assert.True(
                    Enumerable.Range(-5, 24).All(taken.Contains) && taken.All(tenths => tenths is > -15 and < 25),
                    $"{case_}: taken at {string.Join(" ", taken)} tenths of her height."
                );
            else
                Assert.Empty(taken);
            Clear();
        }
    }

    private readonly List<ShipController> mShips = [];

    public override void Dispose()
    {
        sHud.SetValue(null, null);
        base.Dispose();
    }

    private void Clear()
    {
        foreach (var ship in mShips)
        {
            BattleManager.sInstance.EnemyShipList.Remove(ship);
            EngineObject.Destroy(ship.SceneObject);
        }
        mShips.Clear();
        if (BattleCameraController.sInstance is { } rig)
            EngineObject.Destroy(rig.SceneObject);
        if (GunSightController.sInstance is { } old)
            EngineObject.Destroy(old.SceneObject);
        sHud.SetValue(null, null);
        Step(2);
    }

    // The own ship at the origin, bow north; the enemy due east at a range, her bow north (broadside) or west (bow-on).
    private (GunSightController, ShipController) Lay(ShipClass own, ShipClass enemy, float km, bool isBroadside)
    {
        sHud.SetValue(null, null);
        var ship = Launch(FirstOf(own));
        var target = Launch(FirstOf(enemy), ShipAIType.NPC_CONTROL, Bearing(90, km * UnitsPerKm));
        mShips.AddRange([ship, target]);
        (target.Materials.Visible, target.Materials.VisibleInSight) = (true, true);
        if (!isBroadside)
            target.Trans.Forward = Vector3.Left;
        target.ShipProperty.DistanceToAvatar = target.Trans.Position.Flat.Length();
        if (!BattleManager.sInstance.EnemyShipList.Contains(target))
            BattleManager.sInstance.RegisterEnemyShip(target.InstanceId, target);

        var bar = new UIMountGroupController();
        typeof(UIMountGroupController)
            .GetField("mCurrentShipMountGroup", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(bar, ship.GetMountGroup(NAVAL_GUN));
        sHud.SetValue(null, new InGameHudManager { MountGroupController = bar });

        var rig = BattleCameraController.CreateRig();
        rig.CameraLookAtTarget = ship.Trans;
        rig.SetCameraPos((int)ship.ShipType);
        rig.CameraAnimRoot.Position = ship.Trans.Position;
        rig.CameraAnimRoot.EulerAngles = new(0, 90, 0);
        var sight = new SceneObject("Sight").AddComponent<GunSightController>();
        Step();
        return (sight, target);
    }

    // Lays the line of sight over her keel at a height in her heights, and gives the rays two passes.
    private bool Takes(GunSightController sight, ShipController target, float heights, Vector3? laid = null)
    {
        sight.CurrentTarget = null;
        Point((laid ?? target.Trans.Position) + Vector3.Up * (heights * Top(target)));
        for (var frame = 0; frame < 2 * sight.SightRays.Count + 3; frame++)
            sight.OnUpdate();
        return sight.CurrentTarget == target;
    }

    // The lowest-tier ship of a class, where the tech tree starts it.
    private static int FirstOf(ShipClass kind) =>
        ShipRoster
            .Shipped.All.Where(design => design.Class == kind && design.Nation == 1 && !design.IsPremium)
            .MinBy(design => (design.Tier, design.Id))!
            .Id;

    private static void Point(Vector3 at)
    {
        var camera = BattleCameraController.sInstance.TargetCamera;
        camera.Transform.Forward = (at - camera.Transform.Position).Normalized;
    }

    // Locked with the sight on her middle, how many of her lengths ahead along her course the sight may go and hold her.
    private string KeptAhead(GunSightController sight, ShipController target)
    {
        if (!Takes(sight, target, 0.5f))
            return "";
        for (var tenths = 1; tenths <= 80; tenths++)
        {
            var ahead = target.Trans.Forward * (tenths / 10f * Length(target));
            Point(target.Trans.Position + Vector3.Up * (0.5f * Top(target)) + ahead);
            for (var frame = 0; frame < sight.SightRays.Count + 1; frame++)
                sight.OnUpdate();
            if (sight.CurrentTarget != target)
                return $", let go {tenths / 10f:0.0} lengths ahead";
        }
        return ", kept 8 lengths ahead";
    }

    private static float Top(ShipController ship) =>
        ship.ShipModel!.GetComponentsInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y)
        - ship.Trans.Position.Y;

    private static float Length(ShipController ship)
    {
        var bounds = ship.ShipModel!.GetComponentsInChildren<MeshRenderer>().Select(renderer => renderer.Bounds);
        return bounds.Max(box => box.Max.Z) - bounds.Min(box => box.Min.Z);
    }
}
