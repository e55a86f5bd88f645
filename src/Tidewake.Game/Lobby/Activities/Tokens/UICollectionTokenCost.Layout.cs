/*
 * Builds the purchase window and binds its texts and blocks to the fields that Show fills each
 * time the window opens. Closing and confirming go straight to OnClose and OnConfirmClick.
 */
namespace Tidewake.Game.Lobby;

public partial class UICollectionTokenCost
{
    /// <summary>
    /// The plus sign must stay the first child of TextToken2Cost, because Show finds it by index 0
    /// and not by a field. The paid block lies in an area of fixed height and is anchored there, so
    /// that Show can move it up or down by its anchored position without a change to the rows
    /// around it.
    /// </summary>
    private Node Layout() =>
        Modal(
            Window(
                Heading("LOC_SHOP_COLLECTION_EVENT_COST_TITLE"),
                CloseButton(OnClose).Named("CloseTokenCost"),
                Column(
                        Caption("LOC_SHOP_COLLECTION_EVENT_REQUIRE").Tint(Theme.Quiet),
                        Label<HyperText>().Bind(out TextToken1Require),
                        Label<HyperText>().Bind(out TextToken2Require)
                    )
                    .Gap(8)
                    .Bind(out ContainnerRequire),
                Area(
                        Column(
                                Caption("LOC_SHOP_COLLECTION_EVENT_PAY").Tint(Theme.Quiet),
                                Row(
                                        Label<HyperText>().Bind(out TextToken1Cost),
                                        Label<HyperText>()
                                            .Add(Label("+").Tint(Theme.Quiet).At(Edge.Left, -28, 0))
                                            .Bind(out TextToken2Cost),
                                        Label<HyperText>().Bind(out TextGoldCost)
                                    )
                                    .Gap(40)
                            )
                            .Gap(8)
                            .At(Edge.TopLeft, 0, 0)
                            .Bind(out ContainnerTokenCost)
                    )
                    .Height(96),
                Paragraph("LOC_SHOP_COLLECTION_EVENT_GOLD_TIP").Tint(Theme.Quiet).Bind(out Tip),
                Actions(Button("LOC_CONFIRM", OnConfirmClick, Emphasis.Primary).Named("ConfirmTokenPurchase"))
            ),
            null
        );
}
