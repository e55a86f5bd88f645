/*
 * Builds the reward page and binds its parts to the fields of the class: a header with title and
 * remaining time, the dates, a text column beside a picture column, a scrolling reward list and
 * the action buttons. Many parts start hidden and appear only when code switches them on, as
 * UpdateBuyBtnInfo does with GreenBtn. Charge, ActivityDate and RemainTimeObject start visible
 * instead, and are hidden once the training plan is bought.
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityAnnounce
{
    /// <summary>
    /// RemainTimeObject wraps the caption and the number, so that one call hides both. RewardPrefab
    /// and ShipSelectPrefab are prototypes to be copied, not parts to be filled: OnShipSelect puts
    /// its copy under ShipSelectParent, the area at the end of the column. The three bound spacers
    /// have no content here and serve only as objects for the fields to hold.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(
                        Heading().Bind(out Title).Grow(),
                        Row(Caption().Bind(out RemainTimeLoc), Number().Tint(Theme.Amber).Bind(out RemainTime))
                            .Gap(8)
                            .Bind(out RemainTimeObject)
                    )
                    .Gap(16),
                Caption().Bind(out ActivityDate),
                Row(
                        Column(
                                Reading(Paragraph().Bind(out Content)),
                                Row(
                                        LinkedText().Bind(out Charge),
                                        Badge("", Theme.Sky).Bind(out Days).Hidden(),
                                        Spacer().Bind(out ChargeObject).Hidden(),
                                        Spacer().Bind(out ConsumeObject).Hidden(),
                                        Spacer().Bind(out FundObject).Hidden()
                                    )
                                    .Gap(16),
                                Row(
                                        Caption("LOC_REBATE_CURRENT"),
                                        LinkedText().Bind(out CurRebate),
                                        Caption("LOC_REBATE_MAX"),
                                        LinkedText().Bind(out MaxRebate),
                                        Badge("", Theme.Gold).Bind(out RebatePercent)
                                    )
                                    .Gap(12)
                                    .Bind(out RebateObject)
                                    .Hidden(),
                                Row(LinkedText().Bind(out TotalWinText)).Bind(out TotalWinObject).Hidden(),
                                Row(Label().Wrapped()).Bind(out WinAmountLimit).Hidden(),
                                Embed<UIModesShow>().Bind(out Modes).Hidden()
                            )
                            .Gap(8)
                            .Grow(),
                        Column(
                                Cover().Size(360, 180).Bind(out VictoryObject).Hidden(),
                                Embed<UIAnnounceWinAmountShipInfo>().Bind(out WinAmountShipInfo).Hidden()
                            )
                            .Gap(8)
                            .Width(380)
                    )
                    .Gap(24),
                Scroll(Column(Prototype<UIRewardItem>().Bind(out RewardPrefab)).Gap(8).Bind(out RewardParent)).Grow(),
                Actions(
                    Button(LinkedText().Bind(out GreenBtnText), null, Emphasis.Primary)
                        .Named("BuyPlan")
                        .Bind(out GreenBtn)
                        .Hidden(),
                    Button(Label().Bind(out WinAmountText)).Named("WinAmountGo").Bind(out WinAmountBtn).Hidden()
                ),
                Area(Prototype<UIShipSelect>().Bind(out ShipSelectPrefab)).Fill(0).Bind(out ShipSelectParent)
            )
            .Gap(12)
            .Pad(24);
}
