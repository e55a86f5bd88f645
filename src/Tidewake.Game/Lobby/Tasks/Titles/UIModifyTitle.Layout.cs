/*
 * Builds the chooser window: a row of type tabs, a scrolling grid of titles three across, and the
 * preview beside it. The title item is bound as a prototype, which UIModifyTitle copies for each
 * title.
 */
namespace Tidewake.Game.Lobby;

public partial class UIModifyTitle
{
    private Node Layout()
    {
        // Enum.GetValues returns values in ascending order, and the code finds a tab by using its
        // type as the index. Types therefore have to run from 0 without gaps, with Special last,
        // since it also sets the column count.
        var tabs = Grid(
                TabCellWithSpecial,
                (int)TitleData.TitleType.Special + 1,
                [.. Enum.GetValues<TitleData.TitleType>().Select(TypeTab)]
            )
            .With<GridLayoutGroup>(grid => grid.Spacing = Vector2.Zero)
            .Grouped(allowSwitchOff: false)
            .Bind(out TitleTabGrid)
            .Bind(out TypeItemTabs);
        var grid = Scroll(
                Grid(new Vector2(UITitleItem.Width, UITitleItem.Height), 3)
                    .Grouped(allowSwitchOff: false)
                    .Bind(out TitleItemGrid)
            )
            .Bind(out TitleScrollView)
            .Grow();
        TitleViewportTransform = TitleScrollView.Viewport;
        return Modal(
                Window(
                        Heading("LOC_TITLE_CHOOSER"),
                        CloseButton(null).Bind(out Close),
                        tabs,
                        Split(grid, Embed<UITitlePreview>().Bind(out Preview).Width(420)).Grow(),
                        Prototype<UITitleItem>().Bind(out TitlePrefab)
                    )
                    .Size(1560, 880)
            )
            .OnBack(OnCloseClick)
            .Overlay(SortOrder.Question);
    }

    /// <summary>
    /// The label key comes from the type's number, so type 2 uses LOC_TITLE_TYPE_2.
    /// </summary>
    private static Node TypeTab(TitleData.TitleType type) =>
        Tab("LOC_TITLE_TYPE_" + (int)type, null)
            .With<UITitleTypeItem>(tab => tab.type = type)
            .Bind(out Toggle toggle)
            .With<UITitleTypeItem>(tab => tab.toggle = toggle);
}
