/*
 * Carries an equipment grant as id and number, both 0 without a message, and turns it into a
 * displayable item.
 */
namespace Tidewake.Game.Account;

public class RewardEquipmentInfo(reward_equipment_info? equipment = null)
{
    public int Id = (int)(equipment?.EquipmentId ?? 0);
    public int Num = (int)(equipment?.Num ?? 0);

    public GameItemBase ToGameItem() => new(Id, GameItemType.EQUIP, Num);
}

public class SaveType_RewardEquipmentInfo()
    : RecordCodec<RewardEquipmentInfo>("RewardEquipmentInfo", r => new { r.Id, r.Num })
{
    protected override RewardEquipmentInfo Create() => new();
}
