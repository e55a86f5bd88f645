/*
 * Keeps another player's skill slots, refilled as a whole by each server reply and searched by
 * slot id or by skill id, with null for no match.
 */
namespace Tidewake.Game.Account;

public partial class UserInfo
{
    public class RoleSkillInfo : ExpiringInfo
    {
        public readonly List<RoleSkillSlot> Skills = [];

        public RoleSkillSlot? GetSkillSlotBySlotId(int slotId) => Skills.Find(slot => slot.SlotId == slotId);

        public RoleSkillSlot? GetSkillSlotBySkillId(int skillId) => Skills.Find(slot => slot.SkillId == skillId);

        public void UpdateRoleSkillInfo(query_role_skill_info info)
        {
            // The list object is kept for good, so it must be emptied first or the old slots would
            // remain beside the new ones.
            Skills.Clear();
            Skills.AddRange(info.SlotInfoList.Select(slot => new RoleSkillSlot(slot)));
            UpdateExpireTime();
        }
    }

    public class RoleSkillSlot(query_role_skill_slot_info slot)
    {
        public int SlotId = (int)slot.Id;
        public int SkillId = (int)slot.SkillId;
        public int SkillLevel = (int)slot.SkillLevel;
    }
}
