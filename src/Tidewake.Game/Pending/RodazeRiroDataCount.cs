/*
 * Battle statistics of one ship: writable damage and fire counters next to computed figures that
 * are not derived from those counters.
 */
namespace Tidewake.Game.Battle;

public partial class RodazeRiroDataCount
{
    public uint ShipId;
    public uint Damage;
    public uint FireAmount;
    public uint FireDamage;
    public uint WateringDamage;
    public uint TotalHitAmount => 0;

    /// <summary>
    /// Returns 0 for any group and bullet type; the Damage field is not consulted.
    /// </summary>
    public uint GetDamage(ShipMountGroupType group, BULLET_TYPE bulletType) => 0;

    public uint GetHitAmount(ShipMountGroupType group, BULLET_TYPE bulletType) => 0;

    public int GetBattleEventAmount(BattleEventType type) => 0;
}
