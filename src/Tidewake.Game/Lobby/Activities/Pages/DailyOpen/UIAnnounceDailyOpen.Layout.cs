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
                    .Named("Days")
                    .Bind(out DayButtonParent),
                Row(Prototype<UINewPlayerPurchaseItem>().Bind(out PackageItemPrefab))
                    .Gap(16)
                    .Named("Packages")
                    .Bind(out PackageParent)
                    .Grow()
            )
            .Gap(16)
            .Pad(24);
}
