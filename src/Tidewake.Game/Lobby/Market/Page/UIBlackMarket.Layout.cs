/*
 * Stacks the page from four layers: the preview, the open market, the host's box and the tip
 * buttons. The first two fill the page and start hidden, and the rest of the class shows one of
 * them by the market's state, while host and tips serve both. The auction and purchase panels are
 * embedded in the open layer and get their data when the market opens.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBlackMarket
{
    [Template("UI/Prefab/Page/BlackMarket")]
    private Node Layout()
    {
        // The picture, its loading mark and the scrim come before the row, so that the countdown
        // stays readable on top of them.
        var preview = Stack(
                Cover().Fill().Bind(out PreviewBG),
                Spinner().Centred().Bind(out PreviewLoading).Hidden(),
                Scrim(),
                Row(
                        Icon(Glyph.TimerSand, 32).Tint(Theme.Amber),
                        Heading("LOC_BM_OPENS_IN").Shadowed(),
                        Title().Tint(Theme.Gold).Shadowed().Named("MarketOpensIn").Bind(out PreviewTime)
                    )
                    .Gap(16)
                    // Above the host's box, which takes the bottom left corner.
                    .At(Edge.Bottom, 0, 320)
            )
            .Fill()
            .Bind(out PreviewRoot)
            .Hidden();
        // The panels have a root of their own inside the open layer: when the market ends, they
        // are hidden alone and the hall's picture stays.
        var open = Stack(
                Cover().Fill().Bind(out OpenBG),
                Row(
                        Embed<UIBlackMarketAuction>().Bind(out AuctionUI),
                        Embed<UIBlackMarketPurchase>().Bind(out PurchaseUI)
                    )
                    .Gap(24)
                    .Align(Edge.TopRight)
                    // The two panels end level, however many lines either holds.
                    .With<LinearLayoutGroup>(group => group.Stretches = true)
                    .At(Edge.TopRight, Theme.PageMargin, 24)
                    .Bind(out OpenLayoutRoot)
            )
            .Fill()
            .Bind(out OpenRoot)
            .Hidden();
        var host = Row(
                Picture().Size(168, 200).Bind(out OpenNpc),
                Column(
                        Heading().Tint(Theme.Gold).Named("MarketHost").Bind(out NpcName),
                        Paragraph().Wrapped().Named("MarketHostLine").Bind(out NpcHint)
                    )
                    .Gap(8)
                    .Grow()
            )
            .Gap(16)
            .Pad(24)
            .Skinned(Skin.Glass)
            .Width(760)
            .At(Edge.BottomLeft, Theme.PageMargin, 32);
        var tips = Row(
                Button(Glyph.HelpCircleOutline, "LOC_BM_AUCTION_TITLE", null, Emphasis.Quiet)
                    .Bind(out ButtonAuctionTip),
                Button(Glyph.HelpCircleOutline, "LOC_BM_LIMITED_PURCHASE_TITLE", null, Emphasis.Quiet)
                    .Bind(out ButtonPurchaseTip)
            )
            .Gap(16)
            .At(Edge.BottomRight, Theme.PageMargin, 32);
        // Host and tips come last, or the full-page pictures would cover them.
        var page = Page(Stack(preview, open, host, tips).Grow());
        AnimationGroups = Groups(host, tips);
        return page;
    }
}
