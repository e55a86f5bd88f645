namespace Tidewake.Game.Tests;

public class HitTests : ShipTest
{
    // Every client numbers a salvo's shots alike, so that the server can tell which one a hit report names.
    [Theory]
    [InlineData(1, 32768), InlineData(2, 32768), InlineData(3, 49152), InlineData(5, 40960)]
    [InlineData(101, 51712), InlineData(1201, 38432), InlineData(65535, 65535), InlineData(65536, 65536)]
    public void A_mounts_shot_numbers_start_from_its_id_filled_up_to_sixteen_binary_digits(int mountId, int offset) =>
        Assert.Equal(offset, Salvo.IndexOffset(mountId));

    [Theory]
    [InlineData(0f, true, HIT_ZONE.Mainbelt, null)]
    [InlineData(-1.5f, true, HIT_ZONE.Stern, 97u)]
    [InlineData(1f, true, HIT_ZONE.Normal, null)]
    [InlineData(-1.5f, false, null, 97u)]
    public void Report_names_the_zone_and_the_module_that_were_struck(float z, bool hasZone, HIT_ZONE? zone, uint? part)
    {
        var target = Launch(at: new(30, 0, 0));
        SceneObject Box(float centre, float length) =>
            SceneObject
                .Under(target.Trans, "Box")
                .AddComponent(new BoxCollider { Center = new(0, 0, centre), Size = new(1, 1, length) })
                .SceneObject;
        target.Citadel = SceneObject
            .Under(target.Trans, "Citadel")
            .AddComponent(
                new ShipCitadel
                {
                    CitadelComponentList =
                    [
                        Box(0, 2).AddComponent(new ShipCitadelComponent { CitadelType = HIT_ZONE.Mainbelt }),
                        Box(-1, 3).AddComponent(new ShipCitadelComponent { CitadelType = HIT_ZONE.Stern }),
                    ],
                }
            );
        var rudder = new ShipRegion
        {
            RegionIdList = [ShipRegion.GetRegionIndex(PART_DAMAGED_TYPE.PartDamagedRudder, 0)],
        };
        target.RegionList = SceneObject
            .Under(target.Trans, "Regions")
            .AddComponent(new ShipRegionList { RegionList = [Box(-1.5f, 1).AddComponent(rudder)] });

        var attack = new HitReport(Launch(), target, new(30, 0, z)) { HasZone = hasZone }.ToAttack();

        Assert.Equal(target.InstanceId, attack.DstRd.Single().InstId);
        Assert.Equal(zone, attack.HitZone.Cast<HIT_ZONE?>().SingleOrDefault());
        Assert.Equal(part, attack.PartDamagedType.Cast<uint?>().SingleOrDefault());
    }

    [Fact]
    public void A_bots_hit_written_over_an_earlier_one_reads_as_if_new()
    {
        var (bot, first, second) = (Launch(), Launch(at: new(30, 0, 0)), Launch(at: new(0, 0, 30)));
        var reused = new HitReport(bot, first, new(30, 0, 0))
        {
            BulletIndex = 4,
            BulletType = BULLET_TYPE.Ap,
            SpawnPosition = new(1, 0, 2),
        }.ToNpcHit(7);
        var later = new HitReport(bot, second, new(0, 0, 30)) { BulletIndex = 5 };
        Assert.Equal(later.ToNpcHit(8), later.ToNpcHit(8, reused));
    }

    // The server names an enemy before it says where she is, and says nothing of her while her side is unseen: the keel
    // laid for her at the map's origin took the shells that crossed it, 50 units and more from where she sailed.
    [Fact]
    public void A_ship_that_the_server_has_yet_to_place_stops_nothing_until_a_move_or_a_jump_places_her()
    {
        var (moved, jumped, unseen) = (Launch(ShipAIType.NPC_CONTROL), Launch(ShipAIType.REMOTE_CONTROL), Launch());
        foreach (var ship in (ShipController[])[moved, jumped, unseen])
        {
            Dress(ship);
            ship.AwaitPlace();
        }
        Step(2);
        static ShipController? StruckAt(float x) =>
            Physics.Raycast(new Ray(new(x, 0.2f, -10), Vector3.Forward), out var hit, 20)
                ? hit.Collider.GetComponent<ShipCollider>()?.ShipHost
                : null;
        Assert.Null(StruckAt(0));

        moved.AIController.SyncRemoteControl(new move_info { Pos = At(30, 0), Dir = At(0, 1) });
        jumped.PlaceAt(new(-30, 0, 0), Vector3.Forward);
        Step();
        Assert.Same(moved, StruckAt(30));
        Assert.Same(jumped, StruckAt(-30));
        Assert.Null(StruckAt(0));
    }
}
