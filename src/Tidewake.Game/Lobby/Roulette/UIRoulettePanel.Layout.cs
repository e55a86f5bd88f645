/*
 * Builds the panel's tree and binds its nodes to the fields the rest of the class works through.
 * Four sides form the ring, with the texts and draw buttons in its middle and the coupon and reset
 * banner beneath. The sides start with only two prototype slots, from which LayOutSlots makes its
 * pools and fills the ring. The buttons are made without handlers, as Awake adds those.
 */
namespace Tidewake.Game.Lobby;

public partial class UIRoulettePanel
{
    /// <summary>
    /// Taken from the slot itself, so that the ring's measures follow a change of the slot's.
    /// </summary>
    private const float Unit = RouletteRewardItem.Unit;
    private const float Gap = RouletteRewardItem.Gap;

    [Template(ShopPanelManager.PanelFolder + nameof(UIRoulettePanel))]
    private Node Layout()
    {
        // Grey puts this on a disabled button's image and null on an enabled one.
        GreyMat = Theme.GreyMaterial;
        // The padding clears the ring's one unit of thickness and 12 more. MoneyLuckyBtn and
        // CouponLuckyBtn are the columns round a button and its caption, so hiding one takes both
        // away, while MoneyLuckyButton and CouponLuckyButton are the buttons SetDrawButtons greys.
        var centre = Column(
                Title().Tint(Theme.Gold).Centred().Named("RouletteTitle").Bind(out PageTitleText),
                Paragraph().Wrapped().Centred().Tint(Theme.Quiet).Bind(out DescriptionText),
                Row(Icon(Glyph.ClockOutline, 20).Tint(Theme.Quiet), Caption().Tint(Theme.Quiet).Bind(out LeftTimeText))
                    .Gap(8)
                    .Centred(),
                Row(
                        Column(
                                Button(Label<HyperText>().Bind(out MoneyLuckyText), null, Emphasis.Primary)
                                    .Named("RouletteSpinMoney")
                                    .Bind(out MoneyLuckyButton),
                                Caption("LOC_ROULETTE_SPIN").Tint(Theme.Quiet).Centred()
                            )
                            .Gap(4)
                            .Bind(out MoneyLuckyBtn),
                        Column(
                                Button(Label<HyperText>().Bind(out CouponLuckyText), null)
                                    .Named("RouletteSpinCoupons")
                                    .Bind(out CouponLuckyButton),
                                Caption("LOC_ROULETTE_COUPONS").Tint(Theme.Quiet).Centred()
                            )
                            .Gap(4)
                            .Bind(out CouponLuckyBtn),
                        // Beside the spins, where they leave the description room for its second line.
                        Row(
                                IconButton(Glyph.HelpCircleOutline, null).Named("RouletteHelp").Bind(out ExplainButton),
                                IconButton(Glyph.SwapHorizontal, null).Bind(out RateButton)
                            )
                            .Gap(8)
                    )
                    .Gap(24)
                    .Centred()
            )
            .Gap(8)
            .Fill(new Padding(Unit + 12, Unit + 12));
        // The rows own the corners, so each column starts one unit in from its anchored corner.
        // The bottom and left sides are anchored where their first slot goes, since LayOutSlots
        // puts each later one before it as first sibling. The size is 8 units by 2 + 2 = 4, each
        // less the gap that would follow the last slot.
        var ring = Stack(
                Row(
                        Prototype<RouletteRewardItem>().Bind(out SmallItem),
                        Prototype<RouletteRewardItem>(item => item.Slot(2)).Bind(out BigItem)
                    )
                    .Named("RouletteTop")
                    .Gap(Gap)
                    .At(Edge.TopLeft, 0, 0)
                    .Bind(out TopGridTrans),
                Column().Gap(Gap).At(Edge.TopRight, 0, Unit).Named("RouletteRight").Bind(out RightGridTrans),
                Row().Gap(Gap).At(Edge.BottomRight, 0, 0).Named("RouletteBottom").Bind(out BottomGridTrans),
                Column().Gap(Gap).At(Edge.BottomLeft, 0, Unit).Named("RouletteLeft").Bind(out LeftGridTrans),
                centre
            )
            // The sides end where their last slots do, so that each stands flush with the ones it meets at a corner.
            .Size(Unit * HORIZONTAL_MAX_ITEMS - Gap, Unit * (VERTICAL_MAX_ITEMS + 2) - Gap)
            .At(Edge.Centre)
            .Bind(out gridTrans);
        var banner = Row(
                Row(
                        Label("LOC_ROULETTE_COUPONS").Tint(Theme.Quiet),
                        Label<HyperText>().Bold().Named("RouletteCoupons").Bind(out CouponOwnText)
                    )
                    .Gap(12)
                    .Bind(out LeftCouponObj),
                Spacer(),
                Button(
                        Row(Label("LOC_ROULETTE_RESET_BUTTON"), Label<HyperText>().Bind(out ResetPriceText)).Gap(12),
                        null
                    )
                    .Named("RouletteReset")
                    .Bind(out ResetButton)
            )
            .Gap(24)
            .Pad(24, 0)
            .Skinned(Skin.Glass)
            .Dock(Edge.Bottom)
            .Height(96)
            .Bind(out BottomPanelTrans);
        // A host insets the ring's area and the banner beneath it from its left and bottom edges.
        // The ring stands in the middle of the room that the banner leaves above it.
        var room = Area(ring).Fill().Named("RingRoom").Bind(out RingRoom);
        // FitRingAboveBanner lifts RingRoom's lower edge within CentrePanelTrans: a banner top at
        // 96 over a centre inset by 40 lifts it 56.
        return Area(Area(room).Fill().Named("RouletteCentre").Bind(out CentrePanelTrans), banner).Fill();
    }
}
