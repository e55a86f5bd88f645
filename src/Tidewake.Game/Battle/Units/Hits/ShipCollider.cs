/*
 * Takes hits through one OnHit overload for each kind of striker; no hit on the ship counts until
 * InitOnStart has found the ship and set mHost. For a ship's or a plane's projectile, a local
 * battle hands the damage to the ship, while any other battle fills a HitReport and lets Report
 * decide whether this client sends it and as which message. After that the shooter hears of the
 * hit and OnLocShipHit is raised, in that order. Boss bullets and planes that strike the hull send
 * simpler messages without Report.
 */
namespace Tidewake.Game.Battle;

/// <summary>
/// Receives what strikes a ship. The server works out the damage from the report of whichever client has to make it;
/// in a local battle the ship takes the projectile's own damage.
/// </summary>
public partial class ShipCollider : GameUnitCollider
{
    // A send writes the record out before it returns, so one serves every hit of the bots that this client reports.
    private static readonly npc_attack_hit sNpcHit = new();

    /// <summary>Raised after every hit on this ship, with the ship that fired.</summary>
    public Action<ShipController>? OnLocShipHit;
    public Action<ShipBullet>? OnHitTargetListener;

    protected ShipController? mHost;

    /// <summary>Null until the collider has started, and on a model that is shown without a ship.</summary>
    public ShipController? ShipHost => mHost;

    public override void OnHit(ShipBullet bullet, Vector3 hitPosition)
    {
        var weapon = bullet.Source;
        if (weapon == null || mHost == null)
            return;
        // A weapon without a host still deals its damage in a local battle, with a null source;
        // elsewhere its hit is not reported. Either way the notices at the end are skipped, since
        // they need a shooter.
        var shooter = weapon.Host;
        if (CurrentBattle.IsLocal)
        {
            var tutorial = HE_AP_SwitchManager.sInstance;
            // The with-expression below works on a copy, so the bullet's own DamageInfo keeps its
            // values.
            var damage = tutorial != null ? tutorial.GetGuildDamageInfo(bullet.DamageInfo) : bullet.DamageInfo;
            mHost.OnHit(
                damage with
                {
                    DamageSource = shooter,
                    WeaponIndex = weapon.MountId,
                    BulletIndex = bullet.BulletIndex,
                    HitPosition = hitPosition,
                }
            );
        }
        else if (shooter != null)
        {
            // Only a gun's hit asks for a zone, and only a torpedo mount's counts as a torpedo; a
            // shot from another mount group is neither and can go out as a plain attack.
            Report(
                shooter.AIController.ControlType,
                CurrentBattle.IsAvatar(shooter),
                new HitReport(shooter, mHost, hitPosition)
                {
                    MountId = weapon.MountId,
                    SkillId = weapon.BindingSkill?.Id,
                    BulletIndex = bullet.BulletIndex,
                    SpawnPosition = bullet.SpawnPosition,
                    BulletType = bullet.BulletType,
                    IsAlternate = bullet.IsAlternateBullet,
                    IsTorpedo = weapon.MountGroupId == ShipMountGroupType.TORPEDO,
                    HasZone =
                        weapon.MountGroupId
                            is ShipMountGroupType.NAVAL_GUN
                                or ShipMountGroupType.SUB_NAVAL_GUN
                                or ShipMountGroupType.MINI_NAVAL_GUN,
                },
                GetTopedoType(shooter, mHost)
            );
        }
        if (shooter == null)
            return;
        shooter.OnHitTarget(bullet, mHost);
        OnLocShipHit?.Invoke(shooter);
    }

    public override void OnHit(PlaneBullet bullet, Vector3 hitPosition)
    {
        if (bullet.Source == null || mHost == null)
            return;
        // Damage and reports name the ship that the squadron belongs to as the source, but carry
        // the squadron's mount id. Who controls the squadron is asked of its own AI, and that
        // settles both which client reports and the torpedo role.
        var squadron = bullet.Source.HostParent;
        var carrier = squadron.HostShip;
        if (CurrentBattle.IsLocal)
        {
            mHost.OnHit(
                bullet.DamageInfo with
                {
                    DamageSource = carrier,
                    WeaponIndex = squadron.ShipPlaneMountId,
                    HitPosition = hitPosition,
                }
            );
        }
        else if (carrier != null)
        {
            var (control, kind) = (squadron.AIController.ShipControlType, squadron.AIController.ControlType);
            var isTorpedo = kind is PlaneAIType.DIVE or PlaneAIType.TAS_DIVE;
            // An air strike has a zone unless a bot controls it, and the bullet type stays null
            // for all but torpedoes from cells marked IsDiveDW.
            Report(
                control,
                control == ShipAIType.MANNUAL_CONTROL,
                new HitReport(carrier, mHost, hitPosition)
                {
                    MountId = squadron.ShipPlaneMountId,
                    SkillId = squadron.BindingSkill?.Id,
                    BulletIndex = bullet.BulletIndex,
                    SpawnPosition = bullet.SpawnPosition,
                    BulletType = isTorpedo && bullet.Source.Host.CellProperty.IsDiveDW ? BULLET_TYPE.Deep : null,
                    IsTorpedo = isTorpedo,
                    HasZone =
                        kind is PlaneAIType.BOMBER or PlaneAIType.TAS_BOMBER
                        || (kind == PlaneAIType.AIR_STRIKE && control != ShipAIType.NPC_CONTROL),
                },
                GetTopedoType(control, mHost)
            );
        }
        if (carrier == null)
            return;
        carrier.OnHitTarget(bullet, mHost);
        OnLocShipHit?.Invoke(carrier);
    }

    /// <summary>
    /// A dead ship, or one on the boss's side, is passed over. A local battle deals no damage here
    /// but still tells the listeners; elsewhere this client sends the hit whoever the target is,
    /// with no zone, module or starting point.
    /// </summary>
    public override void OnHit(BossSkillBullet bullet, Vector3 hitPosition)
    {
        var boss = bullet.Host;
        if (boss == null || mHost == null || !mHost.IsAlive() || boss.AIController.IsInSameSide(mHost))
            return;
        if (!CurrentBattle.IsLocal)
        {
            var hit = new HitReport(boss, mHost, hitPosition) { BulletIndex = bullet.BulletIndex };
            NetworkManager.sInstance.Send(hit.ToBareNpcHit(bullet.Data.Id));
        }
        boss.OnHitTarget(bullet, mHost);
        OnLocShipHit?.Invoke(boss);
    }

    /// <summary>
    /// The plane itself has struck the hull. Only the player's own squadron reports it, and only
    /// against the other side; no damage is applied here and OnLocShipHit stays silent.
    /// </summary>
    public override void OnHit(PlaneCellController planeCell, Vector3 hitPosition)
    {
        if (mHost == null || !mHost.IsAlive() || !planeCell.IsAlive() || CurrentBattle.IsLocal)
            return;
        var squadron = planeCell.Plane;
        if (
            !squadron.AIController.IsInSameSide(mHost)
            && squadron.AIController.ShipControlType == ShipAIType.MANNUAL_CONTROL
        )
            NetworkManager.sInstance.Send(HitReport.BareAttack(mHost, squadron.ShipPlaneMountId, hitPosition));
    }

    public override void OnHitTarget(ShipBullet bullet, Vector3 hitPosition) => OnHitTargetListener?.Invoke(bullet);

    /// <summary>This client's part in a torpedo hit: 0 fired it, 1 was hit by it, 2 only saw it.</summary>
    public uint GetTopedoType(ShipController host, ShipController target) =>
        RoleIn(CurrentBattle.IsAvatar(host), target);

    public uint GetTopedoType(ShipAIType host, ShipController target) =>
        RoleIn(host == ShipAIType.MANNUAL_CONTROL, target);

    protected override void InitOnStart()
    {
        if (Host == null)
            Host = Trans.Root.GetComponent<ShipController>();
        // Without a ship, mHost stays null and every OnHit here returns early.
        if (Host is not ShipController ship)
            return;
        mHost = ship;
        ship.ShipCollider = this;
        SceneObject.Layer = ship.SceneObject.Layer;
    }

    /// <summary>
    /// Having fired comes first: a player struck by their own torpedo gets 0, not 1.
    /// </summary>
    private static uint RoleIn(bool hasFired, ShipController target) =>
        hasFired ? 0u
        : CurrentBattle.IsAvatar(target) ? 1u
        : 2u;

    // A player's shells and bombs are reported by that player; torpedoes and bots' shots by everybody who sees them.
    private static void Report(ShipAIType shooter, bool isOwnShot, in HitReport hit, uint torpedoType)
    {
        // Bots are sorted out first, so a bot's torpedo goes out as an npc_attack_hit and not as a
        // torpedo attack. A bot's hit without a skill id is not sent.
        if (shooter == ShipAIType.NPC_CONTROL)
        {
            if (hit.SkillId is { } skillId)
                NetworkManager.sInstance.Send(hit.ToNpcHit(skillId, sNpcHit));
        }
        else if (hit.IsTorpedo)
        {
            NetworkManager.sInstance.Send(hit.ToTorpedoAttack(torpedoType));
        }
        else if (isOwnShot)
        {
            NetworkManager.sInstance.Send(hit.ToAttack());
        }
    }
}
