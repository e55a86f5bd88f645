/*
 * Holds the times and lots of one rush round, filled by SetData, and tells whether the round or
 * its preview holds now. Both windows start at BeginTime: with a preview end of 160 and an end of
 * 400, second 160 is past the preview but within the round.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One rush round: its items are shown from its start and sold from <see cref="EndPreviewTime"/>.</summary>
public class ActivityConfigBlackMarketPurchase
{
    public int Index;
    public int BeginTime;
    public int EndTime;
    public int EndPreviewTime;
    public List<BlackMarketReward> Items = [];

    public ActivityConfigBlackMarketPurchase SetData(black_market_rush_buy message)
    {
        Index = (int)message.Index;
        BeginTime = (int)message.BeginTime;
        EndTime = (int)message.EndTime;
        EndPreviewTime = (int)message.EndPreviewTime;
        Items = [.. message.Items.Select(item => new BlackMarketReward().SetData(item))];
        return this;
    }

    public bool IsTimeValid() => MarketClock.Contains(BeginTime, EndTime);

    public bool IsInPreview() => MarketClock.Contains(BeginTime, EndPreviewTime);
}
