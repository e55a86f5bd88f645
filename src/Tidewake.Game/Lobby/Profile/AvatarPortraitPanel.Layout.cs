namespace Tidewake.Game.Lobby;

public partial class AvatarPortraitPanel
{
    [Template("UI/Prefab/Page/AvatarPortraitPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabGrid);
        var preview = Panel(
                Stack().Size(320).Centred().Bind(out PreviewPortraitGrid),
                Heading().Centred().Bind(out PortraitNameText),
                Paragraph().Tint(Theme.Quiet).Centred().Hidden().Bind(out UnlockDesText),
                Stack(
                        Button(Label().Bind(out UnlockBtnText), null, Emphasis.Primary).Hidden().Bind(out UnlockButton),
                        Button("LOC_AVATAR_APPLY", null, Emphasis.Primary).Hidden().Bind(out ApplyButton),
                        Badge("LOC_AVATAR_APPLIED", Theme.Ally).Hidden().Bind(out ApplyText)
                    )
                    .Centred()
            )
            .Gap(24)
            .Width(480);
        var page = Page(
            Split(
                tabs,
                Panel(
                        // The portraits stand in the middle of a wide screen's panel rather than at its left.
                        Scroll(
                                Grid(new Vector2(200, 200), CellsPerLine)
                                    .Gap(16)
                                    .Align(Edge.Top)
                                    .Bind(out PortraidItemGrid)
                            )
                            .Bind(out GridScrollRect),
                        Prototype<PortraitItem>().Bind(out PortraitItemTemplate)
                    )
                    .Grow(),
                // As tall as the grid's panel beside it, with the chosen portrait at its top.
                preview
            )
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
