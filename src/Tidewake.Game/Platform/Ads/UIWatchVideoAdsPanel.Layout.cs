/*
 * Lays out the watch panel and binds its controls to the fields that the panel's logic fills,
 * beside the two tables that its reward display reads. The close and watch buttons get no action
 * here because Start adds their listeners; only the back action is wired directly.
 */
namespace Tidewake.Game.Platform;

public partial class UIWatchVideoAdsPanel
{
    /// <summary>
    /// The key of the reward rows that OnGetReward shows after a container's video.
    /// </summary>
    private const int BoxReward = 50;

    /// <summary>
    /// Pairs each money of a battle result with the item that displays it; the reward box lists
    /// them in this order.
    /// </summary>
    private static readonly (MONEY_TYPE Money, GameItemType Item)[] BattleRewardMoney =
    [
        (MONEY_TYPE.PrivateHonor, GameItemType.PRIVATEHONOR),
        (MONEY_TYPE.Honor, GameItemType.HONOR),
        (MONEY_TYPE.Silver, GameItemType.SLIVER),
        (MONEY_TYPE.Captain, GameItemType.CAPTAIN),
    ];

    /// <summary>
    /// Show picks a detail by the number of its AD_TYPE minus one, so the order of the details must
    /// follow that enum. The path is the one that Instance loads.
    /// </summary>
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
                Window(
                    Heading("LOC_VIDEO_TITLE"),
                    CloseButton(null).Bind(out Close),
                    Stack(
                            Detail(Glyph.TrophyVariant, "LOC_VIDEO_DETAIL_BATTLE"),
                            Detail(Glyph.TreasureChest, "LOC_VIDEO_DETAIL_CONTAINER"),
                            Detail(Glyph.TrophyAward, "LOC_VIDEO_DETAIL_FIRST_WIN"),
                            Detail(Glyph.CalendarCheck, "LOC_VIDEO_DETAIL_CHECK_IN"),
                            Detail(Glyph.ClipboardClock, "LOC_VIDEO_DETAIL_COMMISSION"),
                            Detail(Glyph.ClipboardCheck, "LOC_VIDEO_DETAIL_MISSION")
                        )
                        .Height(200)
                        .Bind(out AdDetails),
                    Paragraph().Wrapped().Centred().Bind(out Tips),
                    Paragraph().Wrapped().Centred().Bind(out CommissionTips),
                    Caption().Tint(Theme.Quiet).Centred().Bind(out RemainTimes),
                    Actions(Button(Glyph.PlayCircle, "LOC_VIDEO_WATCH", null, Emphasis.Primary).Bind(out PlayAdButton))
                )
            )
            .OnBack(OnCloseClick)
            .Bind(out DisplayObject);

    private static Node Detail(Glyph glyph, string caption) =>
        Column(
                Stack(
                        Disc(Theme.Surface, 136),
                        Icon(glyph, 72).Tint(Theme.Gold),
                        Icon(Glyph.PlayCircle, 36).Tint(Theme.Amber).At(Edge.BottomRight, 0, 0)
                    )
                    .Size(136, 136),
                Label(caption).Tint(Theme.Bright)
            )
            .Gap(Theme.Gap)
            .Centred();
}
