/*
 * Turns the server's plan of the market into lists of rounds and slides, and answers which of them
 * holds now. SetData fills everything from one message; the queries then compare the stored times
 * with MarketClock at each call, so their answers change as time passes without new data.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The market that the server planned: a window whose first part is a preview, and within it two sequences of
/// rounds, auctions and rush purchases.
/// </summary>
public class ActivityConfigBlackMarket
{
    public int BeginTime;
    public int PreviewEndTime;
    public int EndTime;
    public string BackgroundUrl = "";

    /// <summary>A server text.</summary>
    public string NpcName = "";
    public string NpcUrl = "";
    public List<ActivityConfigBlackMarketAuction> AuctionList = [];
    public List<ActivityConfigBlackMarketPurchase> PurchaseList = [];
    public List<ActivityConfigBlackMarketPreview> PreviewList = [];

    public ActivityConfigBlackMarket SetData(active_config_black_market_rsp message)
    {
        BackgroundUrl = message.BackgroundPicture ?? "";
        NpcName = message.NpcName ?? "";
        NpcUrl = message.NpcPicture ?? "";
        BeginTime = (int)message.BeginTime;
        PreviewEndTime = (int)message.PreheatEndTime;
        EndTime = (int)message.EndTime;
        AuctionList = [.. message.RushAuction.Select(round => new ActivityConfigBlackMarketAuction().SetData(round))];
        PurchaseList = [.. message.RushBuy.Select(round => new ActivityConfigBlackMarketPurchase().SetData(round))];
        PreviewList = [];
        // The slides tile the window from its start: the first begins with the market, each ends where the next begins.
        var slides = message.RushPreheat;
        // The market's own times must be set by now. For a market from 100 to 400 with slides
        // beginning at 120, 200 and 300, the slides cover 100 to 200, 200 to 300 and 300 to 400;
        // the first slide's own 120 is not used.
        for (var i = 0; i < slides.Count; i++)
            PreviewList.Add(
                new ActivityConfigBlackMarketPreview
                {
                    Picture = slides[i].Picture ?? "",
                    Text = slides[i].Text ?? "",
                    BeginTime = i == 0 ? BeginTime : (int)slides[i].BeginTime,
                    EndTime = i + 1 < slides.Count ? (int)slides[i + 1].BeginTime : EndTime,
                }
            );
        return this;
    }

    public bool IsTimeValid() => MarketClock.Contains(BeginTime, EndTime);

    public bool IsInPreview() => IsTimeValid() && MarketClock.Now < PreviewEndTime;

    /// <summary>
    /// With a begin of 100, a preview end of 200 and an end of 400, second 100 is Preview, 200 is
    /// Open and 400 is None.
    /// </summary>
    public BlackMarketState GetCurrentState() =>
        !IsTimeValid() ? BlackMarketState.None
        : IsInPreview() ? BlackMarketState.Preview
        : BlackMarketState.Open;

    /// <summary>
    /// Gives the position in AuctionList, not the round's Index field, and -1 between rounds.
    /// </summary>
    public int GetActiveAuctionIndex() => AuctionList.FindIndex(round => round.IsTimeValid());

    public int GetActivePurchaseIndex() => PurchaseList.FindIndex(round => round.IsTimeValid());

    /// <summary>
    /// The last slide runs to EndTime, so a slide can be found after the preview is over; ask
    /// IsInPreview for the phase.
    /// </summary>
    public ActivityConfigBlackMarketPreview? GetActivePreview() => PreviewList.Find(slide => slide.IsTimeValid());

    /// <summary>
    /// Covers both sequences: auctions at 100 and 300 with a purchase at 350 give 350. The default
    /// of 0 is for a plan without rounds, where Max would throw.
    /// </summary>
    public int GetStartTimeOfLastRound() =>
        AuctionList
            .Select(round => round.BeginTime)
            .Concat(PurchaseList.Select(round => round.BeginTime))
            .DefaultIfEmpty(0)
            .Max();
}
