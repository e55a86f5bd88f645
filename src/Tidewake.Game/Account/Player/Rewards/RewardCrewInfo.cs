/*
 * Carries a crew grant as id and number, both 0 without a message, and turns it into a displayable
 * item.
 */
namespace Tidewake.Game.Account;

public class RewardCrewInfo(reward_seaman_info? crew = null)
{
    public int Id = (int)(crew?.SeamanId ?? 0);
    public int Num = (int)(crew?.Num ?? 0);

    public GameItemBase ToGameItem() => new(Id, GameItemType.CREW, Num);
}

public class SaveType_RewardCrewInfo() : RecordCodec<RewardCrewInfo>("RewardCrewInfo", r => new { r.Id, r.Num })
{
    protected override RewardCrewInfo Create() => new();
}
