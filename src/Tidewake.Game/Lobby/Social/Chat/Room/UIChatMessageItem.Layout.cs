namespace Tidewake.Game.Lobby;

public partial class UIChatMessageItem
{
    private Node Layout() => Line(withTime: false);

    /// <summary>The line of a room's training form, with the time after the text.</summary>
    public Node WithTime() => Line(withTime: true);

    // With its time, the text takes the line's width, so that the times stand in a column at the line's end.
    private Node Line(bool withTime) =>
        Row(
                withTime
                    ? LinkedText().Typed().FontSize(Theme.CaptionSize).Shadowed().Grow().Bind(out Content)
                    : LinkedText().Typed().FontSize(Theme.CaptionSize).Shadowed().Width(Width).Bind(out Content),
                withTime ? Caption().Tint(Theme.Quiet).Bind(out TimeZone) : null
            )
            .Gap(8)
            .Named("Line")
            .Pad(10, 2)
            .Skinned(Skin.Flat)
            .Tint(new Color(0, 0, 0, 0.35f))
            .Bind(out BackgroundImage)
            .Bind(out RectTrans);
}
