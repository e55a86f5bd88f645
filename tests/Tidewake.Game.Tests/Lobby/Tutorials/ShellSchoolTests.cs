/*
 * Tests the damage rules of the lesson on high-explosive and armour-piercing shells, and the fire
 * it can set. A shell is first selected and then fixed by a fire order; after that the rules turn
 * any incoming hit into one of a few set results. The fire test also needs a battle and a level
 * with a target ship, since burning acts on that ship over time.
 */
using HIT_TYPE = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Game.Tests;

public class ShellSchoolTests : ShipTest
{
    private const uint Critical = (uint)(HIT_TYPE.Critical | HIT_TYPE.KernelPenetrated);

    private readonly HE_AP_SwitchManager mRules;

    public ShellSchoolTests()
    {
        var holder = new SceneObject("Rules");
        holder.SetActive(false);
        mRules = holder.AddComponent<HE_AP_SwitchManager>();
        holder.SetActive(true);
    }

    /// <summary>
    /// Selects a shell, gives the fire order and resolves a number of hits. The order matters,
    /// because without a fire order the rules answer with zero damage. The incoming 99 is no
    /// expected result, so it must be replaced.
    /// </summary>
    private (int Damage, uint HitType)[] Hits(BULLET_TYPE fired, int count)
    {
        mRules.OnBulletSelect(fired);
        mRules.SetFireBulletType();
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => mRules.GetGuildDamageInfo(new DamageInfo { Damage = 99, HitType = 4 }))
                .Select(hit => (hit.Damage, hit.HitType)),
        ];
    }

    [Fact]
    public void Nothing_is_done_before_a_fire_order_and_high_explosive_never_strikes_the_citadel()
    {
        Assert.Equal(
            (0, 0u),
            (
                mRules.GetGuildDamageInfo(new DamageInfo { Damage = 500 }).Damage,
                mRules.GetGuildDamageInfo(new()).HitType
            )
        );
        // The lower value is half of 648. The outcome is random, so many hits are needed for both
        // to turn up.
        var he = Hits(BULLET_TYPE.He, 200);
        Assert.All(he, hit => Assert.Contains(hit, new[] { (648, 0u), (324, 0u) }));
        Assert.Contains((648, 0u), he);
        Assert.Contains((324, 0u), he);
    }

    [Theory]
    [InlineData(0, new[] { 855, 428 })]
    [InlineData(100, new[] { 2138 })]
    public void The_first_armour_piercing_hit_strikes_the_citadel_and_later_ones_by_chance(
        int criticalPercent,
        int[] later
    )
    {
        mRules.CriticalPercent = criticalPercent;
        var hits = Hits(BULLET_TYPE.Ap, 100);
        // The first hit is critical even at 0 percent. The numbers hang together: 428 is half of
        // 855 rounded, and 2138 is two and a half times 855 rounded.
        Assert.Equal((2138, Critical), hits[0]);
        Assert.All(hits[1..], hit => Assert.Contains(hit.Damage, later));
        Assert.All(hits[1..], hit => Assert.Equal(hit.Damage == 2138 ? Critical : 0, hit.HitType));
    }

    /// <summary>
    /// Full health is 3000, so a third is 1000. Exactly 1000 still burns and loses 300, a tenth of
    /// the full value; 999 loses nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 700)]
    [InlineData(999, 999)]
    public void A_fire_burns_the_target_only_while_it_is_above_a_third(float before, float after)
    {
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false, LocalMode = true });
        var level = new SceneObject("Level");
        level.SetActive(false);
        var manager = level.AddComponent<LocalGuildLevelManager>();
        manager.Enabled = false;
        var target = Launch(ShipAIType.NPC_CONTROL);
        Dress(target);
        target.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        // The target is set while the level is still inactive, so it is in place when the level
        // wakes.
        manager.TargetShip1 = target;
        level.SetActive(true);
        target.Property.Hp = 3000;
        target.Property.CurrentHp = before;

        mRules.OnShipFire();
        Assert.True(mRules.IsFired);

        RunFor(2.1f);
        Assert.Equal(after, target.Property.CurrentHp);
        RunFor(15);
        Assert.False(mRules.IsFired);
    }
}
