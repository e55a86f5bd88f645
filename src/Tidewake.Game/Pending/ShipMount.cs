/*
 * Mount on a ship, addressed by group and position; MountId packs the pair into one number and
 * GetGroupId unpacks it.
 */
namespace Tidewake.Game.Battle;

public partial class ShipMount : ShipComponent
{
    public SkillData? BindingSkill;

    public ShipMountGroupType MountGroupId { get; set; }

    public int InGroupId { get; set; }

    /// <summary>
    /// InGroupId is zero-based and must stay within 0 to 99, or the id runs into the next group's
    /// range. TORPEDO (1) with InGroupId 2 gives 1 * 100 + 2 + 1 = 103.
    /// </summary>
    public int MountId => (int)MountGroupId * 100 + InGroupId + 1;

    public ShipMountListener? MountListener => null;

    /// <summary>
    /// Inverse of MountId: 103 becomes 102, which divides into group 1, remainder 2. The 1 must
    /// come off before dividing, or 100, the last slot of group 0, would land in group 1. An index
    /// of 0 gives group 0 and inGroupId -1.
    /// </summary>
    public static void GetGroupId(int weaponIndex, out int groupId, out int inGroupId) =>
        (groupId, inGroupId) = Math.DivRem(weaponIndex - 1, 100);

    public int Seed;

    /// <summary>
    /// Read-only alias of MountGroupId, so the two cannot differ.
    /// </summary>
    public ShipMountGroupType ShipMountType => MountGroupId;

    public void OnAttackBegin(attack_begin salvo) { }

    public void RemoteTrigger(attack_begin salvo) { }
}
