/*
 * Carries a granted paint with its time limit, both 0 without a message, and turns it into a
 * displayable item with a count of one.
 */
namespace Tidewake.Game.Account;

public class RewardGlobalPaint(reward_global_paint? paint = null)
{
    public int PaintId = (int)(paint?.PaintId ?? 0);
    public int LimitTime = (int)(paint?.LimitTime ?? 0);

    public GameItemBase ToGameItem() => new(PaintId, GameItemType.PAINT, 1, shipUseableTime: LimitTime);
}

public class SaveType_RewardGlobalPaint()
    : RecordCodec<RewardGlobalPaint>("RewardGlobalPaint", r => new { r.PaintId, r.LimitTime })
{
    protected override RewardGlobalPaint Create() => new();
}
