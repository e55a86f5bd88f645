/*
 * Carries a skill grant as id and number, both 0 without a message, and turns it into a
 * displayable item.
 */
namespace Tidewake.Game.Account;

public class RewardSkillInfo(reward_skill_info? skill = null)
{
    public int Id = (int)(skill?.SkillId ?? 0);
    public int Num = (int)(skill?.SkillNum ?? 0);

    public GameItemBase ToGameItem() => new(Id, GameItemType.SKILL, Num);
}

public class SaveType_RewardSkillInfo() : RecordCodec<RewardSkillInfo>("RewardSkillInfo", r => new { r.Id, r.Num })
{
    protected override RewardSkillInfo Create() => new();
}
