/*
 * Builds the deal page's node tree and binds its widgets to the fields that the rest of the class
 * works with. The left half holds the tabs and their two panels, the right half the price, the
 * warnings and the action buttons, and a hidden box covers missing experience. Nothing here
 * decides what applies to a ship: SetRefreshPrice and the methods under it fill the texts and
 * switch the objects on and off. Some buttons get their handler here, others in InitOnAwake.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipDealPanelManager
{
    /// <summary>
    /// Width of the left column with the tabs and panels, in the same layout units as PriceWidth.
    /// </summary>
    private const float SideWidth = 600;
    private const float PriceWidth = 540;

    /// <summary>
    /// Each Bind assigns a field when the tree is built, so this must run before InitOnAwake, which
    /// hides BoxObj and adds listeners to the bound buttons. Removing a Bind leaves its field null
    /// for the code that uses it.
    /// </summary>
    [Template("UI/Prefab/Page/ShipDealPanel")]
    private Node Layout()
    {
        // Both panels sit in the same column under the tabs. The details panel starts visible and
        // the task panel hidden, so the page opens on the details. The top offset adds the panel
        // padding to the bar's height, which keeps the tabs below the top bar.
        var left = Area(
                Column(
                        Row(
                            Row(
                                    Tab("LOC_DEAL_DETAILS").Bind(out ShowDetailsBtn),
                                    ShipTaskTab().Bind(out ShowShipTaskBtn)
                                )
                                .Skinned(Skin.Well)
                                .Pad(4)
                                .Gap(4)
                                .Bind(out ChnageBtnObj)
                        ),
                        LeftAligned(Stack(Embed<UIShipIntroductionPanel>().Bind(out ShipIntroductionPanel)))
                            .Bind(out ShipDetailsPanel),
                        LeftAligned(Stack(Embed<UIShipTaskInfoPanel>().Bind(out ShipTaskInfoPanel)))
                            .Bind(out ShipTaskPanel)
                            .Hidden()
                    )
                    .Gap(Theme.Gap)
                    .Width(SideWidth)
                    .At(Edge.TopLeft, Theme.PageMargin, Theme.TopBarHeight + Theme.PanelPadding)
            )
            .Fill();
        // The column is anchored at the bottom right. Five of its six buttons run BuyShip, which
        // chooses by mCurrentState, so a button's label must match the state in which SetButtnType
        // shows it; the silver exchange alone has a handler of its own. The buttons aren't hidden
        // here, so they need a SetButtnType call to bring them down to one at most. The rows for
        // hull, parts and purchase price do start hidden, because they apply in some states and
        // not in others.
        var right = Area(
                Column(
                        Panel(
                                Heading().Bind(out ImageBgTitleText),
                                Row(
                                        Label().Tint(Theme.Quiet).Bind(out PriceTitleText),
                                        Spacer(),
                                        Embed<UselessPrice>().Bind(out PastShipPrice).Hidden(),
                                        Number().FontSize(30).Bind(out ShipPriceText)
                                    )
                                    .Gap(12),
                                Row(Caption("LOC_DEAL_HULL").Grow(), Label().Bind(out SellShipPrice))
                                    .Bind(out SellShipItem)
                                    .Hidden(),
                                Row(Caption("LOC_DEAL_PARTS").Grow(), Label().Bind(out SellPartPrice))
                                    .Bind(out SellPartItem)
                                    .Hidden(),
                                Row(
                                        Caption("LOC_DEAL_BUY_PRICE").Grow(),
                                        Embed<UselessPrice>().Bind(out OriginalPrice).Hidden(),
                                        Label().Bind(out BuyPrice)
                                    )
                                    .Gap(12)
                                    .Bind(out BuySilver)
                                    .Hidden()
                            )
                            .Gap(12)
                            .Bind(out ImageBg),
                        Paragraph().Tint(Theme.Quiet).Bind(out GoArmoryWarnText).Hidden(),
                        Paragraph().Tint(Theme.Amber).Bind(out WarnText).Hidden(),
                        LinkedText().Bind(out LackHyperText).Hidden(),
                        Row(
                                Button(Label().Bind(out ButtonText), BuyShip, Emphasis.Primary)
                                    .Wide()
                                    .Bind(out BuyButton),
                                Button(Label().Bind(out RndBtnText), BuyShip, Emphasis.Primary)
                                    .Wide()
                                    .Bind(out RndButton),
                                Button("LOC_SELL", BuyShip, Emphasis.Danger).Wide().Bind(out SellButton),
                                Button(Glyph.Wrench, "LOC_DEAL_GO_UPGRADE", BuyShip, Emphasis.Primary)
                                    .Wide()
                                    .Bind(out GoButton),
                                Button(Glyph.SwapHorizontal, "LOC_DEAL_EXCHANGE_EXPERIENCE", BuyShip)
                                    .Wide()
                                    .Bind(out ExchangeButton),
                                Button(Glyph.SwapHorizontal, "LOC_DEAL_EXCHANGE_SILVER", ExchangeSilver)
                                    .Wide()
                                    .Bind(out ExchangeSilverButton)
                            )
                            .Gap(8)
                    )
                    .Gap(12)
                    .Width(PriceWidth)
                    .At(Edge.BottomRight, Theme.PageMargin, Theme.PageMargin),
                Badge("LOC_DEAL_PREMIUM", Theme.Gold)
                    .At(Edge.Top, 0, Theme.TopBarHeight + Theme.PanelPadding)
                    .Bind(out GoldShipWifiObj)
                    .Hidden()
            )
            .Fill();
        // The two halves are kept in locals so that they can be passed on as animation groups. The
        // bottom-left row and the shortfall box are not part of either group.
        AnimationGroups = Groups(left, right);
        // The box is a child of the whole page, not of the right half, so its backdrop can fill
        // the page. Its three buttons are made with a null handler and get their listeners in
        // InitOnAwake, and ShowMessageBox fills its two numbers before showing it.
        return Area(
                left,
                right,
                Row(
                        Embed<UIComparisonAddShip>().Bind(out ComparisonAddShip),
                        Embed<UIFullScreen>().Bind(out mFullScreen)
                    )
                    .Gap(8)
                    .At(Edge.BottomLeft, Theme.PageMargin, Theme.PageMargin),
                ShortfallBox().Bind(out BoxObj)
            )
            .Fill();
    }

    // The panels under the tabs keep to the page's left edge, as the tabs do, whatever their own width.
    private static Node LeftAligned(Node stack) =>
        stack.With<StackLayoutGroup>(group => group.ChildAlignment = Alignment.UpperLeft);

    /// <summary>
    /// The null handler is deliberate, as InitOnAwake adds the listeners to the bound tab buttons.
    /// The highlight named ImageSelect starts hidden, so neither tab looks chosen until other code
    /// shows it.
    /// </summary>
    private static Node Tab(string key) =>
        Button(Label(key), null, Emphasis.Quiet).Add(Highlight().Named("ImageSelect").Hidden());

    /// <summary>
    /// The same tab with a ShipDealPanelTaskRedPoint attached, which the details tab does without.
    /// </summary>
    private static Node ShipTaskTab() => Tab("LOC_DEAL_SHIP_TASKS").Hinted<ShipDealPanelTaskRedPoint>();

    // How much of the research the ship's own experience pays, and how much free experience the rest takes.
    private Node ShortfallBox() =>
        Area(
                Backdrop(),
                Window(
                        Heading("LOC_DEAL_EXPERIENCE_TITLE"),
                        CloseButton(null).Bind(out CloseBoxBtn),
                        Paragraph("LOC_DEAL_EXPERIENCE_DESC").Wrapped(),
                        Field("LOC_DEAL_SHIP_EXPERIENCE", Number().Bind(out BoxPrivateHonorText)),
                        Field("LOC_DEAL_FREE_EXPERIENCE", Number().Bind(out BoxHonorText)),
                        Actions(
                            Button("LOC_CANCEL", null).Bind(out CancelBoxBtn),
                            Button("LOC_OK", null, Emphasis.Primary).Bind(out CanfirmBoxBtn)
                        )
                    )
                    .Width(720)
                    .At(Edge.Centre)
            )
            .Fill()
            .Overlay()
            .Hidden();
}
