/*
 * Builds the challenge page from top to bottom: a panel with the two countdowns, the points bar
 * and the reward box, then the grid of slots, then the board of cards. Bind hands the nodes to the
 * fields that UINewChallengeTask fills. The slots stand outside the scroll area, so they stay in
 * view while the cards move.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewChallengeTask
{
    /// <summary>
    /// The slot and card bound here are hidden templates; SetSlotList and SetTaskList give them
    /// with their grids to the pools behind the visible lists. With two normal slots and one
    /// premium slot, the slots take one row of the three columns. PointPercent and PointFillAmount
    /// are written together by one tween, and the glow at the box stays hidden until
    /// SetPointProgress finds the points full. The click belongs to the whole 120 square, not just
    /// to the 96 picture.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(
                        Column(
                                Row(
                                        Caption("LOC_NEW_TASK_DAILY_RENEWAL").Tint(Theme.Quiet),
                                        Number().Bind(out DialyTaskRefreshLeftTime)
                                    )
                                    .Gap(8),
                                Row(
                                        Caption("LOC_NEW_TASK_WEEKLY_RENEWAL").Tint(Theme.Quiet),
                                        Number().Bind(out WeeklyTaskRefreshLeftTime)
                                    )
                                    .Gap(8)
                            )
                            .Gap(4)
                            .Width(360),
                        Column(
                                Row(Label("LOC_NEW_TASK_POINTS"), Spacer(), Number().Bind(out PointPercent)),
                                Stack(
                                    Bar(Theme.Line).Height(16),
                                    BarFill(Theme.Gold).Height(16).Bind(out PointFillAmount)
                                ),
                                Caption().Tint(Theme.Quiet).Bind(out RewardBoxTip)
                            )
                            .Gap(8)
                            .Grow(),
                        Stack(
                                Disc(Theme.Amber, 120).Faded(0.3f).Untouchable().Bind(out RewardBoxEeffect).Hidden(),
                                Picture().Size(96).Bind(out RewardBoxImage)
                            )
                            .Size(120)
                            .OnClick(OnClickRewardBox)
                            .Named("RewardBox"),
                        IconButton(Glyph.HelpCircleOutline, OnClickPreviewReward, Emphasis.Quiet)
                    )
                    .Gap(24)
                    .Pad(16, 8)
                    .Skinned(Skin.Panel),
                // The slots and the cards stand in three columns as wide as the page, on the wide screen as well.
                Grid(
                        new Vector2(400, 200),
                        3,
                        Embed<UINewChallengeTaskItemSlot>().Hidden().Bind(out TaskProcessingItemTemplate)
                    )
                    .Gap(16)
                    .With<GridLayoutGroup>(grid => grid.Widens = true)
                    .Bind(out TaskProcessingItemTemplateGrid),
                Scroll(
                    Grid(new Vector2(400, 200), 3, Embed<UINewChallengeTaskItem>().Hidden().Bind(out TaskItemTemplate))
                        .Gap(16)
                        .With<GridLayoutGroup>(grid => grid.Widens = true)
                        .Bind(out TaskItemTemplateGrid)
                )
            )
            .Gap(16)
            .Pad(0, 8);
}
