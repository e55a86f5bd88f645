/*
 * Builds the top bar's tree of nodes and fills the class's fields from it through Bind, so the
 * rest of the class can reach the parts without searching for them. Layout sets a strip along the
 * top, with a ground and two halves, then the side buttons below it, the match buttons at the
 * bottom right and two prototypes. LeftHalf holds the way back, the page title and the player;
 * RightHalf holds the invitation hint, the money counters, the premium days and the shop. Clicks
 * go straight to the handlers named here.
 */
namespace Tidewake.Game.UI;

public partial class UITopBar
{
    /// <summary>
    /// The order matters at the end: the argument of Attach is evaluated after the whole Area
    /// before it, so MatchButton is bound by the time its ModeButton is read. The side buttons'
    /// area is inset at the top by the strip's height, which keeps the two apart; a change to
    /// Theme.TopBarHeight moves both.
    /// </summary>
    private Node Layout() =>
        Area(
                Area(
                        UICommonSwitchImage
                            .Of(Ground(Skin.Glass), Ground(Skin.Window with { HaloSize = 0 }))
                            .Fill(-1)
                            .Bind(out TopBarBackgoundSwitchImageObj),
                        LeftHalf().Dock(Edge.Left).Bind(out LeftGroups),
                        RightHalf().Dock(Edge.Right).Bind(out RightGroups)
                    )
                    .Named("Strip")
                    .Height(Theme.TopBarHeight)
                    .Dock(Edge.Top),
                Area(SideButtons())
                    .Named("SideButtons")
                    .Fill(new Padding(0) with { Top = Theme.TopBarHeight })
                    .Bind(out LeftButtonsPanel),
                Embed<UIQuickMatchButtons>()
                    .At(Edge.BottomRight, Theme.PanelPadding, Theme.Gap)
                    .Bind(out MatchButton)
                    .With<UIQuickMatchButtons>(buttons =>
                        MatchFingerHint = buttons.BattleButton.GetComponent<UIMatchFingerHint>()
                    ),
                Prototype<UIBattleInviteHint>().Bind(out InviteHintTemplate),
                Prototype<UISampleShipInfo>().Bind(out SampleShipTemplate)
            )
            .Attach(HarbourTutorials.FirstLesson(MatchButton.ModeButton.RectTransform));

    /// <summary>
    /// An empty area with a squared skin; the strip's switch image takes two of these as its
    /// alternative looks.
    /// </summary>
    private static Node Ground(Skin skin) => Area().Skinned(skin.Square());

    /// <summary>
    /// Bind fills a field according to its type, so one node can serve two fields: PanelName and
    /// PageTitle are the same heading, and PlayerTitleText and PlayerTitle the same caption. The
    /// portrait, name and title share one click, which opens the player's panel. The armory bar
    /// starts hidden, and the ship's row starts empty.
    /// </summary>
    private Node LeftHalf() =>
        Row(
                IconButton(Glyph.ArrowLeft, OnReturnButtonClick).Width(88).Bind(out ReturnButton),
                Heading().Bind(out PanelName).Bind(out PageTitle),
                Row(
                        Stack(Cover().Bind(out PlayerPortraitImage), Picture().Fill(-4).Bind(out PlayerPortraitFrame))
                            .Size(64)
                            .Bind(out PlayerInfo),
                        Column(
                                Number().Bind(out PlayerNameText),
                                Caption().Bind(out PlayerTitleText).Bind(out PlayerTitle)
                            )
                            .Gap(0)
                            .Align(Edge.Left)
                            // As wide as the longest name that the server takes, twenty of the widest letter, at its
                            // full size.
                            .Width(424)
                            .Bind(out PlayerName)
                    )
                    .Skinned(Skin.Ghost)
                    .Pad(8, 4)
                    .OnClick(SetUserInfoPanel)
                    .Bind(out LeftGroupsPanelImage),
                Embed<ArmoryPanelManager>().Bind(out ArmoryPanelBar).Hidden(),
                Row().Named("Ship").Bind(out SampleShipParent)
            )
            .Pad(Theme.PageMargin, 0);

    // The invitation hint stands in the strip before the counters, however many show, and never over a page.
    private Node RightHalf() =>
        Row(
                Stack().Named("InviteHint").Bind(out InviteHintRoot),
                Counter("Money/munition", OnOpenMunition).Bind(out PlayerMunitionText).Bind(out MunitionObj).Hidden(),
                Counter("Money/coupon", OnOpenCoupon).Bind(out PlayerCouponText).Bind(out CouponObject).Hidden(),
                Row(
                        Icon(Glyph.Crown).Tint(Theme.Gold),
                        Number().Tint(Theme.Gold).Width(96).Bind(out ExaccountDayLeftText),
                        Icon(Glyph.Plus, 20).Tint(Theme.Gold).OnClick(OnOpenVIP).Bind(out BuyExaccountButton)
                    )
                    .Named("Premium")
                    .Skinned(Skin.Well)
                    .Pad(12, 0)
                    .Gap(8)
                    .Height(Theme.ControlHeight)
                    .OnClick(OnOpenVIP),
                Counter("Money/honor", OnExchangeHonor)
                    .Add(DiscountMark(out var honourDiscount))
                    .With<ExchangeHonorDiscount>(badge => badge.DiscountImage = honourDiscount)
                    .Bind(out PlayerHonorText),
                Counter("Money/silver", OnExchangeSilver)
                    .Width(208)
                    .Add(DiscountMark(out var silverDiscount))
                    .With<ExchangeSilverDiscount>(badge => badge.DiscountImage = silverDiscount)
                    .Bind(out PlayerSilveText),
                Counter("Money/gold", OnOpenVIP)
                    .Hinted<UIPaymentHint>()
                    .With<UIPaymentHint>(hint => (hint.IsFirstRecharge, hint.IsVipLevel) = (false, true))
                    .Bind(out PlayerGoldText),
                UICommonSwitchImage
                    .Of(Icon(Glyph.Cart).Tint(Theme.Gold), Icon(Glyph.Cart))
                    .Named("Shop")
                    .Skinned(Skin.Key)
                    .Size(72, Theme.ControlHeight)
                    .OnClick(null)
                    .Add(
                        Badge("LOC_SHOP_NEW", Theme.Amber)
                            .At(Edge.BottomRight, -8, -8)
                            .Named("ShopNew")
                            .Hidden()
                            .Bind(out SceneObject shopNew)
                    )
                    .Hinted<UIShopBtnHint>()
                    .With<UIShopBtnHint>(hint => hint.NewHint = shopNew)
                    .With<StationUIButtonTypeData>(station => station.ButtonType = BUTTONTYPE.Shop)
                    .Bind(out ShopButton)
                    .Bind(out ShopButtonSwitchImageObj)
                    .Hidden()
            )
            .Gap(8)
            .Pad(Theme.PageMargin, 0);

    /// <summary>
    /// Starts hidden and is handed out, so that the caller can give it to the discount component on
    /// the same counter. Each counter needs a mark of its own. The out variable is filled while Add
    /// is evaluated, before the With that follows uses it. The negative offsets let the mark
    /// overhang the corner by 6.
    /// </summary>
    private static Node DiscountMark(out SceneObject mark) =>
        Icon(Glyph.Sale, 24).Tint(Theme.Amber).At(Edge.TopRight, -6, -6).Hidden().Bind(out mark);

    /// <summary>
    /// The whole box takes the click, so the plus is only a sign; in the premium box the plus has a
    /// click of its own as well. The number grows to fill the room between the icons. A caller may
    /// change the width afterwards, as silver does from 160 to 208. Every counter has the same node
    /// name, so they are told apart by the fields bound to them.
    /// </summary>
    private static Node Counter(Symbol money, Action onClick) =>
        Row(Icon(money), Number().Grow(), Icon(Glyph.Plus, 20).Tint(Theme.Quiet))
            .Named("Counter")
            .Skinned(Skin.Well)
            .Pad(8, 0)
            .Gap(6)
            .Size(160, Theme.ControlHeight)
            .OnClick(onClick);
}
