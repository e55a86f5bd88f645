namespace Tidewake.Game.UI;

// The home page's entries to the long-running goals, below the ship's panel on the right.
public partial class UITopBar
{
    private const float EventEntriesTop = 496;

    public static void OpenNavalCollege() => UINavalCollege.Show()?.Init();

    private static Node EventEntries() =>
        Row(
                WithNews(
                    Place(
                        BUTTONTYPE.ShipCollection,
                        Glyph.BookOpenVariant,
                        "LOC_SHIP_COLLECTION_TYPE_PAGE_TITLE",
                        SystemUnlockType.ShipCollection
                    )
                ),
                Tile(Glyph.School, "LOC_NAVAL_ACADEMY_NAME")
                    .OnClick(OpenNavalCollege)
                    .Named("NavalCollege")
                    .Hinted<UINavalCollegeButtonPoint>()
            )
            .Gap(8)
            .At(Edge.TopRight, Theme.PanelPadding, EventEntriesTop);
}
