/*
 * Builds the auction panel: a header of badges, the lot on the left and, on the right, two blocks
 * that share one place. Layout calls OpenBlock and CountdownBlock as it goes, and their Bind calls
 * fill the fields that the rest of the class writes to. The countdown block starts hidden, and
 * from then on BuildOpenBlock and BuildCountdownBlock swap the two, so one of them is shown at a
 * time.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBlackMarketAuction
{
    /// <summary>
    /// The inner panel is bound as ContentRoot, not the stack around it, so hiding the content does
    /// not deactivate the component, and its Update can wait for the next round. The two owned
    /// icons beside the caption exclude each other: ConstructAuction shows the one that fits, or
    /// neither. The round and last round badges are such a pair as well, switched by
    /// BuildOpenBlock.
    /// </summary>
    private Node Layout() =>
        Stack(
            Panel(
                    Row(
                            Badge("LOC_BM_ROUND", Theme.Sky).Bind(out RoundTitle),
                            Badge("LOC_BM_LAST_ROUND", Theme.Amber).Bind(out LastRoundTitle).Hidden(),
                            Heading("LOC_BM_AUCTION_TITLE"),
                            Spacer(),
                            // The line under the lot says it in words.
                            Badge("", Theme.Ally)
                                .Add(Icon(Glyph.CheckBold, 20).Tint(Theme.Ground))
                                .Bind(out RewardOwnedMark)
                                .Hidden(),
                            Badge("LOC_BM_FINISHED", Theme.Quiet).Bind(out FinishedMark).Hidden(),
                            IconButton(Glyph.InformationOutline, OnClickHelp)
                                .Named("AuctionContents")
                                .Bind(out ButtonHelp)
                        )
                        .Gap(12),
                    Row(
                            Column(
                                    Embed<UIBlackMarketAuctionItem>().Bind(out AuctionItem),
                                    Row(
                                            Icon(Glyph.CheckDecagram, 24).Tint(Theme.Ally).Bind(out OwnedMask).Hidden(),
                                            Icon(Glyph.CheckDecagramOutline, 24)
                                                .Tint(Theme.Sky)
                                                .Bind(out PartialyOwnedMask)
                                                .Hidden(),
                                            Caption().Tint(Theme.Quiet).Bind(out OwnedText)
                                        )
                                        .Gap(8)
                                        .Centred()
                                )
                                .Gap(8),
                            Stack(OpenBlock(), CountdownBlock()).Grow()
                        )
                        .Gap(24)
                )
                .Gap(16)
                .Width(820)
                .Bind(out ContentRoot)
        );

    /// <summary>
    /// The time left stands outside OpenActiveRoot because it comes from the round's own data and
    /// can be shown at once; the rows below need the player's live record and stay hidden without
    /// one. Bidders, current price and the strip behind the player's bid have roots of their own,
    /// as they appear just when there are more bidders than items. The two buttons share a handler
    /// and take turns: one for a first bid, the other once a bid stands.
    /// </summary>
    private Node OpenBlock() =>
        Column(
                Row(
                        Icon(Glyph.ClockOutline, 24).Tint(Theme.Quiet),
                        Label("LOC_BM_BIDDING_ENDS").Tint(Theme.Quiet),
                        Label().Bold().Bind(out OpenLeftTime)
                    )
                    .Gap(8),
                Column(
                        Field("LOC_BM_LOTS", Number().Bind(out AuctionAmountText)),
                        Field("LOC_BM_BIDDERS", Number().Bind(out BidderAmountText)).Bind(out BidderAmountRoot),
                        Field("LOC_BM_START_PRICE", Label<HyperText>().Bind(out StartPrice)),
                        Field("LOC_BM_CURRENT_PRICE", Label<HyperText>().Tint(Theme.Gold).Bind(out CurrentPrice))
                            .Bind(out CurrentPriceRoot),
                        Stack(
                                Swatch(Theme.Line).Faded(0.35f).Fill().Bind(out BidPriceBG),
                                Label<HyperText>().Bold().Centred().Bind(out BidPrice)
                            )
                            .Height(48),
                        Caption().Tint(Theme.Quiet).Bind(out OpenRefreshHint),
                        Actions(
                            Button("LOC_BM_PLACE_BID", OnClickBid, Emphasis.Primary)
                                .Named("AuctionStartBid")
                                .Bind(out ButtonStartBid),
                            Button("LOC_BM_RAISE_BID", OnClickBid, Emphasis.Primary)
                                .Named("AuctionChangeBid")
                                .Bind(out ButtonChangeBid)
                        )
                    )
                    .Gap(8)
                    .Bind(out OpenActiveRoot)
            )
            .Gap(12)
            .Bind(out OpenRoot);

    /// <summary>
    /// The time row has its own root because the last round hides it and keeps the rest. The fields
    /// below wait in CountdownActiveRoot until the live record carries a settlement. The player's
    /// bid and the no-bid line exclude each other, and for a player without a bid the outcome
    /// heading is left empty.
    /// </summary>
    private Node CountdownBlock() =>
        Column(
                Row(
                        Icon(Glyph.TimerSand, 24).Tint(Theme.Quiet),
                        Label("LOC_BM_SETTLES_IN").Tint(Theme.Quiet),
                        Label().Bold().Bind(out CountdownLeftTime)
                    )
                    .Gap(8)
                    .Bind(out CountdownTimeRoot),
                Column(
                        Field("LOC_BM_FINAL_PRICE", Label<HyperText>().Tint(Theme.Gold).Bind(out LastAuctionPrice)),
                        Field("LOC_BM_MY_BID", Label<HyperText>().Bind(out LastAuctionMyPrice))
                            .Bind(out LastAuctionMyPriceRoot),
                        Label("LOC_BM_NO_BID").Tint(Theme.Quiet).Bind(out LastAuctionNoMyPrice).Hidden(),
                        Heading().Centred().Named("AuctionOutcome").Bind(out LastAuctionResult)
                    )
                    .Gap(8)
                    .Bind(out CountdownActiveRoot)
            )
            .Gap(12)
            .Bind(out CountdownRoot)
            .Hidden();
}
