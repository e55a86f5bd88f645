/*
 * Lays out the port page: the full-screen control at the top right, and below it a panel with the
 * list of ports beside the actions for the selected one. Each Bind puts an element into a field of
 * UIPort, and the buttons call that class's handlers. Every action is built here at once, and
 * ShowActions then switches each on or off to suit the selected port and fills in the prices and
 * the unlock tip.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPort
{
    /// <summary>
    /// ShowActions uses the bound elements without null checks, so one removed here has to go from
    /// there too. FullScreen and the list's item are bound as prototypes: InitOnStart makes the
    /// working copy of FullScreen under FullScreenParent.
    /// </summary>
    [Template("UI/Prefab/Page/PortPanel")]
    private Node Layout() =>
        Page(
            Row(
                Spacer(),
                Stack(Prototype<UIFullScreen>().Bind(out FullScreen))
                    .Size(Theme.ControlHeight)
                    .Bind(out FullScreenParent)
            ),
            Spacer(),
            Panel(
                    Split(
                        ListOf<UIPortItemListView>(Prototype<UIPortItem>(), Axis.Horizontal)
                            .Grow()
                            .Bind(out PortItemListView),
                        Column(
                                Row(Icon(Glyph.Lock, 24).Tint(Theme.Quiet), Label("LOC_PORT_LOCKED").Tint(Theme.Quiet))
                                    .Gap(8)
                                    .Bind(out LockedGameObject),
                                Paragraph().Bind(out ShipUnlockTipText),
                                Paragraph("LOC_PORT_FOR_TOP_UP").Bind(out ReChargeGameObject),
                                Actions(
                                    Button("LOC_PORT_FOR_PREMIUM", OnBuyExAccount).Bind(out ExAccountGameObject),
                                    Button("LOC_PORT_TO_SHOP", OnGoToShop).Bind(out GoToShopButton),
                                    Button("LOC_PORT_TO_TECH_TREE", OnGoToUnlockShip).Bind(out GoToShipTechGameObject),
                                    Button("LOC_PORT_USE", OnChangeUsePort, Emphasis.Primary)
                                        .Bind(out UsePortGameObject),
                                    Button(
                                            Row(Label("LOC_PORT_BUY"), Number().Bind(out BuyPortPiceText)),
                                            OnClickBuyPort,
                                            Emphasis.Primary
                                        )
                                        .Bind(out BuyPortGameObject),
                                    Button(
                                            Row(Label("LOC_PORT_UNLOCK_NOW"), Number().Bind(out QuickUnlockPriceText)),
                                            OnQuickUnlock,
                                            Emphasis.Primary
                                        )
                                        .Bind(out QuickUnLockGameObject)
                                )
                            )
                            .Gap(12)
                            .Centred()
                            .Width(600)
                    )
                )
                .Height(232)
        );
}
