using HIT_TYPE = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Game.Battle;

/// <summary>One hit on a unit.</summary>
public struct DamageInfo
{
    /// <summary>A <see cref="fight_data.Types.TYPE"/>.</summary>
    public int FightType;
    public int Damage;

    /// <summary>The attacker's mount: its group type times 100, plus its place in the group, plus 1.</summary>
    public int WeaponIndex;
    public Vector3 HitPosition;

    /// <summary>The unit that dealt the damage.</summary>
    public GameUnit? DamageSource;

    /// <summary>How many hits this record stands for.</summary>
    public int HitAmount;
    public int BulletIndex;

    /// <summary>The unit that was hit.</summary>
    public GameUnit? hitSource;

    /// <summary>Bits of <see cref="HIT_TYPE"/>.</summary>
    public uint HitType;

    public readonly bool IsCritical => ContainsHintType(HIT_TYPE.Critical | HIT_TYPE.KernelPenetrated);

    /// <summary>Whether any of the given bits is set.</summary>
    public readonly bool ContainsHintType(HIT_TYPE hintType) => ((uint)hintType & HitType) != 0;
}
