/*
 * Builds the goods card and binds its parts to the fields that the button's other code fills. A
 * column holds name, picture or rewards, description and buy button, and two full-size covers lie
 * hidden beside it. SetFleetShopItemData turns the sold-out cover on and copies the price onto its
 * stamp.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopItemButton
{
    /// <summary>
    /// The column's inset of 16 on each side leaves 288 by 308 of this for the content.
    /// </summary>
    public static readonly Vector2 CardSize = new(320, 340);

    private Node Layout()
    {
        (BgYellowSprite, BtnYellowSprite) = (Sprites(BgYellowSpritePath)[0], Sprites(BtnYellowSpritePath)[0]);
        // The inset of 16 below equals StampMargin in ShopGoodCard, which puts the sold-out stamp
        // where the buy button sits, so change the two together.
        return Area(
                Column(
                        Label().Bold().Centred().Bind(out Name),
                        // The picture takes the room between the name and the price, all that a grown card gains.
                        Stack(
                                Picture("").Fill().Bind(out AdvanceAccountIcon),
                                Row().Gap(8).Centred().Bind(out RewardGrid)
                            )
                            .Height(140)
                            .Grow(),
                        Caption().Tint(Theme.Amber).Centred().Wrapped().Bind(out Desription).Hidden(),
                        Button(Number().Bind(out Price), ButtonClick)
                            .Wide()
                            .Named("GoodsBuyButton")
                            .Bind(out BuyButton)
                            .Bind(out BuyBtnImage)
                    )
                    .Gap(8)
                    .Fill(16),
                ShopGoodCard.SoldOutCover(out DisalbePrice).Bind(out SelloutObj).Hidden(),
                Stack(Heading("LOC_HAVE_OWNED").Centred()).Skinned(Skin.Glass).Fill(0).Bind(out DisalbeBuy).Hidden(),
                Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardItemTemplate)
            )
            .Skinned(Skin.Card)
            .Size(CardSize)
            .Bind(out BgImage)
            .OnToggle(OnItemToggleOn)
            .Bind(out ItemToggle)
            .With<ControlLook>();
    }
}
