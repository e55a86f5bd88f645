/*
 * Builds the look of one crate card and hands its parts to the fields that the item's other
 * methods work on. What differs from crate to crate is bound to a field, and InitData, SetFreeText
 * and SetPrice fill it later. A click on the card goes through the toggle to OnItemSelected, and
 * the information button calls OnCheckRewardsClick.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopDrawBoxItem
{
    /// <summary>
    /// The spinner, discount badge, new mark, frame and red dot start hidden, so a card shows none
    /// of them until its state calls for it. The badge is bound twice: DiscountNum changes its text
    /// and DiscountObject shows or hides it. The outer size comes from the recruitment card's
    /// constants, which the panel's grid also takes as its cell, so a size changed here alone would
    /// no longer fit the grid.
    /// </summary>
    private Node Layout() =>
        Stack(
                Column(
                        // The picture takes what a grown card gains.
                        Stack(
                                Picture("ShopCrate/main").Bind(out BoxImage),
                                Spinner().Centred().Bind(out DownloadFx).Hidden(),
                                Badge("", Theme.Enemy)
                                    .At(Edge.TopRight, 8, 8)
                                    .Bind(out DiscountNum)
                                    .Bind(out DiscountObject)
                                    .Hidden()
                            )
                            .Height(150)
                            .Grow(),
                        Label().Bold().Bind(out Title),
                        // The draws left and the price keep clear of the rewards' button beside them.
                        Row(
                                Column(
                                        Caption().Tint(Theme.Quiet).Wrapped().Bind(out LeftBuyTimes),
                                        Row(
                                                Label().Bind(out Price),
                                                Stack(
                                                        Caption().Tint(Theme.Quiet).Bind(out OriginalPrice),
                                                        Bar(Theme.Quiet).Height(2).Centred().Bind(out StrikeLine)
                                                    )
                                                    .Hidden()
                                            )
                                            .Gap(12)
                                    )
                                    .Gap(6)
                                    .Grow(),
                                IconButton(Glyph.InformationOutline, OnCheckRewardsClick, Emphasis.Quiet)
                                    .Named("CratePreview")
                                    .Bind(out CheckBtn)
                            )
                            .Gap(8)
                    )
                    .Gap(6)
                    .Pad(12),
                Badge("LOC_SHOP_SHIP_NEW", Theme.Amber).At(Edge.TopLeft, 8, 8).Bind(out NewHint).Hidden(),
                // The dot lies over the chosen card's frame, which hid a quarter of it.
                Highlight().Tint(Theme.Sky).Bind(out SelectBox).Hidden(),
                RedDot().Bind(out FreeRedDot).Hidden()
            )
            .Skinned(Skin.Card)
            .Size(UICommanderDrawCard.CardWidth, UICommanderDrawCard.CardHeight)
            .OnToggle(OnItemSelected)
            .Bind(out SelectToggle);
}
