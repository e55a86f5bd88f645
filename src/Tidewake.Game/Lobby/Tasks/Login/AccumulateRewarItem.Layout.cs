/*
 * Builds the node tree of one calendar day card and binds its parts to the fields that InitItem
 * fills. The card's content sits under one CanvasGroup, so it can be faded as a whole, while the
 * veil, the checked badge and the claim button lie outside that group and keep their full
 * strength. The parts that only some days show start hidden, and InitItem decides on each.
 */
namespace Tidewake.Game.Lobby;

public partial class AccumulateRewarItem
{
    /// <summary>
    /// The size equals the 200 by 260 cell of the grid in AccumulateReward, so change both
    /// together. The button has no handler here because Awake adds it.
    /// </summary>
    private Node Layout() =>
        Stack(
                Card(
                        Label().Centred().Bind(out DayText),
                        Stack(Prototype(Embed<UIGameItemBox>()).Bind(out GameItemTemplate))
                            .Size(Cell.Item)
                            .Bind(out RewardConTrans),
                        Caption("LOC_SHIP_TRIAL").Centred().Bind(out ShipTryTimeText).Hidden(),
                        // The words over the crown and its level, as one line was too long for the card.
                        Column(
                                Caption("LOC_CHECKIN_VIP_DOUBLE").Centred(),
                                Row(Icon(Glyph.Crown, 24).Tint(Theme.Gold), Caption().Bind(out VipLevelText))
                                    .Centred()
                                    .Gap(4)
                            )
                            .Centred()
                            .Gap(0)
                            .Bind(out VipPromptObj)
                            .Hidden()
                    )
                    .With<CanvasGroup>()
                    .Bind(out RewardGroup),
                Veil(Icon(Glyph.CheckBold, 56).Tint(Theme.Ally)).Bind(out IsGotObj).Hidden(),
                Badge("LOC_CHECKED_IN", Theme.Ally).At(Edge.Bottom, 0, 24).Bind(out CheckedPromptObj).Hidden(),
                Button("LOC_CHECK_IN", null).Dock(Edge.Bottom, 8).Bind(out GetRewardBtn).Hidden()
            )
            .Size(200, 260);
}
