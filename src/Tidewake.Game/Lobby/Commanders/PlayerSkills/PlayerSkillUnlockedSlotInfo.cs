namespace Tidewake.Game.Lobby;

/// <summary>An unlocked skill slot and the card in it; 0 for none.</summary>
public class PlayerSkillUnlockedSlotInfo
{
    public int Id;
    public int PlayerSkillId;

    public PlayerSkillUnlockedSlotInfo(skill_slot_data data) => UpdateInfo(data);

    /// <summary>The owned card in the slot; none for an empty slot or a card not owned.</summary>
    public PlayerSkillData? SkillData => PlayerDataManager.sInstance.PlayerSkill.GetPlayerSkillData(PlayerSkillId);

    public void UpdateInfo(skill_slot_data data) => (Id, PlayerSkillId) = ((int)data.Id, (int)data.SkillId);
}
