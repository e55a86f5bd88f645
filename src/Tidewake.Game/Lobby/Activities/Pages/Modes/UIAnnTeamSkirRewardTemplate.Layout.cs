/*
 * Builds a reward row 120 high: a title of fixed width beside a flow that receives the copies of
 * GameItemBox.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnTeamSkirRewardTemplate
{
    private Node Layout() =>
        Entry(
                Label().Bold().Bind(out Title).Width(220),
                Flow(Prototype<UIGameItemBox>(box => box.Small()).Bind(out GameItemBox))
                    .Gap(8)
                    .Grow()
                    .Bind(out RewardParent)
            )
            .Gap(16)
            .Height(120);
}
