namespace Tidewake.Game.Lobby;

public partial class UIAnnounceDailyOpen
{
    private Node Layout() =>
        Column(
                Row(
                        Paragraph().Bind(out Desc).Grow(),
                        Row(
                                Caption("LOC_BULLETIN_EVENT_LIST_CD_TITLE_1"),
                                Number().Tint(Theme.Amber).Bind(out RemainTime)
                            )
                            .Gap(8)
                    )
                    .Gap(24),
                Grid(new Vector2(124, 64), Prototype<UINewPlayerPurchaseDayButton>().Bind(out DayButtonPrefab))
                    .Grouped()
                    // The days are kept last first: the first day is read at the left.
                    .With<GridLayoutGroup>(days => days.RightToLeft = true)
                    .Named("Days")
                    .Bind(out DayButtonParent),
                // A day's few packages stand together in the middle of the room below the days, not in its corner.
                Row(Prototype<UINewPlayerPurchaseItem>().Bind(out PackageItemPrefab))
                    .Gap(24)
                    .Align(Edge.Centre)
                    .Named("Packages")
                    .Bind(out PackageParent)
                    .Grow()
            )
            .Gap(16)
            .Pad(24);
}
