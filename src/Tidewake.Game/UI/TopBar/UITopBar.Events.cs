namespace Tidewake.Game.UI;

// The home page's entries to the long-running goals, below the ship's panel on the right.
public partial class UITopBar
{
    // Two by two under the ship's panel and as wide, clear of the ship's bow at 16:9 and above the row of buttons.
    private const float EventEntriesTop = 488;
    private const int EventEntryColumns = 2;
    private const float EventEntryGap = 8;
    private const float EventEntryWidth =
        (UIShipInformationPanel.SummaryWidth - (EventEntryColumns - 1) * EventEntryGap) / EventEntryColumns;

    // A name of two caption lines under its emblem and above a timer.
    private const float EventEntryHeight = 122;

    // Beside the ship's panel, over the hills behind the harbour.
    private const float LimitedEntriesRight = 402;
    private const float LimitedEntriesTop = 28;

    // Over the town, between the team strip and the ship's panel: clear of the left column's cards, the strip's
    // filter, the invitation hint and the water that turns the view. They keep to the ship's panel, which a wider
    // window moves to the right, rather than stay over the ship. Just under the team's button, so that at 16:9 the
    // masts and funnels of a tier VIII cruiser stand below them with sky between.
    private const float BannersRight = 530;
    private const float BannersTop = 177;

    public static void OpenNavalCollege() => UINavalCollege.Show()?.Init();

    // Its own component shows or hides it, and switches its looks between the two phases.
    private static Node ChallengeEntry() =>
        HarbourEntry
            .Tile(
                Icon(Glyph.Trophy, 36),
                "LOC_PERSONAL_CHALLENGE_ENTRY",
                Caption().Tint(Theme.Amber).Bind(out Text timeLeft).Named("ChallengeTimeLeft"),
                Caption("LOC_PERSONAL_CHALLENGE_REWARDS_OPEN")
                    .Tint(Theme.Gold)
                    .Bind(out SceneObject rewardState)
                    .Hidden(),
                RedDot().Bind(out SceneObject redPoint).Hidden()
            )
            .OnClick(null)
            .Named("PersonalChallenge")
            .With<UIPersonalChallengeMainMenuInfo>(entry =>
            {
                entry.PersonalChallengeButton = entry.GetComponent<Button>()!;
                (entry.TimeLeftText, entry.ActiveState, entry.RewardState, entry.RedPointObj) = (
                    timeLeft,
                    timeLeft.SceneObject,
                    rewardState,
                    redPoint
                );
            });

    // Each tile takes the grid's cell, wider than a menu tile, for the longer names, as Japanese's and Turkish's
    // "Collections".
    private static Node EventEntries() =>
        Grid(
                new Vector2(EventEntryWidth, EventEntryHeight),
                EventEntryColumns,
                Embed<UILeagueMainMenuInfo>(),
                WithNews(
                    Place(
                        BUTTONTYPE.ShipCollection,
                        Glyph.BookOpenVariant,
                        "LOC_SHIP_COLLECTION_TYPE_PAGE_TITLE",
                        SystemUnlockType.ShipCollection
                    )
                ),
                ChallengeEntry(),
                HarbourEntry
                    .Tile(Icon(Glyph.School, 36), "LOC_NAVAL_ACADEMY_NAME")
                    .OnClick(OpenNavalCollege)
                    .Named("NavalCollege")
                    .Hinted<UINavalCollegeButtonPoint>()
            )
            .Gap(EventEntryGap)
            .Size(UIShipInformationPanel.SummaryWidth, 2 * EventEntryHeight + EventEntryGap)
            .At(Edge.TopRight, Theme.PanelPadding, EventEntriesTop);

    // The entries of the limited-time events, each shown while its event runs.
    private static Node LimitedEntries() =>
        Column(Embed<UIActivityHubEnter>(), Embed<UIRouletteEnter>(), Embed<UISurveyEnterButton>())
            .Gap(8)
            .At(Edge.TopRight, LimitedEntriesRight, LimitedEntriesTop);

    // The upper slot and the lower one, each with the banners of its range of slot ids, side by side over the town,
    // above the ship's masts rather than across her superstructure.
    private static Node BannerSlots() =>
        Row(
                Embed<EventBannerButton>().Named("UpperBanners"),
                Embed<EventBannerButton>()
                    .Named("LowerBanners")
                    .With<EventBannerButton>(slot => slot.isSecondPart = true)
            )
            .Gap(8)
            .At(Edge.TopRight, BannersRight, BannersTop);
}
