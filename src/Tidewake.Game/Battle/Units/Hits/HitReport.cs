/*
 * Gathers what is known of one hit and turns it into whichever message the hit calls for.
 * ShipCollider fills it in and picks the message: a plain attack, a torpedo attack that wraps that
 * same attack, or a bot's hit. The full messages share AddDetails, which works out the zone and
 * the module from the position, while the bare ones leave those out.
 */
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

    /// <summary>
    /// Needs no HitReport, so ShipCollider can also use it for a plane that strikes the hull
    /// itself; ToAttack builds on it.
    /// </summary>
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
        // Null means not known, as in the reports of planes' hits, and leaves the field untouched.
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

    public npc_attack_hit ToNpcHit(int skillId) => ToNpcHit(skillId, new());

    /// <summary>The same, written over a record that was sent before; every field is set anew.</summary>
    public npc_attack_hit ToNpcHit(int skillId, npc_attack_hit hit)
    {
        (hit.NpcRd, hit.DstRd, hit.SkillId, hit.HitAmount, hit.SvrHead) = (
            Shooter.Attribute.Data,
            Target.Attribute.Data,
            (uint)skillId,
            1,
            null
        );
        // The lists of a reused record still hold the last hit's entries, and adding without
        // clearing would send both.
        hit.DstPos.Clear();
        hit.DstPos.Add(DataConverter.Vector3ToMapPos(Position));
        hit.BulletIndex.Clear();
        hit.BulletIndex.Add((uint)BulletIndex);
        DataConverter.Vector3ToMapPos(hit.BeginPos ??= new(), SpawnPosition);
        hit.HitZone.Clear();
        hit.BulletType.Clear();
        hit.PartDamagedType.Clear();
        AddDetails(hit.HitZone, hit.BulletType, hit.PartDamagedType);
        return hit;
    }

    /// <summary>
    /// Adds to the lists without clearing them, so they must come in empty. A detail that is
    /// unknown adds no entry, rather than a zero.
    /// </summary>
    private void AddDetails(IList<HIT_ZONE> zones, IList<BULLET_TYPE> bulletTypes, IList<uint> parts)
    {
        if (HasZone && Target.Citadel != null)
            zones.Add(Target.Citadel.GetHitZone(Position));
        if (BulletType is { } type)
            bulletTypes.Add(type);
        // 0 means that no module was struck. A box with several modules draws one at random, so
        // asking twice about the same hit can give two answers.
        if (Target.RegionList != null && Target.RegionList.GetRegionIdex(Position) is var part and not 0)
            parts.Add((uint)part);
    }
}
