/*
 * Builds the offer pop-up and binds its controls to the fields that the rest of the class fills.
 * From the top come the heading, the picture with its overlays, the reward row and the row with
 * the prices and the buy button. The buttons get no handler here: RegisterEvents adds their
 * listeners each time OnInitialized opens the panel. Parts that start hidden, such as the
 * discount, the worth and the struck price, are switched on by Refrash and SetPrice when the offer
 * has them.
 */
namespace Tidewake.Game.Lobby;

public partial class UITriggerOfferPanel
{
    /// <summary>
    /// Fixes the height of the whole picture stack, which is clipped to it; the time, discount,
    /// arrows and dots are placed against its edges, so they move with this value.
    /// </summary>
    private const float PictureHeight = 420;

    /// <summary>
    /// Some controls are bound twice because they are used in two ways: each arrow as a button that
    /// SetArrowColor hides for a single offer, and as an image that it recolours at either end.
    /// WritePoint and ItemBoxTemplate are patterns, copied by InitPagePoint and used by the pool in
    /// SetItems. Price sits inside the buy button and PriceRoot beside it, and SetPrice shows one
    /// or the other. Going back calls OnCloseClick directly, without a listener.
    /// </summary>
    [Template("UI/Prefab/TriggeredOfferPanel")]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_TRIGGER_OFFER_TITLE"),
                        CloseButton(null).Bind(out CloseBtn),
                        Stack(
                                Cover().Bind(out Bg),
                                Spinner().Centred().Bind(out DownloadObject),
                                Badge("", Theme.Enemy)
                                    .At(Edge.TopRight, 16, 16)
                                    .Bind(out Discount)
                                    .Bind(out DiscoutObject)
                                    .Hidden(),
                                Row(Icon(Glyph.ClockOutline, 24).Tint(Theme.Bright), Number().Bind(out LeftTime))
                                    .Gap(8)
                                    .Pad(12, 4)
                                    .Skinned(Skin.Glass)
                                    .At(Edge.TopLeft, 16, 16),
                                IconButton(Glyph.ChevronLeft, null, Emphasis.Quiet)
                                    .Named("PreviousOffer")
                                    .At(Edge.Left, 8, 0)
                                    .Bind(out LeftBtn)
                                    .Bind(out LeftArrow),
                                IconButton(Glyph.ChevronRight, null, Emphasis.Quiet)
                                    .Named("NextOffer")
                                    .At(Edge.Right, 8, 0)
                                    .Bind(out RightBtn)
                                    .Bind(out RightArrow),
                                Row(Disc(Theme.Line, 14).Bind(out WritePoint).Hidden())
                                    .Gap(10)
                                    .At(Edge.Bottom, 0, 16)
                                    .Bind(out WritePointParent)
                            )
                            .Height(PictureHeight)
                            .Clipped(),
                        Row(
                                Row().Gap(8).Height(96).Bind(out RewardParent).Grow(),
                                Caption("LOC_SHOP_MORE_ITEMS").Tint(Theme.Sky).Bind(out ShowMoreObj).Hidden(),
                                Label().Tint(Theme.Gold).Bind(out Desc).Hidden()
                            )
                            .Gap(16),
                        Row(
                                Button(Glyph.InformationOutline, "LOC_CHECK_REWARD", null, Emphasis.Quiet)
                                    .Named("OfferContents")
                                    .Bind(out RewardBtn),
                                Spacer(),
                                Row(UIShopBoxItem.StruckPrice(out OriginalPrice), Number().Bind(out ActualPrice))
                                    .Gap(12)
                                    .Bind(out PriceRoot)
                                    .Hidden(),
                                Button(
                                        Row(
                                                Label("LOC_BUY").Bind(out BtnConfirmText),
                                                Label().Bold().Bind(out Price),
                                                Spinner(40).Bind(out PriceLoading).Hidden()
                                            )
                                            .Gap(12),
                                        null,
                                        Emphasis.Primary
                                    )
                                    .Width(320)
                                    .Named("BuyOffer")
                                    .Bind(out BuyBtn)
                            )
                            .Gap(16),
                        Prototype<UIGameItemBox>().Bind(out ItemBoxTemplate)
                    )
                    .Width(1280)
            )
            .OnBack(OnCloseClick);
}
