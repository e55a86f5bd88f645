/*
 * Lays out one reward row with two alternative text columns, for a rank and for participation,
 * beside the reward icons. Participation starts hidden, and SetData later switches the columns so
 * that one of them shows.
 */
namespace Tidewake.Game.Lobby;

public partial class UIEncounterBattleRankRewardItem
{
    private Node Layout() =>
        Card(
                Row(
                        Column(Title().Bind(out RankText)).Width(260).Bind(out RankRoot),
                        Column(Title().Bind(out ParticipationText), Caption().Wrapped().Bind(out ParticipationDesc))
                            .Width(260)
                            .Bind(out ParticipationRoot)
                            .Hidden(),
                        Flow(Prototype<UIGameItemBox>().Bind(out RewardItem)).Gap(8).Grow().Bind(out RewardParent)
                    )
                    .Gap(16)
            )
            .Bind(out ItemBG);
}
