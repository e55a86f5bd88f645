/*
 * Decides what hits on the level's TargetShip1 do in the shell lesson and runs the fire that they
 * may light. A choice in the bullet list changes only mCurBulletType; SetFireBulletType copies it
 * to mFireBulletType, which both the damage calculation and the ignition roll read, so choosing
 * another shell alters no hit until the next fire order. Start subscribes to the list and the
 * target, so both must be in place by then. A fire lives on two timers, one repeating for damage
 * and one that ends it, with mIsFired set in between.
 */
using HIT_TYPE = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Keeps the rules of the shell school: every ship-weapon hit does the damage of the shell type that the player
/// fired last, armour-piercing may strike the citadel, high explosive may set the target burning.
/// </summary>
public partial class HE_AP_SwitchManager : MonoSingleton<HE_AP_SwitchManager>
{
    private const int HeHighDamage = 648;
    private const int HeLowDamage = 324;
    private const int ApHighDamage = 855;
    private const int ApLowDamage = 428;
    private const int CriticalDamage = 2138;

    // A damage draw above this gives the high damage.
    private const int LowDamageDraw = 40;
    private const int IgniteChance = 10;
    private const float FireTick = 2;
    private const float BurnsDownTo = 0.3333f;
    private const int FireBuffId = 20304;

    private const uint CriticalHit = (uint)(HIT_TYPE.Critical | HIT_TYPE.KernelPenetrated);

    public UIBulletSelectList? BulletList;
    public int CriticalPercent = 10;
    /// <summary>
    /// Taken whole at each tick, and ticks come every FireTick seconds. With the values here a fire
    /// ticks at 2, 4 and so on to 14 seconds: seven times, 2100 at most.
    /// </summary>
    public int FireDamagePerSecond = 300;
    public float FireDuration = 15;

    /// <summary>
    /// Used up by the first call of GetGuildHitType, so that method must be called once per hit and
    /// not to preview one.
    /// </summary>
    private bool mIsFirstHit = true;
    private BULLET_TYPE mCurBulletType = BULLET_TYPE.Ap;
    private bool mIsFired;
    private bool mIsHasFiredTips;
    private BULLET_TYPE mFireBulletType = BULLET_TYPE.Normal;

    public bool IsFired => mIsFired;

    private static ShipController? Target => LocalGuildLevelManager.sInstance?.TargetShip1;

    protected override void Start()
    {
        if (BulletList != null)
            BulletList.OnBulletSelected += OnBulletSelect;
        if (Target is { } target)
        {
            target.Armor.OnShipHit += OnTargetHit;
            target.OnObjectDeadListener += OnTargetDead;
        }
    }

    protected override void ReleaseOnDestroy()
    {
        base.ReleaseOnDestroy();
        if (BulletList != null)
            BulletList.OnBulletSelected -= OnBulletSelect;
        if (LocalGuildLevelManager.sInstance != null && Target is { } target && target != null)
            target.Armor.OnShipHit -= OnTargetHit;
    }

    /// <summary>What one hit does, by the shell type of the player's last fire order.</summary>
    public DamageInfo GetGuildDamageInfo(DamageInfo info)
    {
        // Works on a copy with the hit type cleared, so only the armour-piercing case below can
        // mark a hit as critical.
        var damage = info with { HitType = 0 };
        switch (mFireBulletType)
        {
            case BULLET_TYPE.He:
                damage.Damage = DrawDamage(HeHighDamage, HeLowDamage);
                break;
            case BULLET_TYPE.Ap:
                damage.HitType = GetGuildHitType();
                damage.Damage = DrawDamage(ApHighDamage, ApLowDamage);
                break;
            // Reached while the type is still Normal, before the first SetFireBulletType: such
            // hits do no damage.
            default:
                damage.Damage = 0;
                break;
        }
        // Has to follow the switch: the fixed citadel damage replaces the drawn one and is not
        // added to it.
        if (damage.IsCritical)
            damage.Damage = CriticalDamage;
        return damage;
    }

    /// <summary>The first armour-piercing hit always strikes the citadel; later ones by chance.</summary>
    public uint GetGuildHitType()
    {
        if (mIsFirstHit)
        {
            mIsFirstHit = false;
            return CriticalHit;
        }
        return Draw() < CriticalPercent ? CriticalHit : 0;
    }

    public void SetFireBulletType() => mFireBulletType = mCurBulletType;

    public void OnBulletSelect(BULLET_TYPE type) => mCurBulletType = type;

    public void OnTargetHit(DamageInfo hit)
    {
        // The mIsFired test keeps one fire at a time, since OnShipFire itself would start a second
        // set of timers.
        if (mFireBulletType == BULLET_TYPE.He && Draw() < IgniteChance && !mIsFired)
            OnShipFire();
        var booked = hit;
        // Books one hit per fire as Fire, normally the very hit that lit it, because OnShipFire
        // has just set mIsFired. EndFire clears the flag for the next fire.
        if (mIsFired && !mIsHasFiredTips)
        {
            mIsHasFiredTips = true;
            booked.HitType = (uint)HIT_TYPE.Fire;
        }
        PlayerDataManager.sInstance.BatteData.RodazeRiroCount.UpdateDamage(booked);
    }

    public void OnTargetDead(GameUnit unit)
    {
        EndFire();
        Destroy(this);
    }

    /// <summary>Each call lights another fire; its callers check whether one burns.</summary>
    public void OnShipFire()
    {
        mIsFired = true;
        Target?.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, true);
        InvokeRepeating(OnFireDamage, FireTick, FireTick);
        Invoke(EndFire, FireDuration);
        var debuffs = SceneObject.FindFirst<UIHpBarDebuffList>();
        debuffs?.ChangeBuff(
            new buffer_operate_info
            {
                Method = BUFFER_LIST_METHOD_E.BlmeAdd,
                Bi = new buffer_info
                {
                    BufferId = FireBuffId,
                    Param = 0,
                    RemainTime = (uint)FireDuration,
                },
            }
        );
    }

    public void OnFireDamage()
    {
        if (Target is not { } target || target == null)
            return;
        var property = target.Property;
        // Health is tested before the tick is taken, so the last tick may pass the limit: of 9000
        // full health, 3000 is still above 2999.7 and drops to 2700.
        if (property.CurrentHp > property.Hp * BurnsDownTo)
            target.OnHpChanged(-FireDamagePerSecond, property.CurrentHp - FireDamagePerSecond);
    }

    /// <summary>
    /// Reached by the timer or by the target's death. Clearing both flags lets a later
    /// high-explosive hit light a new fire.
    /// </summary>
    public void EndFire()
    {
        if (Target is { } target && target != null)
            target.EffectController.SpawnStatusEffect(ROLE_STATUS_E.RseStatusCriticaldpAmmo, false);
        CancelInvoke(OnFireDamage);
        mIsFired = false;
        mIsHasFiredTips = false;
    }

    /// <summary>
    /// The comparison is strict: a draw of 40 gives the low damage, 41 the high.
    /// </summary>
    private int DrawDamage(int high, int low) => Draw() > LowDamageDraw ? high : low;

    private static int Draw() => SharedRandom.Range(0, 100);
}
