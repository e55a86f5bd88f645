/*
 * Builds the card of one limit-shop good and binds its parts to the fields that SetGoods fills.
 */
namespace Tidewake.Game.Lobby;

public partial class UILimitShopItem
{
    /// <summary>
    /// Desc, BoughtText and the sold-out cover start hidden; SetGoods shows them by description,
    /// stock and sold state. RewardItemPrefab is the template of the reward pool, so it must be
    /// bound before SetGoods first runs.
    /// </summary>
    private Node Layout() =>
        Area(
                Column(
                        Label().Bold().Centred().Bind(out Name),
                        Row().Gap(8).Centred().Height(Cell.Small.Y).Bind(out Grid),
                        Caption().Tint(Theme.Quiet).Wrapped().Centred().Bind(out Desc).Hidden(),
                        Spacer(),
                        Caption().Tint(Theme.Quiet).Centred().Bind(out BoughtText).Hidden(),
                        Button(Number().Bind(out Price), OnClickBuy)
                            .Wide()
                            .Named("LimitShopBuyButton")
                            .Bind(out BuyButton)
                    )
                    .Gap(8)
                    .Fill(16),
                ShopGoodCard.SoldOutCover(out SoldPrice).Bind(out SoldOut).Hidden(),
                Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardItemPrefab)
            )
            .Skinned(Skin.Card)
            .Size(Cell.Card);
}
