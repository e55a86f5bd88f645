namespace Tidewake.Game.Lobby;

public partial class UIShopDrawBoxPanel
{
    private const float SideWidth = 560;

    [Template(ShopPanelManager.PanelFolder + nameof(UIShopDrawBoxPanel))]
    private Node Layout() =>
        Split(
                Scroll(
                        Flow(Prototype<UIShopDrawBoxItem>().Bind(out DrawBoxItemPrefab))
                            .Gap(16)
                            .Grouped(allowSwitchOff: false)
                            .Bind(out ItemParent)
                            .Bind(out ItemGroup)
                    )
                    .Grow(),
                Panel(
                        Caption().Tint(Theme.Amber).Bind(out LeftTime),
                        Paragraph().Bind(out Tips),
                        Stack(
                                Row(
                                        Stack(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out RewardItem))
                                            .Size(96, 96)
                                            .Bind(out GuaranteedRewardParent),
                                        Label().Wrapped().Bind(out GuaranteedRemainTime).Grow()
                                    )
                                    .Gap(16)
                            )
                            .Skinned(Skin.Well)
                            .Pad(12),
                        Spacer(),
                        Column(
                                Row(Caption("LOC_STORE_CRATE_OWNED").Tint(Theme.Quiet), Caption().Bind(out CouponCount))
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
                            .Bind(out DrawBoxBottom)
                    )
                    .Gap(16)
                    .Width(SideWidth)
            )
            .Gap(Theme.Gap)
            .Pad(24);
}
