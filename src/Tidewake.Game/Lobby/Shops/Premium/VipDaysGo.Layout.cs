/*
 * Lays out the premium page in two parts and binds the fields that the rest of the class fills. On
 * the left are the bonus, the time left and the grid of packages, which is both the parent of the
 * package buttons and their toggle group. On the right, the chosen package's picture, name and
 * price stay without content until OnVipDayItemSelected fills them, and the buy button stays
 * hidden until then. The embedded ItemButton is a hidden pattern that SetUp copies for each
 * package.
 */
namespace Tidewake.Game.Lobby;

public partial class VipDaysGo
{
    // Narrow enough that the three packages stand on one line of their plate at 16:9.
    private const float SideWidth = 400;
    /// <summary>
    /// The side of the square picture in the side panel; it has to stay below SideWidth, and 320 of
    /// 400 leaves 80 for the margins.
    /// </summary>
    private const float ChosenPictureSize = 320;
    /// <summary>
    /// Handed to ShopCardsGrowth as its Most, next to the normal card size as its Cell, so it
    /// bounds how far the package cards grow.
    /// </summary>
    private const float FewCardsGrowth = 2;

    [Template(ShopPanelManager.PanelFolder + nameof(VipDaysGo))]
    private Node Layout() =>
        Split(
                Panel(
                        Row(
                                Icon("PackageIcon/Resource/icon_exaccount", 56),
                                Column(
                                        Heading("LOC_PREMIUMACCOUNT_NAME").Sheet(LOC_TYPE.l_goods),
                                        Row(
                                                Label("LOC_PREMIUM_HONOR_BONUS").Tint(Theme.Quiet),
                                                Number().Tint(Theme.Gold).Bind(out addDigitText)
                                            )
                                            .Gap(8)
                                    )
                                    .Grow(),
                                IconButton(Glyph.InformationOutline, OnClickDetail, Emphasis.Quiet)
                                    .Named("PremiumDetailButton")
                            )
                            .Gap(16),
                        Label().Tint(Theme.Sky).Bind(out leftDayText),
                        // The few packages grow on a wide screen until their row fills the plate.
                        CentredScroll(
                                Grid(ShopItemButton.CardSize)
                                    .Gap(16)
                                    .Align(Edge.Top)
                                    .With<ShopCardsGrowth>(growth =>
                                        (growth.Cell, growth.Most) = (ShopItemButton.CardSize, FewCardsGrowth)
                                    )
                                    .Bind(out ButtonRoot)
                                    .Grouped(false)
                                    .Bind(out ButtonGroup)
                            )
                            .Grow()
                    )
                    .Gap(16)
                    .Grow(),
                ShopSidePanel.Of(
                    SideWidth,
                    [
                        Paragraph("LOC_PREMIUMACCOUNT_DESC").Sheet(LOC_TYPE.l_goods),
                        Spacer(),
                        Picture().Size(ChosenPictureSize).Centred().Bind(out ChosenPicture),
                        Heading().Centred().Bind(out ChosenName),
                    ],
                    ShopSidePanel.Price(out BuyPrice),
                    Button("LOC_BUY", OnBuyVipDay, Emphasis.Primary)
                        .Wide()
                        .Named("BuyPremiumButton")
                        .Bind(out buyButton)
                        .Hidden()
                ),
                Embed<ShopItemButton>().Bind(out ItemButton).Hidden()
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
