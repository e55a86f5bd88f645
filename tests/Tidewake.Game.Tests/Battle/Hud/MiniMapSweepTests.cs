using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class MiniMapSweepTests : ShipTest
{
    private const int RadarSkill = 14;
    private const int SonarSkill = 11;

    // A map 400 across for a scene 4000 wide.
    private const float Rate = 400f / 4000;

    [Fact]
    public void A_radar_waits_for_its_range_then_shows_its_reach_until_its_buff_runs_out()
    {
        var ship = Launch();
        var radar = Sweep<MiniMapRadarEffect>();
        radar.StartEffect(RadarSkill, ship, Rate, duration: 99);
        Assert.False(radar.SceneObject.ActiveSelf);

        ship.OnAttributeChanged(ROLE_ATTR_E.AttrConcealment, 3000);
        Assert.False(radar.SceneObject.ActiveSelf);

        ship.Attribute.BuffersTime[RadarSkill] = 2;
        ship.OnAttributeChanged(ROLE_ATTR_E.AttrRadarRange, 3000);
        Assert.True(radar.SceneObject.ActiveSelf);
        Assert.Equal(new Vector2(600), ((RectTransform)radar.EndAni.Transform).SizeDelta);
        Assert.Equal(2, radar.EndAni.delay);

        RunFor(1.5f);
        Assert.True(radar.SceneObject.ActiveSelf);
        RunFor(1.5f);
        Assert.False(radar.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, radar.EndAni.Transform.LocalScale);

        // Ended, it no longer listens to the ship.
        ship.OnAttributeChanged(ROLE_ATTR_E.AttrRadarRange, 3000);
        Assert.False(radar.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_sonar_sizes_its_three_rings_by_the_absolute_detection_and_keeps_its_delay_without_a_buff()
    {
        var ship = Launch();
        var sonar = Sweep<MiniMapSonarEffect>();
        sonar.EndScale_0.delay = 7;
        sonar.StartEffect(SonarSkill, ship, Rate, 0);

        ship.OnAttributeChanged(ROLE_ATTR_E.AttrRadarRange, 3000);
        Assert.False(sonar.SceneObject.ActiveSelf);
        ship.OnAttributeChanged(ROLE_ATTR_E.AttrDetectionAbsolute, 1500);

        Assert.True(sonar.SceneObject.ActiveSelf);
        Assert.All((TweenMain[])[sonar.EndScale_0, sonar.EndScale_1, sonar.EndScale_2], ring =>
            Assert.Equal(new Vector2(300), ((RectTransform)ring.Transform).SizeDelta)
        );
        Assert.Equal(7, sonar.EndScale_0.delay);
    }

    [Fact]
    public void Arming_a_sweep_twice_listens_to_its_ship_once()
    {
        var ship = Launch();
        var listeners = ship.OnObjectAttributeChangedListener?.GetInvocationList().Length ?? 0;
        var radar = Sweep<MiniMapRadarEffect>();

        radar.StartEffect(RadarSkill, ship, Rate, 0);
        radar.StartEffect(RadarSkill, ship, Rate, 0);
        Assert.Equal(listeners + 1, ship.OnObjectAttributeChangedListener!.GetInvocationList().Length);

        radar.OnEffectEnd();
        Assert.Equal(listeners, ship.OnObjectAttributeChangedListener?.GetInvocationList().Length ?? 0);
    }

    [Fact]
    public void A_skill_sweeps_round_the_own_ship_or_a_friend_but_never_round_an_enemy()
    {
        new SceneObject("Map").AddComponent(new SceneConfig { SceneSize = new(4000, 100, 4000) });
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var (own, friend, enemy) = (Launch(), Launch(), Launch());
        battle.RegisterPlayerShip(IdOf(own), own);
        battle.RegisterPlayerShip(IdOf(friend), friend);
        battle.RegisterEnemyShip(IdOf(enemy), enemy);
        battle.AvatarShip = own;
        var map = UIRoot.Create<MiniMapController>();
        map.FreshPoint(friend, isFriend: true);
        map.FreshPoint(enemy, isFriend: false);
        var enemyListeners = enemy.OnObjectAttributeChangedListener?.GetInvocationList().Length ?? 0;

        map.ReleaseShipSkill(Skill(RadarSkill), new ship_skill_rsp());
        Use(map, RadarSkill, own);
        Use(map, SonarSkill, friend);
        Use(map, SonarSkill, enemy);
        Use(map, RadarSkill, enemy);
        own.OnAttributeChanged(ROLE_ATTR_E.AttrRadarRange, 3000);
        friend.OnAttributeChanged(ROLE_ATTR_E.AttrDetectionAbsolute, 1500);

        var point = SceneObject.FindAll<ShipPointOnMap>().Single(point => point.IsFriendShip);
        Assert.True(map.AvatarRadar.SceneObject.ActiveSelf);
        Assert.False(map.AvatarSonar.SceneObject.ActiveSelf);
        Assert.True(point.SonarEffect.SceneObject.ActiveSelf);
        Assert.False(point.RadarEffect.SceneObject.ActiveSelf);
        Assert.Equal(enemyListeners, enemy.OnObjectAttributeChangedListener?.GetInvocationList().Length ?? 0);

        static ulong IdOf(ShipController ship) => ship.Attribute.Data.InstId;

        static void Use(MiniMapController map, int skill, ShipController ship) =>
            map.ReleaseShipSkill(Skill(skill), new ship_skill_rsp { SrcRd = new() { InstId = IdOf(ship) } });

        static ShipSkillData Skill(int type) => new(new ship_skill_raw { type = type }, 0);
    }

    private static T Sweep<T>()
        where T : MiniMapSweep, new()
    {
        T sweep = null!;
        using (Dormancy.UntilBuilt())
            Area(Embed<T>().Hidden().Bind(out sweep)).Overlay();
        return sweep;
    }
}
