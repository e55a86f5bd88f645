namespace Tidewake.Game.Battle;

/// <summary>A projectile's hit on a ship, and the messages that can tell the server of it.</summary>
public readonly record struct HitReport(ShipController Shooter, ShipController Target, Vector3 Position)
{
    public int MountId { get; init; }

    /// <summary>The bot's skill that the shot belongs to.</summary>
    public int? SkillId { get; init; }
    public int BulletIndex { get; init; }
    public Vector3 SpawnPosition { get; init; }
    public BULLET_TYPE? BulletType { get; init; }
    public bool? IsAlternate { get; init; }
    public bool IsTorpedo { get; init; }

    /// <summary>The armour at the place of the hit matters to this kind of weapon.</summary>
    public bool HasZone { get; init; }

    public static attack_req BareAttack(ShipController target, int mountId, Vector3 position) =>
        new()
        {
            DstRd = { target.Attribute.Data },
            HitWeapon = { (uint)mountId },
            DstPos = { DataConverter.Vector3ToMapPos(position) },
        };

    public attack_req ToAttack()
    {
        var attack = BareAttack(Target, MountId, Position);
        attack.BulletIndex.Add((uint)BulletIndex);
        attack.BeginPos = DataConverter.Vector3ToMapPos(SpawnPosition);
        if (IsAlternate is { } isAlternate)
            attack.Alternate = isAlternate;
        AddDetails(attack.HitZone, attack.BulletType, attack.PartDamagedType);
        return attack;
    }

    public torpedo_attack_req ToTorpedoAttack(uint type) =>
        new()
        {
            Type = type,
            Info = ToAttack(),
            SrcRd = Shooter.Attribute.Data,
            DstRd = Target.Attribute.Data,
        };

    public npc_attack_hit ToBareNpcHit(int skillId) =>
        new()
        {
            NpcRd = Shooter.Attribute.Data,
            DstRd = Target.Attribute.Data,
            SkillId = (uint)skillId,
            DstPos = { DataConverter.Vector3ToMapPos(Position) },
            BulletIndex = { (uint)BulletIndex },
            HitAmount = 1,
        };

    public npc_attack_hit ToNpcHit(int skillId)
    {
        var hit = ToBareNpcHit(skillId);
        hit.BeginPos = DataConverter.Vector3ToMapPos(SpawnPosition);
        AddDetails(hit.HitZone, hit.BulletType, hit.PartDamagedType);
        return hit;
    }

    private void AddDetails(IList<HIT_ZONE> zones, IList<BULLET_TYPE> bulletTypes, IList<uint> parts)
    {
        if (HasZone && Target.Citadel != null)
            zones.Add(Target.Citadel.GetHitZone(Position));
        if (BulletType is { } type)
            bulletTypes.Add(type);
        if (Target.RegionList != null && Target.RegionList.GetRegionIdex(Position) is var part and not 0)
            parts.Add((uint)part);
    }
}
