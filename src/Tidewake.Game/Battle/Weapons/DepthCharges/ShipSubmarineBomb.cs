/*
 * Throws depth charges from a ship's rack and keeps its ammunition count. InitProperty fills the
 * figures from the host's attributes and design, and SyncProperty changes three of them later. A
 * local shot enters by AttackTarget, which draws a scatter, and a shot from the network by
 * RemoteTrigger, which takes the scatter from the message. Both end in LaunchBullet, which spawns
 * the charges and starts them.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>A fixed rack that throws depth charges the way it faces.</summary>
public partial class ShipSubmarineBomb : ShipWeapon
{
    /// <summary>How far the player's last drop strayed.</summary>
    public Vector3 LastEndPosOffset;

    private int mMaxAmmoAmount;
    private int mCurrAmmoAmount;
    private float dc_aim_max;
    private float dc_aim_vertical;
    private float dc_fuze_time;
    private float dc_damage_radius;

    public int MaxAmmoAmount => mMaxAmmoAmount;

    public int CurrAmmoAmount => mCurrAmmoAmount;

    public bool IsSingleLaunch => false;

    public int GetAttackAmmoAmount() => 1;

    public void ResetAmmonAmount() => mCurrAmmoAmount = mMaxAmmoAmount;

    public override bool IsTargetInDisRange() => true;

    public override void InitProperty()
    {
        var design = mHost.ShipProperty.ShipInfo;
        // The cast drops any fraction, and the rack starts full.
        mCurrAmmoAmount = mMaxAmmoAmount = (int)HostAttribute(AttrDcAmmoAmount);
        (CoolDownTime, BulletSpeed, MaxRange) = (
            HostAttribute(AttrDcReload),
            HostAttribute(AttrDcSpeed),
            HostAttribute(AttrDcRange)
        );
        // A radius attribute of zero or less falls back to the design's figure: 0 with a design
        // radius of 50 gives 50.
        dc_damage_radius = HostAttribute(AttrDcDamageRadius) is > 0 and var radius ? radius : design.DC_damage_radius;
        (dc_aim_max, dc_aim_vertical, dc_fuze_time) = (design.DC_aim_max, design.DC_aim_vertical, design.DC_fuze_time);
        base.InitProperty();
    }

    /// <summary>
    /// Other attributes return before the notification, so the ammunition and damage radius stay as
    /// InitProperty read them.
    /// </summary>
    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        switch (attrType)
        {
            case AttrDcReload:
                ChangeCoolDownTime(attrValue);
                break;
            case AttrDcSpeed:
                BulletSpeed = attrValue;
                break;
            case AttrDcRange:
                SetMaxRange(attrValue);
                break;
            default:
                return;
        }
        NotifyPropertyChanged(attrType, attrValue);
    }

    public override void AttackTarget()
    {
        if (!IsHostAlive)
            return;
        // A throw costs one round however many muzzles fire, and the count stops at zero.
        mCurrAmmoAmount = Math.Max(0, mCurrAmmoAmount - GetAttackAmmoAmount());
        // One offset serves all the muzzles of the throw. It lies on the world's X and Z axes,
        // since LaunchBullet adds it without turning it to the rack's heading.
        LastEndPosOffset = new(
            SharedRandom.Range(-dc_aim_max, dc_aim_max),
            0,
            SharedRandom.Range(-dc_aim_vertical, dc_aim_vertical)
        );
        LaunchBullet(LastEndPosOffset);
    }

    /// <summary>
    /// DstPos is used here as the scatter and not as a place on the map.
    /// </summary>
    public override void RemoteTrigger(attack_begin attackInfo)
    {
        Log.Info("深水炸弹同步发射");
        LaunchBullet(DataConverter.MapPosToVector3(attackInfo.DstPos));
    }

    /// <summary>Bots drop no depth charges.</summary>
    public override void ReleaseSkill(SkillData skill, npc_attack_begin attackInfo)
    {
        base.ReleaseSkill(skill, attackInfo);
        Log.Info("深水炸弹ReleaseSkill方法没有实现");
    }

    public void LaunchBullet(Vector3 scatter)
    {
        OnSpawnBullet?.Invoke(this);
        for (var i = 0; i < MuzzleArray.Length; i++)
        {
            if (SpawnBullet(i) is not SubmarineBombGunController charge)
                continue;
            // StartPos and DestinationPos must be set before BulletAwake, which works out the
            // flight from them.
            charge.Trans.Position = charge.StartPos = MuzzleArray[i].Position;
            // A muzzle at X 10, Z 0 that faces along Z with a range of 100 and a scatter of (2, 0,
            // -3) aims at X 12, Z 97.
            charge.DestinationPos = (charge.StartPos + Trans.Forward * MaxRange + scatter).Flat;
            Log.Info($"深水炸弹落点：{charge.DestinationPos}");
            charge.BulletAwake(BulletSpeed, dc_fuze_time, dc_damage_radius);
        }
    }

    /// <summary>Racks are seldom used, so nothing is loaded ahead for them.</summary>
    protected override void Start() { }

    protected override void CreateMountListener() => mMountListener = new ShipSubmarineBombListener(this);
}
