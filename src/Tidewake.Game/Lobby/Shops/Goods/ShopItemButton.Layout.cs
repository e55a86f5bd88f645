namespace Tidewake.Game.Lobby;

public partial class ShopItemButton
{
    private Node Layout()
    {
        (BgYellowSprite, BtnYellowSprite) = (Sprites(BgYellowSpritePath)[0], Sprites(BtnYellowSpritePath)[0]);
        return Area(
                Column(
                        Label().Bold().Centred().Bind(out Name),
                        Stack(
                                Picture("").Size(180, 120).Centred().Bind(out AdvanceAccountIcon),
                                Row().Gap(8).Centred().Bind(out RewardGrid)
                            )
                            .Height(140),
                        Caption().Tint(Theme.Amber).Centred().Wrapped().Bind(out Desription).Hidden(),
                        Spacer(),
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
            .Size(320, 340)
            .Bind(out BgImage)
            .OnToggle(OnItemToggleOn)
            .Bind(out ItemToggle)
            .With<ControlLook>();
    }
}
