/*
 * Lays out the preview dialog as three sections, one for each tier, with a box icon, a label and
 * an empty row that SetReward fills with items made from the prototype at the end.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetChallengeRewardPreview
{
    /// <summary>
    /// The count of 3 matches the length of LVTexts and RewardGrids, whose entries k are bound
    /// here.
    /// </summary>
    private Node Layout() =>
        Dialog(
            "LOC_MISSION_FLEET_CHALLENGE_REWARD",
            OnClickClose,
            Column(
                    Repeat(3, k =>
                        Section(
                            "",
                            Row(
                                    Icon($"Fleet/ChallengeBox/{k + 1}", 56),
                                    Label(Loc.Format("LOC_MISSION_FLEET_CHALLENGE_TIER", k + 1))
                                        .Bind(out LVTexts[k])
                                        .Grow()
                                )
                                .Gap(12),
                            Row().Gap(12).Named($"Tier{k + 1}Rewards").Bind(out RewardGrids[k])
                        )
                    )
                )
                .Gap(Theme.PanelPadding),
            Prototype<FleetRewardPreviewItem>().Bind(out RewardItemPrefab)
        );
}
