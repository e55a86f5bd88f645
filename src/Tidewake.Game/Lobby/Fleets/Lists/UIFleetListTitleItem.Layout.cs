namespace Tidewake.Game.Lobby;

public partial class UIFleetListTitleItem
{
    private Node Layout() => Titled("");

    // A title stands over its column's values, which start near the column's edge; a button's usual inset would leave
    // a narrow column too little room for a word of a language written without spaces.
    private const float TitleInset = 8;

    public Node Titled(string key) =>
        Button(
                Row(
                        // A narrow column's title takes a second line before it shrinks.
                        Caption(key).Bold().Wrapped().Grow().Bind(out ContentRect),
                        // The arrow lies over the right end of the title's room, which a long title gives up to it.
                        Icon(Glyph.MenuDown, 24).Tint(Theme.Amber).At(Edge.Right).Bind(out Arrow)
                    )
                    .Bind(out TitleRoom),
                null,
                Emphasis.Quiet
            )
            .Pad(TitleInset, 0);

    /// <summary>A column title for a strip.</summary>
    public static Node Of(FLEET_TITLE_TYPE type, string key, float width) =>
        Embed<UIFleetListTitleItem>(item =>
            {
                item.TitleType = type;
                return item.Titled(key);
            })
            .Named(type.ToString())
            .Width(width);

    /// <summary>A column title that widens with its column on a wide list, by the column's width.</summary>
    public static Node Spreading(FLEET_TITLE_TYPE type, string key, float width) => Of(type, key, width).Grow(width);

    /// <summary>
    /// The title of a column that nothing is sorted by, its text where a sortable title's stands; it widens as
    /// <see cref="Spreading"/> does.
    /// </summary>
    public static Node Plain(string key, float width) =>
        Row(Caption(key).Wrapped().Grow()).Pad(TitleInset, 0).Spread(width);

    /// <summary>
    /// A strip of column titles over the rows of a list. A row keeps <paramref name="lead"/> before its first column and
    /// <paramref name="end"/> after its last, and shares what is left among its columns by their widths, as the strip
    /// does: so each title stays over its column's values at any width of the list.
    /// </summary>
    public static Node Spread(float gap, float lead, float end, params Node[] titles) =>
        Row(titles)
            .Gap(gap)
            // A title's text starts its inset into the title, and so at the start of its column's values.
            .Pad(new Padding(lead - TitleInset, end + TitleInset, 0, 0))
            .With<UIFleetListTitle>();

    /// <inheritdoc cref="Spread(float, float, float, Node[])"/>
    public static Node Spread(
        float gap,
        float lead,
        float end,
        params (FLEET_TITLE_TYPE Type, string Key, float Width)[] columns
    ) => Spread(gap, lead, end, [.. columns.Select(column => Spreading(column.Type, column.Key, column.Width))]);
}
