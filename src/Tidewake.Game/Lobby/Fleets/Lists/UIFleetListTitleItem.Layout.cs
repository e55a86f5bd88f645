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

    /// <summary>A strip of column titles, one a column, left-aligned.</summary>
    public static Node Strip(float gap, params (FLEET_TITLE_TYPE Type, string Key, float Width)[] columns) =>
        Row([.. columns.Select(column => Of(column.Type, column.Key, column.Width)), Spacer()])
            .Gap(gap)
            .With<UIFleetListTitle>();
}
