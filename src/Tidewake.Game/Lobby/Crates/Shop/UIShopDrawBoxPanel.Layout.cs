/*
 * Lays out the crate tab as two sides: a scrolling grid of cards on the left and, on the right,
 * the details and draw buttons of the chosen one. The grid is both the parent that InitDrawBox
 * puts cards into and the toggle group they join. A choice there reaches OnSelectItem or
 * OnCommanderSelectedListener, which fill or switch the right side. That side holds two blocks,
 * DrawBoxBottom for crates and DrawCommanderBottom for the recruitment, and the second starts
 * hidden. The parts are bound to the panel's fields, so Layout must have run before InitData uses
 * them.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopDrawBoxPanel
{
    /// <summary>
    /// Width of the right side; the left side grows into the rest. On a page 1920 wide, the padding
    /// of 24 at both ends and these 560 leave 1312 for the cards' panel, less Theme.Gap between the
    /// two sides.
    /// </summary>
    private const float SideWidth = 560;
    /// <summary>
    /// Stands between cards, not around them: three cards in a row have two gaps, 32 in all.
    /// </summary>
    private const float CardGap = 16;
    /// <summary>
    /// Given to the grid and to ShopCardsGrowth as the cell, while the crate card's own layout is
    /// built from the same two constants, so the three stay equal when the card's size changes. A
    /// Vector2 cannot be a const, hence the static readonly field.
    /// </summary>
    private static readonly Vector2 CardSize = new(UICommanderDrawCard.CardWidth, UICommanderDrawCard.CardHeight);

    /// <summary>
    /// The path ends in the class name through nameof, so renaming the class changes the path as
    /// well. The crate card and the reward box are prototypes that InitDrawBox and
    /// SetGuaranteedText copy. GuaranteedRewardParent must stay a direct child of its row, because
    /// SetGuaranteedText shows and hides the whole row through Parent. The group does not allow
    /// switching off, so a click on the chosen card cannot leave the tab without a choice. The two
    /// multi-draw buttons have separate texts, prices and handlers, so a text set on one does not
    /// show on the other.
    /// </summary>
    [Template(ShopPanelManager.PanelFolder + nameof(UIShopDrawBoxPanel))]
    private Node Layout() =>
        Split(
                Panel(
                        Scroll(
                                // The crates stand in the middle of a wide screen's panel rather than at its left,
                                // in rows that a short last row starts under the first card of; one row of them
                                // grows to the room.
                                Grid(
                                        CardSize,
                                        Embed<UICommanderDrawCard>().Bind(out CommanderDraw).Hidden(),
                                        Prototype<UIShopDrawBoxItem>().Bind(out DrawBoxItemPrefab)
                                    )
                                    .Gap(CardGap)
                                    .Align(Edge.Top)
                                    .With<ShopCardsGrowth>(growth => growth.Cell = CardSize)
                                    .Grouped(allowSwitchOff: false)
                                    .Bind(out ItemParent)
                                    .Bind(out ItemGroup)
                            )
                            .Grow()
                    )
                    .Grow(),
                // The chosen crate is told at the top of a panel down to the page's foot, its draws at the foot; or the
                // recruitment's hint at the top.
                Panel(
                        Column(
                                Caption().Tint(Theme.Amber).Bind(out LeftTime),
                                Paragraph().Bind(out Tips),
                                Row(
                                        Stack(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardItem))
                                            .Size(96, 96)
                                            .Bind(out GuaranteedRewardParent),
                                        Label().Wrapped().Bind(out GuaranteedRemainTime).Grow()
                                    )
                                    .Gap(16)
                                    .Skinned(Skin.Well)
                                    .Pad(12)
                                    .Hidden(),
                                Spacer(),
                                Column(
                                        Row(
                                                Caption("LOC_STORE_CRATE_OWNED").Tint(Theme.Quiet),
                                                Caption().Bind(out CouponCount)
                                            )
                                            .Gap(8)
                                            .Bind(out CouponGameObject)
                                            .Hidden(),
                                        Stack(
                                            Button(
                                                    Column(
                                                        Label().Bold().Centred().Bind(out ButtonText),
                                                        Label().Centred().Bind(out Price)
                                                    ),
                                                    OnClickBuy,
                                                    Emphasis.Primary
                                                )
                                                .Wide()
                                                .Height(80)
                                                .Named("CrateDraw")
                                                .Bind(out BuyBtn),
                                            RedDot().Bind(out BuyBtnRedHint).Hidden()
                                        ),
                                        UIBoxRewardBoard
                                            .MultiButton(
                                                out MultiBuyBtn,
                                                out MultiBtnText,
                                                out MultiPrice,
                                                out MultiPriceOld,
                                                OnMultiBuy,
                                                "CrateDrawMulti"
                                            )
                                            .Wide(),
                                        UIBoxRewardBoard
                                            .MultiButton(
                                                out GrayMultiBtn,
                                                out GrayMultiBtnText,
                                                out GrayMultiBtnPrice,
                                                out GrayMultiBtnPriceOld,
                                                OnGrayMultiBuy,
                                                "CrateDrawMultiGrey"
                                            )
                                            .Wide()
                                            .Grey()
                                    )
                                    .Gap(12)
                            )
                            .Gap(16)
                            .Grow()
                            .Bind(out DrawBoxBottom),
                        Paragraph("LOC_STORE_COMMANDER_RECRUIT_HINT")
                            .Tint(Theme.Quiet)
                            .Bind(out DrawCommanderBottom)
                            .Hidden()
                    )
                    .Gap(16)
                    .Width(SideWidth)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
