/*
 * Builds the card of one dock offer: the picture with its badge and time left on top, then title,
 * rewards, worth and price, with a highlight over the whole. Bind hands the built nodes to the
 * fields that the card's logic fills later. Parts that depend on the offer begin hidden, and
 * filling or selecting the card shows them.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewDockItem
{
    /// <summary>
    /// ItemParent and RewardGroup are bound to the same row, so hiding the group hides the very
    /// node that holds the reward boxes. The size of 420 by 440 equals the grid cell in
    /// UINewDockShopPanel's layout, so the two must change together.
    /// </summary>
    private Node Layout() =>
        Stack(
                Column(
                        Stack(
                                Cover().Bind(out BgImage),
                                Badge("LOC_SHOP_NEW", Theme.Amber).At(Edge.TopLeft, 8, 8).Bind(out NewItemTip).Hidden(),
                                Row(Icon(Glyph.ClockOutline, 20), Caption().Tint(Theme.Bright).Bind(out RemainTime))
                                    .Gap(6)
                                    .Pad(8, 2)
                                    .Skinned(Skin.Glass)
                                    .At(Edge.TopRight, 8, 8)
                                    .Bind(out RemainTimeObj)
                                    .Hidden()
                            )
                            .Height(170)
                            .Clipped(),
                        Row(
                            Label().Bold().Bind(out Title).Grow(),
                            IconButton(Glyph.InformationOutline, OnClickCheckInfo, Emphasis.Quiet)
                                .Named("DockContents")
                                .Bind(out DetailBtn)
                        ),
                        Row().Gap(4).Height(80).Bind(out ItemParent).Bind(out RewardGroup).Hidden(),
                        Caption("LOC_SHOP_MORE_ITEMS").Tint(Theme.Sky).Bind(out ShowMoreFiveObj).Hidden(),
                        Caption().Tint(Theme.Gold).Bind(out AppraisePrice).Hidden(),
                        Spacer(),
                        Number().Bind(out Price)
                    )
                    .Gap(6)
                    .Fill(12),
                Highlight().Bind(out SelectedObject).Hidden(),
                Prototype<UIGameItemBox>().Bind(out RewardItem)
            )
            .Skinned(Skin.Card)
            .Size(420, 440)
            .OnToggle(OnToogleItem)
            .Bind(out ItemToggle);
}
