/*
 * Builds the reward window and hands its nodes to the fields that the panel's logic fills. The
 * buttons get null handlers here because Bind adds their listeners at the first ShowPanel. Preview
 * and claim start hidden, and SetRewards and SetButton decide when they appear. The back action
 * calls OnClickCloseBtn directly, so it runs the same close callback as the close button.
 */
namespace Tidewake.Game.Lobby;

public partial class VelmFirstRechargeRewardPanel
{
    /// <summary>
    /// RewardGameItem is a prototype: the item pool takes it as its source, and the boxes shown are
    /// allocated into RewardGridTrans.
    /// </summary>
    [Template("UI/Prefab/VelmFirstRechargeRewardPanel")]
    private Node Layout() =>
        Modal(
                Window(
                        Heading("LOC_FIRST_RECHARGE_TITLE"),
                        CloseButton(null).Bind(out CloseButton),
                        Stack(
                                Cover().Bind(out BgRawImage),
                                Paragraph("LOC_FIRST_RECHARGE_DESC").Shadowed().At(Edge.BottomLeft, 24, 16).Width(900)
                            )
                            .Height(300)
                            .Clipped(),
                        Grid(Cell.Item).Bind(out RewardGridTrans),
                        Row(
                            Button(Glyph.Eye, "LOC_PREVIEW_SHIP", null, Emphasis.Quiet)
                                .Named("PreviewShip")
                                .Bind(out PreviewShipButton)
                                .Hidden(),
                            Spacer(),
                            Button("LOC_FIRST_RECHARGE_GO", null, Emphasis.Primary)
                                .Width(320)
                                .Named("FirstRechargeGo")
                                .Bind(out RechargeButton),
                            Button("LOC_FIRST_RECHARGE_CLAIM", null, Emphasis.Primary)
                                .Width(320)
                                .Named("FirstRechargeClaim")
                                .Bind(out GetRewardButton)
                                .Hidden()
                        ),
                        Prototype<UIGameItemBox>().Bind(out RewardGameItem)
                    )
                    .Width(1100)
            )
            .OnBack(OnClickCloseBtn);
}
