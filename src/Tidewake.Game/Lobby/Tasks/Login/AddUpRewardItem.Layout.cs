/*
 * Builds one row of the login-days list: the day, the reward icons and the claim state. The
 * button, the badge and the caption share one stack and start hidden, and InitItem shows exactly
 * one of them.
 */
namespace Tidewake.Game.Lobby;

public partial class AddUpRewardItem
{
    private Node Layout() =>
        Entry(
                Column(Heading().Bind(out TheDayText), Caption().Bind(out DayText)).Gap(4).Width(220),
                Row(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out GameItemTemplate))
                    .Gap(8)
                    .Grow()
                    .Bind(out IconContainerTrans),
                Stack(
                        Button("LOC_TASK_CLAIM", null, Emphasis.Primary).Bind(out GetRewardBtn).Hidden(),
                        Badge("LOC_ALREADY_GOT", Theme.Ally).Bind(out AlreadyGet).Hidden(),
                        Caption("LOC_NOT_YET_EARNED").Bind(out CantNotGet).Hidden()
                    )
                    .Width(200)
            )
            .Height(120);
}
