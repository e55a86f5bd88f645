/*
 * Builds the reward dialog with three boxes, all hidden at first and bound in order to RewardBoxs.
 * Show relies on that order: reward level 2 turns on index 1, which is Box2.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetChallengeReward
{
    /// <summary>
    /// The row is 48 taller than the picture: 8 for the gap and 40 for the label.
    /// </summary>
    private const float BoxSize = 200;

    /// <summary>
    /// Instance loads the pop-up by this same path.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Dialog(
            "LOC_MISSION_FLEET_CHALLENGE_REWARD",
            null,
            Paragraph("LOC_FLEET_CHALLENGE_REWARD_TEXT").Centred(),
            Stack(
                    Repeat(3, i =>
                        Column(
                                Picture($"Fleet/ChallengeBox/{i + 1}").Size(BoxSize, BoxSize),
                                Label(Loc.Format("LOC_MISSION_FLEET_CHALLENGE_TIER", i + 1)).Centred()
                            )
                            .Gap(8)
                            .Centred()
                            .Named($"Box{i + 1}")
                            .Hidden()
                    )
                )
                .Bind(out RewardBoxs)
                .Height(BoxSize + 48)
                .Centred(),
            Actions(Button("LOC_FLEET_CHALLENGE_RECEIVE", OnClickReceiveButton, Emphasis.Primary).Named("Receive"))
        );
}
